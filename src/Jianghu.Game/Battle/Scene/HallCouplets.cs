namespace Jianghu.Game;

/// <summary>The words on the pillars of a sect's hall, and the lacquer that they are written on.</summary>
public sealed record HallCouplets(string Right, string Left, SKColor Lacquer)
{
    private static readonly Dictionary<MenPai, HallCouplets> All = new()
    {
        [MenPai.少林寺] = new("禅武同源", "慈悲为怀", new(0x9a, 0x6a, 0x1e)),
        [MenPai.武当派] = new("道法自然", "以柔克刚", new(0x2f, 0x4a, 0x6c)),
        [MenPai.丐帮] = new("四海为家", "义字当先", new(0x6e, 0x4e, 0x2c)),
        [MenPai.逍遥派] = new("逍遥物外", "御风而行", new(0x3e, 0x6e, 0x6a)),
        [MenPai.古墓派] = new("心如止水", "寒玉生烟", new(0x3c, 0x3f, 0x44)),
        [MenPai.日月神教] = new("日月同辉", "千秋一统", new(0x5a, 0x1e, 0x22)),
        [MenPai.五毒教] = new("百蛊通神", "万毒归宗", new(0x56, 0x36, 0x62)),
    };

    /// <summary>Null for a sect without a hall of its own.</summary>
    public static HallCouplets? Of(MenPai sect) => All.GetValueOrDefault(sect);
}
