/*
 * Stages a dig that may yield gear of the second to fourth grade. Init ties 寻宝 to Dig, which makes
 * the roll, hands over a find, spends the action point and picks the reply step.
 */
namespace Jianghu.Game;

/// <summary>A local knows of a treasure (宝藏). The digging costs an action point, whatever it turns up.</summary>
public sealed class E_BaoZang : Episode, IWeighted
{
    private const int StepFound = 1;
    private const int StepNothing = 2;

    private static IEnumerable<M_Shop> Hoard => Props.GearOnSale(rule => rule.f_rare is >= ItemRare.二阶 and <= ItemRare.四阶);

    public static int GetPercent() => Casting.Anyone.Any() ? 40 : 0;

    public override void Init()
    {
        On("寻宝", Dig);
        Open(Extra(Casting.Anyone.Draw(), "当地", "人"));
    }

    private void Dig()
    {
        // Null means that the 50 percent roll failed or that nothing was picked from the hoard;
        // both end in StepNothing.
        var find = Rng.Percent(50) ? Rng.PickOrNull(ShopDraw.Passing(Hoard)) : null;
        if (find != null)
        {
            ReceiveMade(Catalog.RecipeOf(find.f_daojuname));
            Reply["itemname"] = M_GItem.Get(find.f_daojuname).f_chnname;
        }

        BackUp();
        SpendActionPoint();
        Tell(find == null ? StepNothing : StepFound);
    }
}
