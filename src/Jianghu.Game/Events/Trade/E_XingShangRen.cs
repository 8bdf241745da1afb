/*
 * Sells an item that is already drawn in Init, though the conversation gets only its type and
 * price. The protagonist's gold decides between gear and collectibles, for the wares and the price
 * alike. Buy makes no backup, so the purchase offers no undo.
 */
namespace Jianghu.Game;

/// <summary>A travelling merchant (行商人) sells a closed box: its kind and price are known, its grade is luck.</summary>
public sealed class E_XingShangRen : Episode, IWeighted
{
    private const int GearPrice = 20000;
    private const int CollectiblePrice = 2500;

    /// <summary>Ten lots, by grade.</summary>
    private static readonly int[] Lots = [1, 2, 4, 2, 1];

    private M_GItem _item = null!;

    private static bool SellsGear => Me.f_gold > GearPrice;

    /// <summary>
    /// Repeats each stocked grade as often as it has lots, so that a plain draw is weighted. With
    /// all ten lots in play the middle grade has 4 chances in 10; if the first grade has no wares,
    /// 4 in 9.
    /// </summary>
    private static IEnumerable<ItemRare> Grades => Enum.GetValues<ItemRare>()
        .Where(grade => Wares(grade).Any())
        .SelectMany(grade => Enumerable.Repeat(grade, Lots[(int)grade]));

    public static int GetPercent()
    {
        if (Me.f_gold <= CollectiblePrice || !Casting.Shopkeepers.Any() || !Grades.Any())
            return 0;
        return SellsGear ? 40 : 20;
    }

    public override void Init()
    {
        _item = Wares(Grades.Draw()).Draw();
        // Kept for the answer, since SellsGear follows the gold of the moment and could by then
        // give another price.
        var price = SellsGear ? GearPrice : CollectiblePrice;
        On("买下", () => Buy(price));
        Open(Trader("行商", "人"), new()
        {
            ["daoju"] = _item.f_type.ToString(),
            ["chenghu"] = MyChengHu,
            ["jiage"] = price.Money(),
        });
    }

    private static IEnumerable<M_GItem> Wares(ItemRare grade) =>
        SellsGear ? Props.GearOfGrade(grade) : Props.CollectiblesOfGrade(grade);

    private void Buy(int price)
    {
        Pay(price, $"失去 {price.Money()}");
        ReceiveAnything(_item);
    }
}
