/*
 * Holds one conversation's title, which must match its script's title exactly.
 */
namespace Jianghu.Game;

public static partial class TalkTitles
{
    public const string YiWangWuGong = "YiWangWuGong";
}
