namespace Jianghu.Game;

/// <summary>A sect's great mission: two stops along a trail, and at the third a master to fight.</summary>
public abstract class Campaign(string startKeyword, string fightTag) : FightingMission(startKeyword, fightTag, lostStep: 4)
{
    protected const int SecondStop = 2;
    protected const int LastStop = 3;

    protected sealed override int Contribution => MissionPay.SectCampaign;

    protected static M_NpcGongLi? DrawMaster(Func<M_NpcGongLi, bool> fits) =>
        QuestPools.DrawPower(least: 20000, most: 30000, fits);

    protected sealed override ItemRare DrawPrizeGrade() => UpTo(ItemRare.五阶);

    /// <summary>One person has told all they know and leaves the map, and the next appears on it.</summary>
    protected void PassOn(M_Npc from, M_Npc to, int step, string detail)
    {
        from.Hide();
        to.Reveal();
        Advance(step, detail);
    }
}
