/*
 * Checks the values that JueSe and WuGong take from stored rows when a fight begins. JueSe adds
 * attributes to their bonuses and resolves weapon and armour, falling back on names when an NPC's
 * gear is missing. WuGong reads one set of level values either as a move's buffs or as an inner
 * art's passives, depending on the art's type.
 */
namespace Jianghu.Game.Tests;

public sealed class SnapshotTests
{
    private readonly M_ZhuJue _hero = Dojo.Open();

    [Fact]
    public void AnNpcWhoseGearIsGoneFightsWithItsNominalWeaponAndNoArmour()
    {
        M_PeiFang.Add(new() { f_chanwuname = "铁枪", f_zhushuxingmin = 11, f_zhushuxingmax = 99 });
        // No piece has the weapon id 404, so the weapon is rebuilt from its name, with the
        // recipe's lowest value of 11 as damage. The armour has only a name and gives no life.
        var npc = M_Npc.Add(new()
        {
            f_name = "甲", f_wuqiname = "铁枪", f_bingqitype = BingQiType.枪, f_wuqingid = 404, f_fangjuname = "布衣",
            f_tipo = 20, f_tipo_plus = -30, f_gengu = 20, f_gengu_plus = 5,
        });

        var snapshot = new JueSe(npc);

        Assert.Equal((BingQiType.枪, 11, 0), (snapshot.wuQi.bingQi, snapshot.wuQi.shangHai, snapshot.fangJu.xueLiang));
        // 20 - 30 is held at 0 and does not go negative, while 20 + 5 gives 25. The ages 30 and 65
        // are used although the row sets none.
        Assert.Equal((0, 25, 30, 65), (snapshot.tiPo, snapshot.jinGu, snapshot.old, snapshot.maxOld));
    }

    [Fact]
    public void TheProtagonistFightsWithWhatIsWorn()
    {
        Assert.Equal((BingQiType.拳, 0), (new JueSe(_hero).wuQi.bingQi, new JueSe(_hero).wuQi.shangHai));

        Gear.Equip(Dojo.Piece(ItemType.棍, gengu: 7));
        Gear.Equip(Dojo.Piece(ItemType.防具, gengu: 2));
        var snapshot = new JueSe(_hero);

        Assert.Equal((BingQiType.棍, 30), (snapshot.wuQi.bingQi, snapshot.wuQi.shangHai));
        // Weapon and armour both add to the attribute: 100 + 7 + 2 = 109.
        Assert.Equal((30, 109), (snapshot.fangJu.xueLiang, snapshot.jinGu));
    }

    [Fact]
    public void TheSameLevelValuesServeAMovesBuffsOrAnInnerArtsPassives()
    {
        var art = Dojo.Art("两用");
        (art.f_buff1, art.f_buff3, art.f_beidong2) = (BuffType.聚气, BuffType.通脉, (BeiDongType)5);
        var known = Dojo.Learn(art, lv: 2);

        // The move is built before the type changes and is checked afterwards, so it must keep its
        // own values.
        var move = new WuGong(known);
        known.f_wugongtype = BingQiType.内功;
        var inner = new WuGong(known);

        // Slot 2 holds no buff and is skipped, so slot 3 keeps its own value of 3 and does not
        // slide down to slot 2's.
        Assert.Equal([(1, 100, false), (3, 50, true)], move.buffs.Select(buff => (buff.layers, buff.times, buff.isDebuff)));
        // At level 2 the power is 12.5 + 2 and the average 20 + 2. The level's 52 life counts only
        // for the inner art below.
        Assert.Equal((true, 14.5f, 0, 22f, 0), (move.hasZhaoShi, move.weiLi, move.hp, move.avgWeili, move.passives.Count));
        Assert.Equal(new WuGongPassive((BeiDongType)5, 2), Assert.Single(inner.passives));
        Assert.Equal((false, 52, 0), (inner.hasZhaoShi, inner.hp, inner.buffs.Count));
    }
}
