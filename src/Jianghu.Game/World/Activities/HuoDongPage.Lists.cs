/*
 * Builds the options behind each list of the activities page. OptionsOf picks a builder by
 * HuoDongType, and the builders share a few makers: ForAdults locks a row by age, SkillOption
 * shows a party's skill level, and Visit leads to an NPC in an area. Some rows open another list
 * through Showing, which brings control back to OptionsOf with a new type. Levels, locks and power
 * are read when a list is built, so a list shows the state of that moment.
 */
namespace Jianghu.Game;

// The rows of each list.
public sealed partial class HuoDongPage
{
    /// <summary>
    /// From this grade up, the agencies' rows show a dash in place of an upper bound of power.
    /// </summary>
    private const int TopAgencyGrade = 4;

    /// <summary>
    /// A type without an arm gives an empty list, and the shelf then shows its message instead of
    /// rows.
    /// </summary>
    private IEnumerable<HuoDongOptionParam> OptionsOf(HuoDongType type) => type switch
    {
        HuoDongType.活动 => MainOptions(),
        HuoDongType.练功 => Attributes.All.Select(TrainingOption),
        HuoDongType.生产 => CraftOptions(),
        HuoDongType.委托 => initWeiTuo(),
        HuoDongType.采集 => GatheringOptions(),
        HuoDongType.买卖 => ShopOptions(),
        HuoDongType.挖矿 => SpotOptions(JueSeType.挖矿),
        HuoDongType.采药 => SpotOptions(JueSeType.采药),
        HuoDongType.打猎 => SpotOptions(JueSeType.打猎),
        _ => [],
    };

    /// <summary>
    /// Returns an action rather than acting, so the next list is built only on the click.
    /// </summary>
    private static Action Showing(HuoDongType list) => () => GamePage.ShowHuoDong(list);

    private static HuoDongOptionParam[] MainOptions()
    {
        // Without a known art the row is locked, and its otherwise empty detail says why.
        var knowsArt = KnownArts.Of(Hero.Key).Count > 0;
        return
        [
            new("练功", "", HuoDongIcon.练功, ThenTutor(Showing(HuoDongType.练功))) { Remark = "打熬筋骨。四样根基，都从这里来。" },
            new("练武", knowsArt ? "" : "未学会武功", HuoDongIcon.练武, ThenTutor(GamePage.ShowWuGong))
            {
                interactable = knowsArt,
                Remark = "拳不离手。把学过的招式再练深一重。",
            },
            ForAdults(HuoDongIcon.委托, GameTutor.Next + Showing(HuoDongType.委托), "押镖、拿贼、行刺，拿本事换银两。"),
            ForAdults(HuoDongIcon.采集, Showing(HuoDongType.采集), "靠山吃山。矿石、草药、皮毛，各有产地。"),
            ForAdults(HuoDongIcon.生产, Showing(HuoDongType.生产), "照着图纸，自己打兵刃、炼丹药、缝衣甲。"),
            ForAdults(HuoDongIcon.买卖, Showing(HuoDongType.买卖), "添置家当，备几份礼，顺手卖掉用不着的。"),
        ];
    }

    /// <summary>
    /// The icon's enum name doubles as the row's title, so renaming a HuoDongIcon value changes
    /// what the player reads. Once the age is reached the detail is empty, which also gives the row
    /// its larger title.
    /// </summary>
    private static HuoDongOptionParam ForAdults(HuoDongIcon icon, Action action, string remark)
    {
        var isOpen = Protagonist.f_old >= Ages.Adult;
        return new($"{icon}", isOpen ? "" : "20岁解锁", icon, action) { interactable = isOpen, Remark = remark };
    }

    private static HuoDongOptionParam[] CraftOptions()
    {
        return
        [
            Craft(ShengChanType.锻造, HuoDongIcon.锻造, "矿石入炉，出来是兵刃。"),
            Craft(ShengChanType.炼丹, HuoDongIcon.炼丹, "几味草药，一炉文火。"),
            Craft(ShengChanType.裁缝, HuoDongIcon.裁缝, "皮毛缝得密，刀就进得浅。"),
        ];

        // The level shown is the party's, from getCurrentlv, and the click opens the workshop
        // window set to this same craft.
        static HuoDongOptionParam Craft(ShengChanType craft, HuoDongIcon icon, string remark) =>
            SkillOption(icon, getCurrentlv(craft), remark, () => GameWindow.ShowShengchanWindow().init(craft));
    }

