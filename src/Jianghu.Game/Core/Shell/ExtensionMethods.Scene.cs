namespace Jianghu.Game;

public static partial class ExtensionMethods
{
    /// <summary>Calls once after a delay, unless the node is destroyed first.</summary>
    public static void scheduleOnce(this Node owner, Action action, float delaySeconds) => owner.After(delaySeconds, action);

    public static void removeAllChildren(this Node container) => container.DestroyChildren();

    public static void Play(this BGM bgm) => GameBGM.Play(bgm);

    public static void Play(this SE se) => GameSE.Play(se);
}
