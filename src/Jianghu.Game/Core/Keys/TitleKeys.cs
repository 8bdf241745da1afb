namespace Jianghu.Game;

/// <summary>Keys of the <c>M_ChengHao</c> rows that code looks up. The key of a title is its text.</summary>
public static class TitleKeys
{
    /// <summary>Won on the last storey of the tower.</summary>
    public const string Supreme = "武林至尊";

    /// <summary>The titles that a race of lightness skill prefers: eight junior ones, then eight middle ones.</summary>
    public static readonly IReadOnlyList<string> Lightness =
    [
        "草上飞", "檐下燕", "过墙风", "不湿鞋", "赶兔子", "一溜烟", "踏萍客", "梁上影",
        "踏雪无痕", "燕子三抄水", "追云客", "千里不留尘", "月下惊鸿", "一苇横江", "穿林风", "摘星手",
    ];
}
