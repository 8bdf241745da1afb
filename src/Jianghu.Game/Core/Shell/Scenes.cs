namespace Jianghu.Game;

public enum Scene { StartScene, MainScene, BattleScene }

/// <summary>
/// Puts each scene on the stage. The rooms that own the scenes say how to build them (<see cref="Register"/>), so that the
/// shell knows none of them.
/// </summary>
public static class Scenes
{
    private static readonly Dictionary<Scene, Port<Func<Node>>> Builders =
        Enum.GetValues<Scene>().ToDictionary(scene => scene, scene => new Port<Func<Node>>($"Scenes[{scene}]"));

    /// <summary>The one stage of the running program.</summary>
    public static Stage Stage { get; set; } = new();

    [Registration]
    public static void Register(Scene scene, Func<Node> build) => Builders[scene].Plug(build);

    /// <summary>Changes the scene on the next frame, without the indicator and the offer of <c>LoadScene</c>.</summary>
    public static void Load(Scene scene) => Stage.LoadScene(BuilderOf(scene));

    /// <summary>Readies the scene behind this one; it changes places once the load is allowed to.</summary>
    public static SceneLoad LoadAsync(Scene scene) => Stage.LoadSceneAsync(BuilderOf(scene));

    private static Func<Node> BuilderOf(Scene scene) => Builders[scene].Plugged;
}
