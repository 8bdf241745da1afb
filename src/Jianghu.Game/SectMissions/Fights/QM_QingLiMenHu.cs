/*
 * Hunts a traitor from the protagonist's own sect in two steps. Arrange places him outside the
 * home region, and the briefing names only the region. When the player enters it, FollowTrail has
 * a fellow disciple speak, and the disciple's report moves the mission to Located, with the exact
 * place in the journal. The fight itself is one against one and can also be reached by talking to
 * the traitor directly.
 */
namespace Jianghu.Game;

/// <summary>Cleaning house (qingli menhu): a traitor hides in some region, where a fellow disciple names the spot.</summary>
[Plays(QuestType.门派_清理门户)]
public sealed class QM_QingLiMenHu() : FightingMission("门派清理门户战斗开始", "门派清理门户战斗")
{
    private const int Located = 2;

    protected override string Conversation => TalkTitles.QingLiMenHu;

    protected override int Contribution => MissionPay.Traitor;

    protected override string Deed => "已清理门户";

    /// <summary>
    /// Looked up anew each time among the extras of the protagonist's sect, by the given name 弟子;
    /// null if none has it.
    /// </summary>
    private static M_Npc? Lookout => Cast.Extras(Protagonist.f_menpai).FirstOrDefault(npc => npc.f_ming == "弟子");

    protected override ItemRare DrawPrizeGrade() => ItemRare.四阶;

    protected override Assignment? Arrange()
    {
        var power = QuestPools.DrawPower(least: 8000, most: 15000, row => row.f_menpai == Protagonist.f_menpai);
        var hideout = Rng.PickOrNull(Cast.AreasAwayFrom(HomeRegion));
        // Both draws are checked before the traitor is created, so a failed one leaves nobody on
        // the map.
        if (power == null || hideout == null)
            return null;
        var traitor = power.createNPC().Renamed().AsFoe(hideout.f_name);
        var (name, region) = (traitor.FullName(), RegionOf(traitor));
        return new($"本派叛徒{Em(name)}被发现正藏身于{Em(region)}之中，你带几名弟子尽快前往替本派清理门户。", new()
        {
            f_detail = $"前往{Red(region)}替本派清理叛徒{Red(name)}。",
            f_missiontarget = traitor.f_name,
        });
    }

    // Traitor and lookout can both speak at the first step; the script tells them apart by the name.
    protected override void Meet(M_Npc npc, QuestDialogueInfo info)
    {
        base.Meet(npc, info);
        if (IsTarget(npc))
            info["targetname"] = Target.FullName();
    }

    protected override void FollowTrail(QuestMsg msg, QuestDialogueInfo info)
    {
        // Limited to the first step, so the lookout does not speak again on a later visit once the
        // place is known.
        if (Step == FirstStep && IsArrivalAt(Target, msg))
        {
            info["targetpos"] = AreaOf(Target).f_chnname;
            info["targetname"] = Target.FullName();
            Talk(Lookout, info, Step);
        }
        else if (msg.message == "门派清理门户弟子报告")
        {
            // The journal named only the region until now; from here on it gives the place itself.
            Advance(Located, $"前往{Red(PlaceOf(Target))}清理叛徒{Red(Target.FullName())}。");
        }
    }

    protected override void StartFight(string tag) => GameBattle.Quest_1v1(Target, tag);

    protected override void DescribeOutcome(QuestDialogueInfo info) => info["menpai"] = Protagonist.f_menpai.ToShowString();
}
