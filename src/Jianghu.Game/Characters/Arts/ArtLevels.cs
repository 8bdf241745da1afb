namespace Jianghu.Game;

/// <summary>An art's numbers, level by level.</summary>
public static class ArtLevels
{
    public static bool IsInternal(this M_JSWugong known) => known.f_wugongtype == BingQiType.内功;

    public static M_GWuGongDetail Level(string artKey, int level) =>
        M_GWuGongDetail.FindEntity(row => row.f_lv == level && row.f_wugongname == artKey)
        ?? throw new InvalidDataException($"The art '{artKey}' has no level {level}.");

    public static M_GWuGongDetail CurrentLevel(this M_JSWugong known) => Level(known.f_wugongname, known.f_currentlv);

    /// <summary>What one training at this level adds to an attribute, before any ceiling.</summary>
    public static int Gain(this M_GWuGongDetail level, ShuXingType type) =>
        type.Choose(level.f_xiulian_lvli, level.f_xiulian_gengu, level.f_xiulian_tipo, level.f_xiulian_shenfa);

    /// <summary>The buffs that a hit of the art's move applies at a level.</summary>
    public static List<WuGongBuff> Buffs(this M_GWuGong art, M_GWuGongDetail level)
    {
        (BuffType Type, BuffTarget Target, int Layers)[] columns =
        [
            (art.f_buff1, art.f_bufftarget1, level.f_b1value),
            (art.f_buff2, art.f_bufftarget2, level.f_b2value),
            (art.f_buff3, art.f_bufftarget3, level.f_b3value),
        ];
        return
        [
            .. columns.Where(buff => buff.Type != BuffType.NO)
                .Select(buff => new WuGongBuff(buff.Type, buff.Target, buff.Layers, buff.Type.GetBuffTime())),
        ];
    }
}
