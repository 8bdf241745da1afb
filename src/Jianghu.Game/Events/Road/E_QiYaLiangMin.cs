/*
 * Lets the player fight soldiers for a villager's sake or look away at a cost in chivalry. Both
 * endings of the fight go through StepIn first, which grants chivalry and names the villager in
 * AfterFight; victory adds fame, defeat a beating.
 */
namespace Jianghu.Game;

/// <summary>Soldiers bully a villager (欺压良民). Stepping in counts, however it ends.</summary>
public sealed class E_QiYaLiangMin : Episode, IWeighted
{
    private M_Npc _Npc1 = null!;
    private M_Npc _Npc2 = null!;

    private static IEnumerable<M_Npc> Soldiers => Casting.PassersBy.WithPower(0.8f, 1.1f).Where(npc => npc.f_sex == Sex.男);

    // Beggars have the clothes for it.
    private static IEnumerable<M_Npc> Villagers =>
        Casting.Anyone.Where(npc => npc is { f_menpai: MenPai.丐帮, f_sex: Sex.男, f_rare: <= NPC_Rare.出众 });

    /// <summary>
    /// Negative chivalry counts as 0, so the weight never drops below 25 while the cast is
    /// available. Chivalry of 40 gives 10 + 25 = 35.
    /// </summary>
    public static int GetPercent() =>
        Soldiers.AtLeast(4) && Villagers.Any() ? Num.Floor(0.25f * Math.Max(0, Me.f_xiayi)) + 25 : 0;

    public override void Init()
    {
        _Npc1 = Extra(Villagers.Draw(), "村", "民", "QYLM_NPC1");
        _Npc2 = Extra(Soldiers.Draw(), "官", "兵", "QYLM_NPC2");
        // One drawn soldier fills all three places, so a single Beat or TakeBeating settles the
        // whole fight.
        OnBrawl("出手教训", "出手教训战斗", [_Npc2, _Npc2, _Npc2], Won, Lost);
        On("视若无睹", () => LoseChivalry(least: 13, share: 0.26f));
        Open(_Npc2, new() { ["chenghu"] = MyChengHu });
    }

    private void Won()
    {
        StepIn();
        Beat(_Npc2);
        GainFame(4);
    }

    private void Lost()
    {
        StepIn();
        TakeBeating(_Npc2, UndoOffer.IfAnythingIsLost);
    }

    private void StepIn()
    {
        GainChivalry(least: 15, share: 0.28f);
        AfterFight = _Npc1;
    }
}
