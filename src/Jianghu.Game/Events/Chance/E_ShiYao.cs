/*
 * Lets the protagonist swallow a pill that raises or lowers one random attribute. Swallow draws
 * the attribute first and then rolls for good or bad, so GetPercent has to vet them all
 * beforehand.
 */
namespace Jianghu.Game;

/// <summary>An alchemist needs someone to try a pill (试药). Two in three do good.</summary>
public sealed class E_ShiYao : Episode, IWeighted
{
    private const int StepGood = 1;
    private const int StepBad = 2;
    private const int GoodPercent = 66;

    private static IEnumerable<M_Npc> Alchemists => Casting.PassersBy.Where(npc => npc is { f_liandan: >= 1, f_sex: Sex.女 });

    /// <summary>
    /// With each attribute at 1 or more and below its cap, whichever one is drawn later has room to
    /// rise and something to lose.
    /// </summary>
    public static int GetPercent() =>
        Attributes.All.All(type => Me.Attr(type) >= 1 && Me.Attr(type) < Me.AttrCap(type)) && Alchemists.Any() ? 30 : 0;

    public override void Init()
    {
        On("服下丹药", Swallow);
        Open(Alchemists.Draw(), new() { ["chenghu"] = MyChengHu });
    }

    private void Swallow()
    {
        var type = Attributes.All.Draw();
        if (Rng.Percent(GoodPercent))
        {
            Good($"{type} +{Me.RaiseAttr(type, Rng.Range(5, 13))}");
            Tell(StepGood);
            return;
        }

        BackUp();
        // Capped at what is there: an attribute of 3 with a roll of 8 loses 3, and the message
        // says 3.
        var loss = Math.Min(Me.Attr(type), Rng.Range(4, 11));
        Me.AddAttr(type, -loss);
        Bad($"{type} -{loss}");
        Tell(StepBad);
    }
}
