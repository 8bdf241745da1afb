namespace Jianghu.Engine;

/// <summary>The whole screen: one scene, the overlays that outlive scenes, the clock and the input.</summary>
public sealed class Stage
{
    public const float Width = 2560;
    public const float Height = 1440;

    private readonly Node _sceneLayer = new Node().Filling();
    private readonly Queue<Node> _unstarted = [];
    private Func<Node>? _nextScene;
    private SceneLoad? _load;

    public Stage()
    {
        Input = new InputRouter(this);
        Root.With(_sceneLayer, Overlays).Enter(this);
    }

    /// <summary>Raised when a new scene has been created, before any of it has started.</summary>
    public event Action? SceneLoaded;

    public Node Root { get; } = new() { Clip = true };

    /// <summary>Drawn above the scene, and kept when the scene changes.</summary>
    public Node Overlays { get; } = new Node().Filling();

    /// <summary>Raised at the end of every frame, and again before it is drawn. See <see cref="Watcher"/>.</summary>
    internal event Action? Settled;

    public Node? Scene => _sceneLayer.Children.FirstOrDefault();

    public Clock Clock { get; } = new();

    public InputRouter Input { get; }

    /// <summary>Something has changed since the last <see cref="Draw"/>.</summary>
    public bool NeedsDraw { get; set; } = true;

    /// <summary>Whether the stage has been drawn: a screen shows it, at <see cref="PixelScale"/>.</summary>
    internal bool IsWatched { get; private set; }

    /// <summary>Screen pixels to one canvas unit, as of the frame being drawn.</summary>
    public float PixelScale { get; private set; } = 1;

    /// <summary>Whether the scene is replaced as the next frame begins.</summary>
    public bool IsChangingScene => _nextScene != null || _load is { IsReady: true, allowSceneActivation: true };

    /// <summary>How long to sleep if no input comes: 0 while something moves, infinite when nothing is due.</summary>
    public float IdleSeconds => IsChangingScene || _load is { IsReady: false } || _unstarted.Count > 0 ? 0 : Clock.IdleSeconds;

    /// <summary>
    /// Replaces the scene at the start of the next frame, so the calling code finishes in the old one. A scene that was
    /// being readied is forgotten.
    /// </summary>
    public void LoadScene(Func<Node> build) => (_nextScene, _load) = (build, null);

    /// <summary>Readies a scene, which replaces this one once its owner allows it. A load before it is forgotten.</summary>
    public SceneLoad LoadSceneAsync(Func<Node> build) => _load = new SceneLoad(build);

    public void Advance(float seconds)
    {
        if (_load is { IsReady: true, allowSceneActivation: true } load)
        {
            (_load, load.isDone) = (null, true);
            _nextScene = () => load.Scene;
        }
        else
        {
            _load?.Step(this);
        }
        if (_nextScene is { } build)
        {
            _nextScene = null;
            Input.CancelPointer();
            _sceneLayer.DestroyChildren();
            _sceneLayer.Add(build().Filling());
            SceneLoaded?.Invoke();
        }
        StartNewNodes();
        Clock.Advance(seconds);
        StartNewNodes();
        Settled?.Invoke();
    }

    public void UpdateLayout() => Root.Place(Vector2.Zero, new Vector2(Width, Height));

    /// <summary>Draws the canvas at the origin, <paramref name="pixelScale"/> pixels to the unit.</summary>
    public void Draw(SKCanvas canvas, float pixelScale)
    {
        (PixelScale, IsWatched) = (pixelScale, true);

        // Input may have come since the frame ended, and the program may fall asleep on this picture.
        Settled?.Invoke();
        UpdateLayout();

        // A new page's painting and faces are then made side by side, where drawing would make them one after another.
        Root.PrepareShown(pixelScale, top: 0);
        var saved = canvas.Save();
        canvas.Scale(pixelScale);
        Root.Draw(canvas, pixelScale);
        canvas.RestoreToCount(saved);
        NeedsDraw = false;
    }

    /// <summary>The topmost node that catches the pointer at that point.</summary>
    public Node? HitTest(Vector2 point)
    {
        UpdateLayout();
        return Root.HitTest(point);
    }

    internal void QueueStart(Node node) => _unstarted.Enqueue(node);

    internal void StartNewNodes()
    {
        while (_unstarted.TryDequeue(out var node))
        {
            if (!node.IsDestroyed)
                node.OnStart();
        }
    }
}
