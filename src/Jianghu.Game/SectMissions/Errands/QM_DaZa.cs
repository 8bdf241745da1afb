namespace Jianghu.Game;

/// <summary>Chores (daza): two rounds of sweeping, water or firewood, somewhere under the sect's own roof.</summary>
[Plays(QuestType.门派_打杂)]
public sealed class QM_DaZa : SectMission
{
    private const int Rounds = 2;
    private const int PocketMoney = 100;

    // In the order in which a disciple's first three years bring them.
    private static readonly Chore[] Chores =
    [
        new(JueSeType.打扫, "很久没有打扫了，去那里打扫", "2次", "吧。", "。"),
        new(JueSeType.挑水, "的水不够用了，去那里挑满", "2缸", "井水吧。", "井水吧。"),
        new(JueSeType.砍柴, "的柴不够用了，去那里把", "2堆", "木头砍成木柴吧。", "木头砍成木柴吧。"),
    ];

    /// <summary>Whether the NPC stands for a spot at which a chore is done.</summary>
    public static bool IsChoreSpot(M_Npc npc) => Chores.Any(chore => chore.Spot == npc.f_type);

    /// <summary>Whether rounds are left to do, for which the spot stands somewhere; once they are done it is hidden.</summary>
    public static bool IsUnderway(M_RenWu chore) => chore.f_intparam1 < Rounds;

    protected override int Contribution => MissionPay.Chores;

    protected override ItemRare DrawPrizeGrade() => ItemRare.一阶;

    protected override Assignment? Arrange()
    {
        var chore = Chores.ElementAtOrDefault(Protagonist.f_old - Ages.Missions) ?? Rng.Pick(Chores);
        if (DrawPlace() is not { } place || M_Npc.FindEntity(npc => npc.f_type == chore.Spot) is not { } spot)
            return null;
        spot.f_area = place.f_name;
        spot.Reveal();
        return new($"{Em(place.f_chnname)}{chore.Need}{Em(chore.Amount)}{chore.SpokenEnd}", new()
        {
            f_detail = $"{chore.Journal(place)}:{Tally(0, Rounds)}",
            f_missiontarget = spot.f_name,
        });
    }

    protected override void Hear(QuestMsg msg, QuestDialogueInfo info)
    {
        var chore = Chores.First(chore => chore.Spot == Target.f_type);
        if (msg.message != chore.Spot.ToString())
            return;
        var done = ++RenWu.f_intparam1;
        if (done < Rounds)
        {
            Advance(Step, $"{chore.Journal(AreaOf(Target))}：{Tally(done, Rounds)}");
        }
        else
        {
            Target.Hide().f_area = "";
            AwaitReport($"已完成{chore.Spot}任务");
        }
        info["isjixudaza"] = done < Rounds;
        DB.Save();
    }

    protected override void Pay()
    {
        GameTutor.Next();
        base.Pay();
        Protagonist.f_gold += PocketMoney;
        GameResult.Append("获得了 " + PocketMoney.ToGoldString(), ResultType.GOOD);
    }

    protected override void OnEnding() => Target.f_area = "";

    // The very first chore is where the tutorial points.
    private static M_Area? DrawPlace() =>
        Protagonist.f_old == Ages.Missions && AreaKeys.BySect.TryGetValue(Protagonist.f_menpai, out var areas)
            ? M_Area.Get(areas.FirstChore)
            : Cast.DrawArea(area => area.f_didian == HomeRegion && area.f_groundtype == BattleBackGround.室内);

    private sealed record Chore(JueSeType Spot, string Need, string Amount, string SpokenEnd, string WrittenEnd)
    {
        public string Journal(M_Area place) => $"{Red(place.f_chnname)}{Need}{Red(Amount)}{WrittenEnd}\n{Spot}";
    }
}
