/*
 * Builds the small worlds that the character tests run in. Open must come first, because it
 * empties the tables and sets up the hero; the other helpers then add rows for arts, chains, items
 * and injuries and mostly return them for the test to alter. Give, Piece and Learn go one step
 * further and hand the result to the hero. Many expected numbers in the tests are worked out from
 * the values set here, so changing one means recalculating them.
 */
namespace Jianghu.Game.Tests;

/// <summary>Small hand-made rows of arts, chains and items, with round numbers that a test can reckon with.</summary>
internal static class Dojo
{
    public const int ExpPerTraining = 60;
    public const int ExpPerLevel = 100;

    /// <summary>Tables that hold only what every art needs, and a protagonist of middling gifts.</summary>
    public static M_ZhuJue Open()
    {
        TestWorld.Empty();
        new Stage().Overlays.Add(new GameResult());
        // MaxLevel itself needs a row, hence the + 1. Level 2 gets 20 + 2 = 22, the average that
        // SnapshotTests expects.
        foreach (var lv in Enumerable.Range(0, KnownArts.MaxLevel + 1))
            M_GWeiLi.Add(new() { f_rare = WuGongRare.入门, f_lv = lv, f_avgweili = 20 + lv, f_weili = 20 + lv });
        return Ready(M_ZhuJue.Current);
    }

    /// <summary>
    /// Attributes and action points start below their ceilings, so both gains and losses show. The
    /// tests count from these values, such as 100 in each attribute and a maximum age of 65.
    /// </summary>
    public static M_ZhuJue Ready(M_ZhuJue hero)
    {
        (hero.f_lvli, hero.f_gengu, hero.f_tipo, hero.f_shenfa) = (100, 100, 100, 100);
        (hero.f_old, hero.f_maxold, hero.f_xingdongli, hero.f_maxxingdongli) = (25, 65, 5, 8);
        (hero.f_wuxuexiuwei, hero.f_maxwugongqty) = (10, 10);
        return hero;
    }

    /// <summary>An art whose training at level n gives n + 1 of 膂力 and 3 of its mastery.</summary>
    public static M_GWuGong Art(
        string name, BingQiType type = BingQiType.剑, LianSuo_MP sect = LianSuo_MP.无, LianSuo_FG style = LianSuo_FG.无)
    {
        // Levels start at 0, which is where a new art begins. The gain of lv + 1 differs at each
        // level, so a test can tell whether the old or the new level was paid out.
        foreach (var lv in Enumerable.Range(0, KnownArts.MaxLevel + 1))
        {
            M_GWuGongDetail.Add(new()
            {
                f_wugongname = name, f_lv = lv, f_xiulianexp = ExpPerTraining, f_maxexp = ExpPerLevel, f_xiulian_lvli = lv + 1,
                f_xiulian_wuyi = 3, f_weili = 12.5f + lv, f_hp = 50 + lv, f_b1value = 1, f_b2value = 2, f_b3value = 3,
            });
        }

        M_AttackArea.Add(new() { f_name = name, f_squald_angle = 90, f_squald_max = 200 });
        return M_GWuGong.Add(new()
        {
            f_name = name, f_chnname = name, f_type = type, f_rare = WuGongRare.入门, f_attackareaname = name,
            f_liansuo_mp = sect, f_liansuo_fg1 = style,
        });
    }

    public static M_JSWugong Learn(M_GWuGong art, int lv = 0) => KnownArts.Add(Hero.Key, art, lv);

    /// <summary>Teaches arts by their tags: "武当派 武当派 基础" is two arts of a sect and one of a style.</summary>
    public static void LearnTags(string tags)
    {
        foreach (var tag in tags.Split(' '))
        {
            // The number of arts already in the table makes the name unique, so the same tag can
            // be learned several times as separate arts.
            var name = $"功{M_GWuGong.CountEntities}";
            var (sect, style) = Tag(tag);
            Learn(Art(name, sect: sect, style: style));
        }
    }

    public static void Chain(string tag, params int[] thresholds)
    {
        var (sect, style) = Tag(tag);
        // Index counts from 0 while levels count from 1, so thresholds 2, 4, 6 become level 1 at
        // 2, level 2 at 4 and level 3 at 6.
        foreach (var (index, qty) in thresholds.Index())
            M_GLianSuo.Add(new() { f_name = tag, f_lv = index + 1, f_qty = qty, f_menpai = sect, f_fengge = style });
    }

    public static M_GItem Pill(UseType use, float value) => M_GItem.Add(new()
    {
        f_name = $"{use}{value}", f_chnname = $"{use}丸", f_type = ItemType.丹药, f_usetype = use, f_usevalue = value,
    });

    /// <summary>
    /// The manual's lv becomes the highest level its reader may train to, not the level at which
    /// the art starts.
    /// </summary>
    public static M_GItem Manual(M_GWuGong art, int lv) => M_GItem.Add(new()
    {
        f_name = $"{art.f_name}{lv}", f_chnname = $"{art.f_name}卷{lv}", f_type = ItemType.秘笈, f_usetype = UseType.武功,
        f_usestring = art.f_name, f_usevalue = lv, f_usevalue2 = 4,
    });

    public static M_XingNang Give(this M_GItem item, int qty = 1) => item.CreateXingNang(Hero.Key, qty);

    public static M_XingNang Piece(ItemType type, int lvli = 0, int gengu = 0, int tipo = 0, int shenfa = 0)
    {
        // Items with one name stack for one owner, so the running number keeps each piece in a bag
        // row of its own.
        var name = $"{type}{M_XingNang.CountEntities}";
        // The main value of 30 is read as damage on a weapon and as life on armour. The piece also
        // needs its own f_zhuangbeiid, by which worn gear is found.
        var piece = M_GItem.Add(new() { f_name = name, f_chnname = name, f_type = type }).Give();
        (piece.f_zhuangbeiid, piece.f_zhushuxing) = (ID.create(), 30);
        (piece.f_lvli, piece.f_gengu, piece.f_tipo, piece.f_shenfa) = (lvli, gengu, tipo, shenfa);
        return piece;
    }

    /// <summary>
    /// Places a chosen injury directly, without the random draw of AddShangBing. A years value of 0
    /// makes it permanent.
    /// </summary>
    public static M_ShangBing Injury(ShangBingType kind, ShangBingBuWei part, ShangBingChengDu degree, int years)
    {
        var injury = M_ShangBing.Add(new() { f_type = kind, f_buwei = part, f_chengdu = degree, f_nianxian = years });
        // The effects are rolled for the chosen kind and degree, so tests can only check them
        // against a range.
        ShangBing.RandomYingXiang(injury);
        return injury;
    }

    /// <summary>
    /// The sect enum is tried first, so 无, which is in both enums, gives an art with neither sect
    /// nor style. A name found in neither enum throws, which exposes a misspelt tag.
    /// </summary>
    private static (LianSuo_MP Sect, LianSuo_FG Style) Tag(string tag) =>
        Enum.TryParse<LianSuo_MP>(tag, out var sect) ? (sect, LianSuo_FG.无) : (LianSuo_MP.无, Enum.Parse<LianSuo_FG>(tag));
}
