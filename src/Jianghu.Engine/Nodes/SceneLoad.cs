namespace Jianghu.Engine;

/// <summary>
/// A scene that the stage readies behind the one on show (<see cref="Stage.LoadSceneAsync"/>), a step a frame, so that the
/// frame in which it takes the stage has only to start it and draw what is already made. The first frame builds it, lays
/// it out and sets its slow pictures to be made in the background (<see cref="Bitmaps.Prepare"/>); once they are made, each
/// part of it is drawn once, a part a frame, out of sight, so that its text is shaped and its cached bitmaps are painted.
/// Without a screen there is nothing to draw, and it is ready once built. Ready, it waits until it is allowed to take the
/// stage, which it does as the frame after that begins.
/// </summary>
public sealed class SceneLoad
{
    /// <summary>What <see cref="progress"/> stands at while a ready scene waits to be allowed in.</summary>
    public const float ReadyProgress = 0.9f;

    /// <summary>Where <see cref="progress"/> stands once the scene is built, while its pictures are being made.</summary>
    private const float BuiltProgress = 0.3f;

    private readonly Func<Node> _build;
    private readonly Queue<Node> _unrehearsed = [];
    private Node? _scene;
    private int _parts;
    private SKSurface? _offstage;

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

    /// <summary>A frame's step: the building and the layout, or else a part drawn once its pictures are made.</summary>
    internal void Step(Stage stage)
    {
        if (_scene == null)
        {
            _scene = _build().Filling();
            _scene.Place(Vector2.Zero, new Vector2(Stage.Width, Stage.Height));
            if (stage.IsWatched)
            {
                _scene.PrepareShown(stage.PixelScale, top: 0);
                foreach (var part in _scene.Children.Where(part => part.Visible))
                    _unrehearsed.Enqueue(part);
                _parts = _unrehearsed.Count;
            }
        }
        else if (!Bitmaps.IsMaking && _unrehearsed.TryDequeue(out var part))
        {
            Rehearse(part, stage.PixelScale);
        }
        IsReady = _unrehearsed.Count == 0 && !Bitmaps.IsMaking;
        if (IsReady)
        {
            _offstage?.Dispose();
            _offstage = null;
        }
    }

    // On a canvas of the screen's size, for what lies outside a canvas is not drawn at all. The scene fills the stage from
    // its corner, so its parts are drawn where they will stand.
    private void Rehearse(Node part, float pixelScale)
    {
        var pixels = Bitmaps.PixelSize(new SKSize(Stage.Width, Stage.Height), pixelScale);
        _offstage ??= SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        var canvas = _offstage.Canvas;
        var saved = canvas.Save();
        canvas.Scale(pixelScale);
        part.Draw(canvas, pixelScale);
        canvas.RestoreToCount(saved);
    }
}
