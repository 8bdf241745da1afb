/*
 * Adds Play to the SE enum, so callers write SE.Page.Play(); it does nothing.
 */
namespace Jianghu.Game;

public enum SE { DanYao, Page }

public static partial class ExtensionMethods
{
    public static void Play(this SE se) { }
}
