namespace Jianghu.Playtest;

/// <summary>Asks one of the strongest who would come, and makes room by parting with the weakest.</summary>
internal sealed class Recruiting(Hands hands) : Pursuit(hands)
{
    /// <summary>A newcomer does not know everybody: only this share of the people come to mind in a year.</summary>
    private const int Acquaintance = 15;

    private const float WorthAParting = 1.5f;

    public override void Pursue()
    {
        var mates = Npcs.Teammates();
        var weakest = mates.MinBy(mate => mate.f_gongli);
        var bar = Party.IsFull ? weakest!.f_gongli * WorthAParting : 0;
        var candidates = M_Npc.FindEntities(npc =>
            npc is { f_type: JueSeType.普通, f_isteammate: false, f_qinmidu: >= 0 } && npc.f_gongli > bar && Hands.CanReach(npc));
        var willing = candidates.Where(npc => FeelsLike(Acquaintance) && Party.TermsOf(npc).AreMet);
        if (willing.MaxBy(npc => npc.f_gongli) is not { } recruit)
            return;
        if (Party.IsFull)
            Hands.Visit(weakest!, nameof(GameDialogue.GaoBie));
        Hands.Visit(recruit, nameof(GameDialogue.ConfirmYaoQing));
    }
}
