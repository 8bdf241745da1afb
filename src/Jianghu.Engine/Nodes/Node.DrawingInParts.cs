namespace Jianghu.Engine;

public partial class Node
{
    /// <summary>
    /// Draws as <see cref="Draw"/> does, a part at a time, so that a first drawing too slow for one frame can be spread over
    /// several. Before each part it yields how many nodes the part has, and it draws the part when it is resumed. A part
    /// is a node of at most <paramref name="nodes"/> nodes, or one that cannot be gone into; a larger node is gone into,
    /// and a larger cached node has its bitmap painted a part at a time. The canvases keep their state between the steps,
    /// so that the pixels are those of one drawing.
    /// </summary>
    internal IEnumerable<int> DrawInParts(SKCanvas canvas, float pixelScale, int nodes)
    {
        var count = Descendants(visibleOnly: true).Count;
        // A layer left open from one frame to the next would be one more thing to go wrong, and is rarely large.
        if (count <= nodes || !Visible || Alpha <= 0 || Scale == 0 || NeedsLayer || !_children.Exists(child => child.Visible))
        {
            yield return count;
            Draw(canvas, pixelScale);
            yield break;
        }
        PixelScale = pixelScale;
        var saved = canvas.Save();
        canvas.Concat(LocalMatrix());
        if (!IsScrolledAway(canvas))
        {
            var parts = Cached ? PaintBitmapInParts(canvas, pixelScale, nodes) : DrawContentInParts(canvas, pixelScale, nodes);
            foreach (var part in parts)
                yield return part;
        }
        canvas.RestoreToCount(saved);
    }

    private IEnumerable<int> DrawContentInParts(SKCanvas canvas, float pixelScale, int nodes)
    {
        for (var i = BeginContent(canvas); i < _children.Count; i++)
        {
            foreach (var part in _children[i].DrawInParts(canvas, pixelScale, nodes))
                yield return part;
        }
        OnDrawOver(canvas);
    }

    // Should the node change while it is being painted, the bitmap is left to be painted again when it is next drawn; should
    // it lose its bitmap, the painting stops there.
    private IEnumerable<int> PaintBitmapInParts(SKCanvas canvas, float pixelScale, int nodes)
    {
        var (area, bitmap, solid) = BitmapFor(pixelScale);
        if (!_bitmapPainted)
        {
            _bitmapDropped = false;
            var inner = bitmap.Canvas;
            var saved = BeginPainting(inner, area, pixelScale, solid);
            foreach (var part in DrawContentInParts(inner, pixelScale, nodes))
            {
                yield return part;
                if (_bitmap != bitmap)
                    yield break;
            }
            inner.RestoreToCount(saved);
            _bitmapPainted = !_bitmapDropped;
        }
        Blit(canvas, area);
    }
}
