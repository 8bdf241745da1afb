/*
 * Plays thousands of random steps of equipping, title granting, pill taking and wounding, and
 * after each one checks that the hero's stored bonus columns still equal what their sources add up
 * to. The world emptied by Dojo.Open is shared by all steps, so an error left by one step is
 * caught at once. The second test shows that BonusLedger does report a mismatch.
 */
namespace Jianghu.Game.Tests;

public sealed class BonusSumTests
{
    private const int Steps = 5000;

    private readonly M_ZhuJue _hero = Dojo.Open();

    [Fact]
    public void TheBonusColumnsEqualTheirSourcesThroughALongRandomLife()
    {
        ItemType[] kinds = [ItemType.剑, ItemType.拳套, ItemType.暗器, ItemType.防具, ItemType.防具];
        UseType[] cures = [UseType.治愈新的内伤, UseType.治愈新的外伤, UseType.治愈永久内伤, UseType.治愈永久外伤];
        var pieces = kinds.Concat(kinds).Select(kind => Dojo.Piece(kind, Roll(), Roll(), Roll(), Roll())).ToList();
        // Each stack holds as many pills as there are steps, so none can run out even if every
        // step drew the same one.
        var pills = cures.SelectMany(_ => new[] { 1, 3 }, (cure, strength) => Dojo.Pill(cure, strength).Give(Steps)).ToList();
        for (var i = 0; i < 200; i++)
            M_ChengHao.Add(new() { f_name = $"号{i}", f_shuxingtype = Rng.Pick(Attributes.All), f_value = Rng.Range(1, 30) });
        Action[] doings =
        [
            () => Gear.Equip(Rng.Pick(pieces)),
            () => Gear.Unequip(Rng.Pick(pieces)),
            () => Titles.Grant(Rng.Pick(M_ChengHao.FindEntities(title => Titles.Fits(title, M_ZhuJue.Current.f_sex)))),
            () => ItemUse.Use(Rng.Pick(pills)),
            () => ShangBing.GetShangBing(notEvent: false),
            () => ShangBing.AddShangBing(),
            () => Rng.PickOrNull(M_ShangBing.All)?.f_nianxian = 0,
        ];

        for (var step = 0; step < Steps; step++)
        {
            // Healing comes before the draw: with every part fully injured there would be no room
            // for the direct AddShangBing call.
            if (!ShangBing.CanAddShangBing() || Rng.Percent(4))
                M_ShangBing.ForEachEntity(ShangBing.ZhiYu);
            Rng.Pick(doings)();

            Assert.Empty(BonusLedger.Discrepancies());
            var innerInjuries = M_ShangBing.FindEntities(row => row.f_type == ShangBingType.内伤);
            // Losses are stored as negative f_value2, so inner injuries of -3 and -5 must leave a
            // maximum age of 57.
            Assert.Equal(65 + innerInjuries.Sum(row => row.f_value2), _hero.f_maxold);
        }
    }

    [Fact]
    public void TheLedgerNoticesGearThatLeftWithoutBeingTakenOff()
    {
        var sword = Dojo.Piece(ItemType.剑, lvli: 9);
        Gear.Equip(sword);

        // Deleting the row bypasses Gear.Unequip, so the hero keeps a +9 that no longer has a
        // source.
        sword.Delete();

        Assert.Equal(2, BonusLedger.Discrepancies().Count());
    }

    private static int Roll() => Rng.Range(-10, 40);
}