    private static HuoDongOptionParam[] GatheringOptions() =>
    [
        SkillOption(HuoDongIcon.挖矿, getCaijilv(JueSeType.挖矿), "好铁都埋得深。", Showing(HuoDongType.挖矿)),
        SkillOption(HuoDongIcon.采药, getCaijilv(JueSeType.采药), "认得的是药，不认得的是草。", Showing(HuoDongType.采药)),
        SkillOption(HuoDongIcon.打猎, getCaijilv(JueSeType.打猎), "七分靠等，三分靠跑。", Showing(HuoDongType.打猎)),
    ];

    private static HuoDongOptionParam SkillOption(HuoDongIcon skill, int level, string remark, Action action) =>
        new($"{skill}", $"队伍累计{skill}等级：{level}级", skill, action) { Remark = remark };

    private static HuoDongOptionParam[] initWeiTuo()
    {
        var power = Protagonist.f_gongli;
        // Power decides the grade, and the grade decides both the rank's name and the bound. The
        // three agencies thus show the same numbers and differ only in the role.
        var grade = power.GetJiGouLv();
        var bound = grade < TopAgencyGrade ? $"{grade.GetJiGouMaxGongLi()}" : "——";
        return
        [
            Visit("长风镖局", Standing("镖师"), AreaKeys.EscortAgency, NpcKeys.EscortAgent) with { Remark = "姑苏。先交押金，货到付钱。" },
            Visit("六扇门", Standing("捕快"), AreaKeys.Constabulary, NpcKeys.ConstableAgent) with { Remark = "洛阳。照榜拿人，要活的。" },
            Visit("追魂阁", Standing("杀手"), AreaKeys.AssassinPavilion, NpcKeys.AssassinAgent) with { Remark = "大理。不问缘由，不留姓名。" },
        ];

        string Standing(string role) => $"{grade.GetJiGouLvName()}{role} [ 功力：{power} / {bound} ]";
    }

    /// <summary>
    /// The first row follows the protagonist: its title comes from the current sect, and its area
    /// from the steward's own record rather than a fixed key.
    /// </summary>
    private static HuoDongOptionParam[] ShopOptions() =>
    [
        Visit(Protagonist.f_menpai.ToShowString() + "库房", "门派装备、丹药",
            M_Npc.Get(NpcKeys.StorehouseSteward).f_area, NpcKeys.StorehouseSteward),
        Visit("铸剑谷", "武器、防具", AreaKeys.Smithy, NpcKeys.Smith),
        Visit("明月轩", "琴、棋、书、画", AreaKeys.ArtShop, NpcKeys.ArtDealer),
        Visit("药王庄", "丹药", AreaKeys.MedicineManor, NpcKeys.Doctor),
        Visit("河洛客栈", "茶、酒", AreaKeys.LuoYangInn, NpcKeys.LuoYangInnkeeper),
        Visit("悦来客栈", "茶、酒", AreaKeys.GuSuInn, NpcKeys.GuSuInnkeeper),
        Visit("龙门客栈", "茶、酒", AreaKeys.DaLiInn, NpcKeys.DaLiInnkeeper),
    ];

    /// <summary>
    /// Spots without an area are dropped before the area lookup. The sort reads sources[0], so a
    /// spot of this kind needs at least one source. Rows are ordered by the area's f_islock, then
    /// by the rarity of that first source. The query is lazy and runs when Init copies it into a
    /// list.
    /// </summary>
    private static IEnumerable<HuoDongOptionParam> SpotOptions(JueSeType kind) =>
        from spot in M_Npc.All
        where spot.f_type == kind && spot.f_area != ""
        let area = M_Area.Get(spot.f_area)
        let sources = Gathering.SourcesOf(spot)
        orderby area.f_islock, sources[0].f_itemrare
        select Visit(
            $"{area.f_didian}-{area.f_chnname}", string.Join('、', sources.Select(ColouredName)), area.f_name, spot.f_name);

    /// <summary>
    /// Wraps the item's name in a colour tag chosen by its rarity, so the result is markup for a
    /// label, not a bare name.
    /// </summary>
    private static string ColouredName(M_CaiJi source)
    {
        var item = M_GItem.Get(source.f_itemname);
        return $"<color={item.f_rare.getRareColorString()}>{item.f_chnname}</color>";
    }

    /// <summary>
    /// The NPC is looked up at once, for the face, but the area only on the click. A wrong NPC key
    /// therefore shows up when the list is built, a wrong area key not until someone goes there.
    /// </summary>
    private static HuoDongOptionParam Visit(string title, string detail, string area, string npc) =>
        new(title, detail, HuoDongIcon.前往, () => GamePage.ShowDiQuByInfo(new DiQuInfo(M_Area.Get(area).f_didian, area, npc)))
        {
            Face = M_Npc.Get(npc).FaceKey(),
        };
}
