namespace Jianghu.Playtest;

/// <summary>Earns its keep from the three organisations, at the highest grade that is offered.</summary>
internal sealed class Commissions(Hands hands, Errands errands) : Pursuit(hands)
{
    /// <summary>With so many fees in the purse there is no need to work.</summary>
    private const int Comfortable = 8;

    public override void Pursue()
    {
        var grade = Me.f_gongli.GetJiGouLv();
        if (!HasTime || Me.f_gold > CommissionTier.Of(grade)!.Gold * Comfortable)
            return;
        var agent = FeelsLike(50) ? NpcKeys.EscortAgent : Character.IsRuthless ? NpcKeys.AssassinAgent : NpcKeys.ConstableAgent;
        Hands.Visit(M_Npc.Get(agent), Intent.Of(nameof(QuestDialogue.SelectWeiTuoNanDu), grade), Intent.Progress);
        if (Errands.Open(MissionType.委托任务) is { } job)
            errands.Run(job);
    }
}
