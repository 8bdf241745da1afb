/*
 * Turns an art's rows and enum values into the Chinese captions, coloured lines and texture paths
 * that the art's widgets show. Nothing is stored here: callers pass a catalogue row and a level
 * row and get strings back. Effects branches on the catalogue type, inner arts listing passives
 * and the others listing power, cost and buffs. Both branches are iterators, so the rows are read
 * when the lines are enumerated, not when Effects is called.
 */
namespace Jianghu.Game;

/// <summary>The words and picture keys that describe an art.</summary>
public static class ArtText
{
    /// <summary>
    /// The default arm catches 内功 and any kind without an arm of its own, so a new weapon kind
    /// would read as an inner art until it is listed here and in Icon.
    /// </summary>
    public static string wugongTypeString(BingQiType bingqi) => bingqi switch
    {
        BingQiType.拳 => "拳法",
        BingQiType.刀 => "刀法",
        BingQiType.剑 => "剑法",
        BingQiType.枪 => "枪法",
        BingQiType.棍 => "棍法",
        BingQiType.暗器 => "暗器",
        _ => "内功",
    };

    public static string Icon(BingQiType kind) => kind switch
    {
        BingQiType.拳 => "Texture/item/wg_quan01",
        BingQiType.刀 => "Texture/item/wg_dao01",
        BingQiType.剑 => "Texture/item/wg_jian01",
        BingQiType.枪 => "Texture/item/wg_qiang01",
        BingQiType.棍 => "Texture/item/wg_gun01",
        BingQiType.暗器 => "Texture/item/wg_anqi01",
        _ => "Texture/item/wg_neigong01",
    };

    /// <summary>The drawing that tells the art from the others of its class.</summary>
    public static string Emblem(M_GWuGong art) => "Texture/wugong/" + art.f_name;

    /// <summary>
    /// The enum member's own name is the end of the path, 剑 giving Texture/weapon/剑, so renaming a
    /// member also changes which picture is looked up.
    /// </summary>
    public static string Badge(BingQiType kind) => $"Texture/weapon/{kind}";

    public static string Icon(M_GLianSuo chain) => "Texture/fengge/" + chain.f_png;

    public static string LevelName(int level) => $"第{level.ToChnNum()}重";

    /// <summary>What the art does at a level, a line for each thing.</summary>
    public static IEnumerable<string> Effects(M_GWuGong art, M_GWuGongDetail level) =>
        art.f_type == BingQiType.内功 ? InnerEffects(art, level) : MoveEffects(art, level);

    public static IEnumerable<string> TrainingGains(M_GWuGongDetail level) => ItemText.BonusLines(level.Gain);

    /// <summary>A buff's name with its layers, red for a debuff and green otherwise.</summary>
    public static string BuffTitle(BuffType buff, int layer) =>
        (WuGongBuff.IsDebuff(buff) ? "<color=#C80C0C>" : "<color=#13850A>") + buff + (layer > 0 ? $"（{layer}）" : "") + "</color>";

    public static string getBuffStr(BuffType buff, int layer) => " " + BuffTitle(buff, layer);

    private static IEnumerable<string> InnerEffects(M_GWuGong art, M_GWuGongDetail level)
    {
        // f_b1value is the strength of the passive here, while ArtLevels.Buffs reads the same
        // column as the layers of the first buff.
        if (art.f_beidong1 != BeiDongType.NO)
            yield return $"<color=#b95f34>{art.f_beidong1.GetDesc(level.f_b1value)}</color>";
        yield return $"<color=#4e8cbf>唯一被动-内丹 ： </color>体力值 +{level.f_hp}";
        yield return $"<color=#4e8cbf>唯一被动-行脉 ： </color>真气增加速度 +{level.f_zhenqiup:G7}%";
    }

    private static IEnumerable<string> MoveEffects(M_GWuGong art, M_GWuGongDetail level)
    {
        yield return $"招式威力：{level.f_weili:G7}";
        yield return $"消耗真气：{art.f_cost}";
        // Buffs drops the columns set to NO, and getBuffStr puts a space before each title, which
        // keeps joined buffs apart.
        if (art.f_buff1 != BuffType.NO)
            yield return "特殊效果：" + string.Concat(art.Buffs(level).Select(buff => getBuffStr(buff.buffType, buff.layers)));
    }
}
