namespace Jianghu.Game;

public enum Scene { StartScene, MainScene, BattleScene }

/// <summary>
/// Puts each scene on the stage. The rooms that own the scenes say how to build them (<see cref="Register"/>), so that the
/// shell knows none of them.
/// </summary>
public static class Scenes
{
    private static readonly Dictionary<Scene, Builder> Builders = [];

    /// <summary>The pictures of a coming fight that would be slow to paint on its first frame.</summary>
    public delegate IEnumerable<Node> SlowPictures(ScenesParam.BattleParams setUp);

    /// <summary>The one stage of the running program.</summary>
    public static Stage Stage { get; set; } = new();

    /// <param name="slowPictures">The pictures that the scene would be slow to paint, for a given set-up of a fight.</param>
    public static void Register(Scene scene, Func<Node> build, SlowPictures? slowPictures = null) =>
        Builders[scene] = new(build, slowPictures);

    /// <summary>Changes the scene on the next frame, without the indicator and the offer of <see cref="LoadScene"/>.</summary>
    public static void Load(Scene scene) => Stage.LoadScene(BuilderOf(scene).Build);

    /// <summary>Starts painting the slow pictures of a coming scene on other threads.</summary>
    public static void Prepare(Scene scene, ScenesParam.BattleParams setUp)
    {
        if (BuilderOf(scene).SlowPictures is { } pictures)
            Stage.Prepare(pictures(setUp));
    }

    private static Builder BuilderOf(Scene scene) =>
        Builders.GetValueOrDefault(scene) ?? throw new InvalidOperationException($"Nobody has said how to build the {scene}.");

    private sealed record Builder(Func<Node> Build, SlowPictures? SlowPictures);
}
