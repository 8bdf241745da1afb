namespace Jianghu.Game;

// What an outcome does to the protagonist's name, health and friendships. Each change shows its own line.
public abstract partial class Episode
{
    protected const int FullIntimacy = 300;

    protected static void Good(string line) => EventResult.Append(line, ResultType.GOOD);

    protected static void Bad(string line) => EventResult.Append(line, ResultType.BAD);

    protected static void Beat(M_Npc foe) => Good($"击败了{foe.FullName()}");

    /// <summary>No undo takes a defeat back, so none lists it.</summary>
    protected static void LostTo(M_Npc foe) => GameResult.Append($"败给了{foe.FullName()}", ResultType.BAD);

    protected static void GainFame(int most) => Report("名声 +", "名声 -", Me.AddMingSheng(most));

    protected static void LoseFame(int most) => GainFame(-most);

    protected static void GainChivalry(int most) => Report("侠义值 +", "侠义值 -", Me.AddXiaYi(most));

    protected static void LoseChivalry(int most) => GainChivalry(-most);

    /// <summary>A share of the way to a perfect name, so that a good name moves slowly in both directions.</summary>
    protected static void GainChivalry(int least, float share) => GainChivalry(Me.XiaYi(isAdd: true, least, share));

    protected static void LoseChivalry(int least, float share) => LoseChivalry(Me.XiaYi(isAdd: false, least, share));

    /// <summary>A loss of chivalry that gets its line even when there was none left to lose.</summary>
    protected static void Disgrace(int most) => Bad($"侠义值 -{-Me.AddXiaYi(-most)}");

    protected static void RiskInjury() => ShangBing.GetShangBing(notEvent: false);

    protected static void SpendActionPoint()
    {
        Me.f_xingdongli--;
        Bad("行动力 -1");
    }

    /// <summary>Never ends above full intimacy, even for someone who was above it before.</summary>
    protected static void GrowCloser(M_Npc npc, int most)
    {
        npc.f_qinmidu = Math.Min(npc.f_qinmidu + most, FullIntimacy);
        TellOfCloseness(npc);
    }

    protected static void TellOfCloseness(M_Npc npc) => Good($"你与{npc.FullName()}的关系变得更为亲密了");

    /// <summary>The friend cools, though never into an enemy, and the protagonist may think better of it.</summary>
    protected void Slight(M_Npc npc, int most)
    {
        BackUp();
        npc.f_qinmidu = Math.Max(npc.f_qinmidu - most, 0);
        Bad($"你与{npc.FullName()}的关系变得疏远了");
    }

    /// <summary>The commonest defeat: it may wound, and the wound can be undone.</summary>
    protected void TakeBeating(M_Npc foe, UndoOffer offer = UndoOffer.Always)
    {
        BackUp(offer);
        LostTo(foe);
        RiskInjury();
    }

    private static void Report(string rise, string fall, int change)
    {
        if (change > 0)
            Good(rise + change);
        else if (change < 0)
            Bad(fall + -change);
    }
}
