/*
 * Builds invitation rows in M_GYaoQing for ordinary NPCs in two passes. The first gives an NPC
 * without rows a power condition and a second one chosen from its rarity, growth type or chivalry.
 * The second pass then visits the ordinary NPCs again and rewrites values in rows not marked as
 * shipped. The passes share no fields: the table carries the result from one to the other, so
 * their order matters.
 */
namespace Jianghu.Tools;

/// <summary>Writes two invitation conditions for each ordinary NPC that has none: power, and one that suits it.</summary>
public sealed class YaoQingTest : Generator
{
    private const int LeastPower = 500;
    private const int MarkedChivalry = 50;
    private const int ChivalrySlack = 20;
    private const int AttributeSlack = 100;
    private const int SkillAsked = 2;

    public override string Verb => "invitations";

    public override string Description => "Derive what each ordinary NPC asks before joining the party.";

    public override IReadOnlyList<Output> Outputs => [Output.Rows<M_GYaoQing>()];

    /// <summary>A round figure at or below the NPC's own power.</summary>
    public static int PowerThreshold(int power)
    {
        // Steps of 1000 below 10000 and 2000 from there: 9999 gives 9000, 11999 gives 10000, and
        // anything under 1000 rounds to 0 and is lifted to 500.
        var step = power >= 10000 ? 2000 : 1000;
        return Math.Max(LeastPower, power / step * step);
    }

    public override void Run()
    {
        p1();
        p2();
    }

    /// <summary>Creates the rows.</summary>
    public void p1() => Each(OrdinaryNpcs().Where(npc => RowsOf(npc).Count == 0), npc =>
    {
        // An NPC without a power row for its name and level counts as 0, and so asks the least
        // power.
        var power = M_NpcGongLi.FindEntity(row => row.f_juesename == npc.f_name && row.f_lv == npc.f_lv)?.f_gongli ?? 0;
        Add(npc, 1, YaoQingType.功力, PowerThreshold(power));
        var kind = npc.f_rare == NPC_Rare.特殊 ? BestSkill(npc) : SecondKind(npc);
        var second = Add(npc, 2, kind, Asked(kind, npc));
        // Standing is compared by name, so its number stays 0 and the text carries the condition.
        if (kind == YaoQingType.地位)
            second.f_stringvalue = npc.f_diwei.ToString();
    });

    /// <summary>
    /// Eases the generated rows: power as in the NPC's poorest gear, attributes lower by 100. Every run lowers them.
    /// </summary>
    public void p2() => Each(OrdinaryNpcs(), npc =>
    {
        foreach (var row in RowsOf(npc).Where(row => !row.Id.IsShipped))
        {
            if (row.f_yaoqingtype == YaoQingType.功力)
                row.f_intvalue = PowerThreshold(PowerInPoorGear(npc));
            else if (row.f_yaoqingtype is >= YaoQingType.膂力 and <= YaoQingType.身法)
                row.f_intvalue -= AttributeSlack;
        }
    });

    private static M_XingNang newItem(M_PeiFang peiFang) => PlainGear.Make(peiFang, peiFang.f_zhushuxingmin);

    /// <summary>
    /// Power is counted only after both pieces are worn, and read back from the NPC itself.
    /// </summary>
    private static int PowerInPoorGear(M_Npc npc)
    {
        PlainGear.Wear(npc, npc.f_wuqiname, newItem);
        PlainGear.Wear(npc, npc.f_fangjuname, newItem);
        GongLi.Count(npc);
        return npc.f_gongli;
    }

    /// <summary>
    /// Growth type wins over chivalry, whose bounds are inclusive: 50 and -50 are marked, -49 to 49
    /// falls through to 地位.
    /// </summary>
    private static YaoQingType SecondKind(M_Npc npc) => npc.f_changzhangtype switch
    {
        NPC_ChengZhangType.膂力 => YaoQingType.膂力,
        NPC_ChengZhangType.根骨 => YaoQingType.根骨,
        NPC_ChengZhangType.体魄 => YaoQingType.体魄,
        NPC_ChengZhangType.身法 => YaoQingType.身法,
        _ when npc.f_xiayi >= MarkedChivalry => YaoQingType.侠义大于,
        _ when npc.f_xiayi <= -MarkedChivalry => YaoQingType.侠义小于,
        _ => YaoQingType.地位,
    };

    private static YaoQingType BestSkill(M_Npc npc)
    {
        var skill = Reaching(LifeSkills.MaxLevel) ?? Reaching(LifeSkills.MaxLevel - 1)
            ?? throw new InvalidOperationException("is 特殊, but no life skill of its plan reaches 4");
        // Matched by name, so a skill without a namesake in YaoQingType throws here.
        return Enum.Parse<YaoQingType>(skill.ToString());

        // Ties are drawn at random; an empty list gives null, which lets the caller try the next
        // level down.
        LifeSkill? Reaching(int level) =>
            LifeSkills.All.Where(skill => npc.Planned(skill) >= level).ToList() is [_, ..] skills ? Rng.Pick(skills) : null;
    }

    /// <summary>
    /// Chivalry is eased towards zero by 20, then floored to tens: 57 asks 30, and -60 asks -40.
    /// </summary>
    private static int Asked(YaoQingType kind, M_Npc npc) => kind switch
    {
        YaoQingType.地位 => 0,
        YaoQingType.侠义大于 => Num.Floor((npc.f_xiayi - ChivalrySlack) / 10f) * 10,
        YaoQingType.侠义小于 => Num.Floor((npc.f_xiayi + ChivalrySlack) / 10f) * 10,
        >= YaoQingType.膂力 and <= YaoQingType.身法 => npc.f_chushizhi,
        _ => SkillAsked,
    };

    private static M_GYaoQing Add(M_Npc npc, int number, YaoQingType kind, int value) =>
        M_GYaoQing.Add(new()
        {
            f_name = npc.f_name + number, f_juesename = npc.f_name, f_yaoqingtype = kind, f_intvalue = value,
        });

    private static List<M_GYaoQing> RowsOf(M_Npc npc) => M_GYaoQing.FindEntities(row => row.f_juesename == npc.f_name);
}
