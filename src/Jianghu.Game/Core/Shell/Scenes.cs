namespace Jianghu.Game;

public enum Scene { StartScene, MainScene, BattleScene }

public static class Scenes
{
    /// <summary>Changes the scene on the next frame, with no loading indicator and no offer (see <see cref="LoadScene"/>).</summary>
    public static void Load(Scene scene) => GameApp.Stage.LoadScene(() => scene switch
    {
        Scene.StartScene => new StartLayer(),
        Scene.MainScene => new MainScene(),
        _ => new BattleLayer(),
    });
}
