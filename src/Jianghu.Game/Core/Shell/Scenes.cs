namespace Jianghu.Game;

public enum Scene { StartScene, MainScene, BattleScene }

/// <summary>Builds each scene and puts it on the stage.</summary>
public static class Scenes
{
    /// <summary>Changes the scene on the next frame, without the indicator and the offer of <see cref="LoadScene"/>.</summary>
    public static void Load(Scene scene) => GameApp.Stage.LoadScene(() => scene switch
    {
        Scene.StartScene => new StartLayer(),
        Scene.MainScene => new MainScene(),
        _ => new BattleLayer(),
    });
}
