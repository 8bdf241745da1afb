namespace Jianghu.Engine;

/// <summary>
/// A scene that the stage readies behind the one on show (<see cref="Stage.LoadSceneAsync"/>), a step a frame, so that the
/// frame in which it takes the stage has only to start it and draw what is already made, and no frame before it does much
/// more than a frame's share. On a screen, the first frame is left to whatever shows that a scene is coming; the next
/// builds the scene, the one after lays it out and sets its slow pictures to be made in the background
/// (<see cref="Bitmaps.Prepare"/>); once they are made, the scene is drawn once out of sight, a few nodes a frame, so that
/// its text is shaped and its cached bitmaps are painted. Without a screen there is nothing to draw, and it is ready once
/// built. Ready, it waits until it is allowed to take the stage, which it does as the frame after that begins.
/// </summary>
public sealed class SceneLoad
{
    /// <summary>What <see cref="progress"/> stands at while a ready scene waits to be allowed in.</summary>
    public const float ReadyProgress = 0.9f;

    /// <summary>Where <see cref="progress"/> stands once the scene is built, while its pictures are being made.</summary>
    private const float BuiltProgress = 0.3f;

    /// <summary>
    /// How many nodes a frame draws for the first time, at the most, unless one that cannot be gone into has more: such a
    /// node costs a tenth of a millisecond or more, for its text to be shaped and its cached bitmap painted, and a frame
    /// also draws what the scene is readied behind.
    /// </summary>
    private const int NodesAFrame = 40;

    private readonly Func<Node> _build;
    private Node? _scene;
    private bool _waited;

    // The drawing out of sight, on a canvas of the screen's size that keeps nothing, from one frame to the next.
    private SKNoDrawCanvas? _canvas;
    private IEnumerator<int>? _drawing;
    private int? _nextPart;
    private int _nodes;
    private int _drawn;

    internal SceneLoad(Func<Node> build) => _build = build;

    /// <summary>
    /// 0 until the scene is built, then climbing as it is drawn, <see cref="ReadyProgress"/> once ready, and 1 once it has
    /// taken the stage.
    /// </summary>
    public float progress => isDone ? 1
        : IsReady ? ReadyProgress
        : _scene == null ? 0
        : BuiltProgress + ((ReadyProgress - BuiltProgress) * Math.Min(_drawn, _nodes) / Math.Max(1, _nodes));

    /// <summary>Whether a ready scene may take the stage.</summary>
    public bool allowSceneActivation { get; set; }

    public bool isDone { get; internal set; }

    internal bool IsReady { get; private set; }

    /// <summary>The scene, once it has been built.</summary>
    internal Node Scene => _scene ?? throw new InvalidOperationException("The scene has not been built yet.");

    /// <summary>A frame's step: the building, the layout, or else a few nodes drawn once the pictures are made.</summary>
    internal void Step(Stage stage)
    {
        if (IsReady)
            return;
        if (!stage.IsWatched)
        {
            _scene ??= Placed(_build());
            IsReady = !Bitmaps.IsMaking;
        }
        else if (!_waited)
        {
            _waited = true;
        }
        else if (_scene == null)
        {
            _scene = _build();
        }
        else if (_drawing == null)
        {
            Placed(_scene).PrepareShown(stage.PixelScale, top: 0);
            _nodes = _scene.Descendants(visibleOnly: true).Count;
            var pixels = Bitmaps.PixelSize(new SKSize(Stage.Width, Stage.Height), stage.PixelScale);
            _canvas = new SKNoDrawCanvas(pixels.Width, pixels.Height);
            _canvas.Scale(stage.PixelScale);
            _drawing = _scene.DrawInParts(_canvas, stage.PixelScale, NodesAFrame).GetEnumerator();
        }
        else if (!Bitmaps.IsMaking)
        {
            IsReady = DrawAFew();
        }
    }

    private static Node Placed(Node scene)
    {
        scene.Filling().Place(Vector2.Zero, new Vector2(Stage.Width, Stage.Height));
        return scene;
    }

    // Whether the drawing is done. Each step draws the part that it found the last time, and then finds the next.
    private bool DrawAFew()
    {
        for (var drawn = 0; ; )
        {
            if (_nextPart is { } next && drawn > 0 && drawn + next > NodesAFrame)
                return false;
            drawn += _nextPart ?? 0;
            _drawn += _nextPart ?? 0;
            if (!_drawing!.MoveNext())
            {
                _drawing.Dispose();
                _canvas!.Dispose();
                return true;
            }
            _nextPart = _drawing.Current;
        }
    }
}
