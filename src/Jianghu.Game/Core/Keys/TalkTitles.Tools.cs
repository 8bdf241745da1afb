namespace Jianghu.Game;

public static partial class TalkTitles
{
    /// <summary>Started only by the developers' test scene.</summary>
    public const string Test = "Test";
}
