namespace Jianghu.Playtest;

/// <summary>Takes the tower's yearly fight, which costs nothing: the highest storey that looks within its power.</summary>
internal sealed class Climbing(Hands hands) : Pursuit(hands)
{
    private const float Daring = 1.2f;

    public override void Pursue()
    {
        var host = M_Npc.Get(NpcKeys.TowerHost);
        var offer = M_XiaKeDao.FindEntities(storey => storey.f_isnext)
            .FindLastIndex(storey => storey.f_gongli <= Me.f_gongli * Daring);
        if (offer >= 0 && Hands.CanReach(host))
            Hands.Visit(host, Intent.Of(nameof(QuestDialogue.MiJingStageInfo), offer), nameof(QuestDialogue.MiJingBattle));
    }
}
