/*
 * Puts a choice between two gambles, and both run through Risk with their own percentage, mishap
 * and reply step. GetPercent demands three rows of collectibles, so Theft has something to draw
 * from.
 */
namespace Jianghu.Game;

/// <summary>Nightfall at a ruined temple (破庙): sleep and risk a thief, or walk on and risk the road.</summary>
public sealed class E_PoMiao : Episode, IWeighted
{
    private const int StepQuiet = 1;
    private const int StepRobbed = 2;
    private const int StepWornOut = 3;
    private const int MostStolen = 3;

    private static IEnumerable<M_XingNang> Collectibles => Props.Carried.Where(row => row.f_type.IsCollectible());

    /// <summary>
    /// Three rows give 29 percent and nine give 47; from ten rows on the cap of 50 holds.
    /// </summary>
    public static int GetPercent() => Collectibles.Count() is >= 3 and var rows ? Math.Min(50, (3 * rows) + 20) : 0;

    public override void Init()
    {
        On("住", () => Risk(percent: 50, Theft, StepRobbed));
        On("走", () => Risk(percent: 30, SpendActionPoint, StepWornOut));
        Open(speaker: null);
    }

    private static void Theft()
    {
        var stack = Collectibles.Draw();
        // The stack's own quantity caps the theft: a roll of 3 against a stack of 2 takes 2.
        var stolen = Math.Min(stack.f_qty, Rng.Range(1, MostStolen + 1));
        PartWith(stack, stolen, $"失去了{stack.Item().f_chnname}{Times(stolen)}");
    }

    private void Risk(int percent, Action mishap, int step)
    {
        // The percentage is that of the mishap. A quiet night returns before BackUp, which has to
        // precede the loss.
        if (!Rng.Percent(percent))
        {
            Tell(StepQuiet);
            return;
        }

        BackUp();
        mishap();
        Tell(step);
    }
}
