namespace Jianghu.Engine;

/// <summary>
/// A scene that the stage readies behind the one on show (<see cref="Stage.LoadSceneAsync"/>), a step a frame, so that the
/// frame in which it takes the stage has only to start it and draw what is already made. The first frame builds it, lays
/// it out and sets its slow pictures to be made in the background (<see cref="Bitmaps.Prepare"/>); once they are made, its
/// parts are drawn once out of sight, a few a frame, so that their text is shaped and their cached bitmaps are painted.
/// Without a screen there is nothing to draw, and it is ready once built. Ready, it waits until it is allowed to take the
/// stage, which it does as the frame after that begins.
/// </summary>
public sealed class SceneLoad
{
    /// <summary>What <see cref="progress"/> stands at while a ready scene waits to be allowed in.</summary>
    public const float ReadyProgress = 0.9f;

    /// <summary>Where <see cref="progress"/> stands once the scene is built, while its pictures are being made.</summary>
    private const float BuiltProgress = 0.3f;

    /// <summary>
    /// How many nodes a frame draws for the first time, at the most, unless one part has more: such a node costs a tenth of
    /// a millisecond or more, for its text to be shaped and its cached bitmap painted.
    /// </summary>
    private const int NodesAFrame = 100;

    private readonly Func<Node> _build;
    private readonly Queue<(Node Part, int Nodes)> _unrehearsed = [];
    private Node? _scene;
    private int _parts;

    internal SceneLoad(Func<Node> build) => _build = build;

    /// <summary>
    /// 0 until the scene is built, then climbing as its parts are drawn, <see cref="ReadyProgress"/> once ready, and 1 once
    /// it has taken the stage.
    /// </summary>
    public float progress => isDone ? 1
        : IsReady ? ReadyProgress
        : _scene == null ? 0
        : BuiltProgress + ((ReadyProgress - BuiltProgress) * (_parts - _unrehearsed.Count) / Math.Max(1, _parts));

    /// <summary>Whether a ready scene may take the stage.</summary>
    public bool allowSceneActivation { get; set; }

    public bool isDone { get; internal set; }

    internal bool IsReady { get; private set; }

    /// <summary>The scene, once it has been built.</summary>
    internal Node Scene => _scene ?? throw new InvalidOperationException("The scene has not been built yet.");

    /// <summary>A frame's step: the building and the layout, or else a few parts drawn once the pictures are made.</summary>
    internal void Step(Stage stage)
    {
        if (_scene == null)
        {
            _scene = _build().Filling();
            _scene.Place(Vector2.Zero, new Vector2(Stage.Width, Stage.Height));
            if (stage.IsWatched)
            {
                _scene.PrepareShown(stage.PixelScale, top: 0);
                PartsOf(_scene);
                _parts = _unrehearsed.Count;
            }
        }
        else if (!Bitmaps.IsMaking)
        {
            Rehearse(stage.PixelScale);
        }
        IsReady = _unrehearsed.Count == 0 && !Bitmaps.IsMaking;
    }

    // The parts are the children of the scene, and those of a part with more nodes than a frame draws. A cached part is
    // drawn whole, since its bitmap is what is to be painted.
    private void PartsOf(Node node)
    {
        foreach (var part in node.Children.Where(child => child.Visible))
        {
            var nodes = part.Descendants(visibleOnly: true).Count;
            if (nodes > NodesAFrame && !part.Cached && part.Children.Any(child => child.Visible))
                PartsOf(part);
            else
                _unrehearsed.Enqueue((part, nodes));
        }
    }

    // Each where it will stand, on a canvas of the screen's size that keeps nothing: what lies outside a canvas is not
    // drawn at all.
    private void Rehearse(float pixelScale)
    {
        var pixels = Bitmaps.PixelSize(new SKSize(Stage.Width, Stage.Height), pixelScale);
        using var canvas = new SKNoDrawCanvas(pixels.Width, pixels.Height);
        for (var drawn = 0; _unrehearsed.TryPeek(out var next) && (drawn == 0 || drawn + next.Nodes <= NodesAFrame);)
        {
            _unrehearsed.Dequeue();
            canvas.SetMatrix(SKMatrix.CreateScale(pixelScale, pixelScale).PreConcat(next.Part.Parent!.ToStageMatrix()));
            next.Part.Draw(canvas, pixelScale);
            drawn += next.Nodes;
        }
    }
}
