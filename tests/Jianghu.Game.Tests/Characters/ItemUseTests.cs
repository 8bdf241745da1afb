/*
 * Checks what happens when the hero uses an item from the bag: ItemUse.Use returns whether it took
 * effect, reports through GameResult.Lines and lowers the stack only on success. The cases cover
 * pills with nothing to do, ceilings, requirements, manuals and the goals that count learned arts.
 * The last test checks the order in which BagTabs lists what is carried.
 */
namespace Jianghu.Game.Tests;

public sealed class ItemUseTests
{
    private readonly M_ZhuJue _hero = Dojo.Open();

    [Theory]
    [InlineData(UseType.治愈新的内伤, "身上没有新的内伤，无需服用")]
    [InlineData(UseType.治愈新的外伤, "身上没有新的外伤，无需服用")]
    [InlineData(UseType.治愈永久外伤, "身上没有外伤，无需服用")]
    [InlineData(UseType.回复行动力, "当前行动力已满，无需服用")]
    public void APillThatWouldDoNothingIsKept(UseType use, string refusal)
    {
        // The one injury present is inner and permanent, so it fits none of the three cures: two
        // want a new injury and the third an outer one.
        Dojo.Injury(ShangBingType.内伤, ShangBingBuWei.手臂, ShangBingChengDu.轻伤, years: 0);
        _hero.f_xingdongli = _hero.f_maxxingdongli;
        var pill = Dojo.Pill(use, 1).Give();

        Assert.False(ItemUse.Use(pill));
        Assert.Equal([refusal], GameResult.Lines);
        Assert.Equal(1, pill.f_qty);
    }

    [Fact]
    public void AnAttributePillRespectsTheCeilingButPrintsItsOwnValue()
    {
        _hero.f_lvli = 998;

        ItemUse.Use(Dojo.Pill(UseType.提升属性, 2.5f).Give());

        // 998 + 2.5 stops at 999 and 100 + 2.5 is stored as 102, yet each printed line shows the
        // full 2.5.
        Assert.Equal((999, 102), (_hero.f_lvli, _hero.f_gengu));
        Assert.Equal(["膂力 +2.5", "根骨 +2.5", "体魄 +2.5", "身法 +2.5"], GameResult.Lines);
    }

    [Fact]
    public void ABonusMeetsARequirementThatStillShowsRed()
    {
        var item = Dojo.Pill(UseType.延长寿命, 3);
        // The bare 根骨 is 100, so the requirement of 105 is missed until the armour below adds its
        // 5.
        item.f_xianzhi_gengu = 105;
        var pill = item.Give(2);
        Assert.False(ItemUse.Use(pill));
        Assert.Empty(GameResult.Lines);

        Gear.Equip(Dojo.Piece(ItemType.防具, gengu: 5));

        Assert.True(ItemUse.Use(pill));
        Assert.Equal((68, 1), (_hero.f_maxold, pill.f_qty));
        // The description compares the bare 100 with 105 and stays red, although Use counted the
        // bonus and accepted the pill.
        Assert.EndsWith("使用条件：\n<color=#A0373A>   根骨达到105</color>", ItemText.Describe(pill));
    }

    [Fact]
    public void AtTheArtLimitOnlyAKnownArtsManualCanBeRead()
    {
        var art = Dojo.Art("听松剑");
        (_hero.f_maxwugongqty, _hero.f_wuxuexiuwei) = (1, 95);
        // This first manual fills the only slot, so from here on a new art has to be refused.
        ItemUse.Use(Dojo.Manual(art, 6).Give());
        var other = Dojo.Manual(Dojo.Art("吐纳术", BingQiType.内功), 3);
        // A second failing condition is added to show that the refusal lists every reason, not
        // just the first.
        other.f_xianzhi_jingtong = 1;

        Assert.False(ItemUse.Use(other.Give()));
        Assert.Equal(["内功精通未达要求，无法学会武功。", "武功数量已到达上限"], GameResult.Lines);
        // Reading a known art needs no slot. The lower manual does not pull the highest level down
        // from 6 to 3 either.
        Assert.True(ItemUse.Use(Dojo.Manual(art, 3).Give()));

        var known = Assert.Single(KnownArts.Of(Hero.Key));
        // Two manuals worth 4 each would take 95 to 103, but the value stops at 100.
        Assert.Equal((0, 6, 100), (known.f_currentlv, known.f_maxlv, _hero.f_wuxuexiuwei));
    }

    // A new art starts at level 0, so the bar that it must fill is level 0's, however long level 1's is.
    [Fact]
    public void ANewArtMustFillItsFirstLevelsBar()
    {
        var art = Dojo.Art("听松剑");
        ArtLevels.Level(art.f_name, 0).f_maxexp = 50;

        ItemUse.Use(Dojo.Manual(art, 6).Give());
        var known = Assert.Single(KnownArts.Of(Hero.Key));
        Assert.Equal((0, 0, 50), (known.f_currentlv, known.f_currentexp, known.f_maxexp));

        Training.Train(known);
        // Training gives 60, the bar of 50 is filled, and the remaining 10 carry over into level
        // 1, whose bar is 100.
        Assert.Equal((1, 10, Dojo.ExpPerLevel), (known.f_currentlv, known.f_currentexp, known.f_maxexp));
    }

    [Fact]
    public void LearningCountsTowardTheArtGoals()
    {
        _hero.f_menpai = MenPai.武当派;
        var any = M_MuBiao.Add(new() { f_type = MuBiaoType.累计武功, f_qty = 2, f_iscurrent = true });
        var own = M_MuBiao.Add(new() { f_type = MuBiaoType.本派武功, f_qty = 2, f_iscurrent = true });
        var later = M_MuBiao.Add(new() { f_type = MuBiaoType.累计武功, f_qty = 1 });
        // This art of another sect counts toward the total of arts but not toward the hero's own
        // sect.
        Dojo.LearnTags("丐帮");

        ItemUse.Use(Dojo.Manual(Dojo.Art("听松剑", sect: LianSuo_MP.武当派), 3).Give());

        M_MuBiao[] goals = [any, own, later];
        // The third goal has 2 of the 1 it needs, but it is not current, so its value is updated
        // without making it attainable.
        Assert.Equal([(2, true), (1, false), (2, false)], goals.Select(goal => (goal.f_value, goal.f_canget)));
    }

    [Fact]
    public void TheBagListsNewThingsFirstThenByGradeAndKindAndLeavesOutWhatIsWorn()
    {
        M_XingNang Piece(ItemType type, ItemRare rare, bool isNew)
        {
            var piece = Dojo.Piece(type);
            (piece.f_rare, piece.f_isnew) = (rare, isNew);
            return piece;
        }

        var armour = Piece(ItemType.防具, ItemRare.二阶, isNew: false);
        var sword = Piece(ItemType.剑, ItemRare.二阶, isNew: false);
        var finest = Piece(ItemType.枪, ItemRare.五阶, isNew: false);
        var newest = Piece(ItemType.棍, ItemRare.一阶, isNew: true);
        // The worn blade is created last and is itself still marked new, so it would stand near
        // the top if worn gear were not left out.
        Gear.Equip(Dojo.Piece(ItemType.刀));

        // The new piece leads despite having the lowest grade, then 五阶 comes before 二阶. Within 二阶
        // the sword precedes the armour, although the armour was added first.
        Assert.Equal([newest, finest, sword, armour], BagTabs.Rows(0));
    }
}
