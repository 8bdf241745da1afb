namespace Jianghu.Game;

/// <summary>Keys of the <c>M_GWuGong</c> rows that code looks up. Only the duel bench names any.</summary>
public static class ArtKeys
{
    public const string BenchInnerArt = "易筋经";

    /// <summary>The arts of the duel bench, in the order of <see cref="ItemKeys.BenchWeapons"/>.</summary>
    public static readonly IReadOnlyList<string> BenchArts = ["降龙十八掌", "金蛇剑法", "血杀刀", "霸王十三式", "打狗棍法", "弹指神通"];
}
