/*
 * Offers two ways to request a scene, with or without an advert flag; neither call has an effect.
 */
namespace Jianghu.Game;

public enum Scene { StartScene, MainScene, BattleScene }

public sealed partial class LoadScene
{
    public static void Load(Scene scene, bool hasAds) { }
}

public static partial class Scenes
{
    public static void Load(Scene scene) { }
}
