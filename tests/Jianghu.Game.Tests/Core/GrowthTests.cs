/*
 * Checks how NPCs are built for a level by NpcBuilder, how strangers and copies are made from a
 * template and removed again, and how GongLi turns a build into power and tier. SmallWorld
 * supplies a swordsman and a few arts, so the results can be worked out by hand. Hero and NPC go
 * through separate power formulas, which is why the same equipment is counted for both.
 */
namespace Jianghu.Game.Tests;

public sealed class GrowthTests
{
    public GrowthTests() => SmallWorld.Start();

    [Theory]
    [InlineData(0, true, "入门剑1 进阶功0", 20, 6)]
    [InlineData(0, false, "入门剑1", 20, 6)]
    [InlineData(2, true, "入门剑3 进阶功0", 50, 16)]
    [InlineData(3, true, "入门剑4 进阶功1 进阶拳1", 90, 30)]
    [InlineData(4, true, "入门剑5 进阶功2 进阶拳2", 100, 40)]
    [InlineData(16, true, "上乘剑9 入门剑9 进阶功9 进阶拳9", 100, 133)]
    public void ARebuildPicksArtsAndMasteriesByLevel(int lv, bool keepBaseArts, string arts, int own, int other)
    {
        var npc = SmallWorld.Swordsman();
        // Building at level 9 first means the second call must lower values and drop arts, not
        // merely add to a blank row.
        NpcBuilder.Rebuild(npc, 9);

        NpcBuilder.Rebuild(npc, lv, keepBaseArts);

        // 入门剑 stands one above the NPC's level and stops at 9: level 2 gives 3 and level 16 gives
        // 9.
        Assert.Equal(arts, SmallWorld.ArtsOf(npc));
        // The masteries of the NPC's own line stop at 100, while the other one runs on to 133.
        Assert.Equal((own, own, own, other), (npc.f_xiuwei, npc.f_neigong, npc.f_daojian, npc.f_anqi));
    }

    [Fact]
    public void NobodyTakesUpMoreThanTenArts()
    {
        // Level 16 already brings four arts in the cases above, so eight more candidates make
        // twelve and the limit of ten has to apply.
        foreach (var name in Enumerable.Range(1, 8).Select(number => $"散手{number}"))
        {
            M_GWuGong.Add(new() { f_name = name, f_rare = WuGongRare.入门 });
            M_GNPCWuGongType.Add(new() { f_type = NPC_WuGongType.江湖剑, f_wugongname = name });
        }
        var npc = SmallWorld.Swordsman();

        NpcBuilder.Rebuild(npc, 16);

        Assert.Equal(10, KnownArts.Of(npc.f_name).Count);
    }

    [Fact]
    public void LifeSkillsGrowFromTheAuthoredLevelAndHalvesRoundToEven()
    {
        var npc = SmallWorld.Swordsman();
        (npc.f_lv_0, npc.f_caiyao_0, npc.f_caiyao_up, npc.f_dalie_up) = (2, 1, 0.5f, 0.7f);
        NpcBuilder.Rebuild(npc, 7);
        // Five levels above the authored 2, the gains are 5 × 0.5 = 2.5 and 5 × 0.7 = 3.5. They
        // round to the even 2 and 4 before the starting value is added, giving 1 + 2 = 3 and 0 + 4
        // = 4.
        Assert.Equal((550, 3, 4), (npc.f_tipo, npc.f_caiyao, npc.f_dalie));
    }

    [Fact]
    public void StrangersAndCopiesComeAndGoWithoutTouchingTheirTemplate()
    {
        var template = SmallWorld.Swordsman();
        template.f_isteammate = true;
        NpcBuilder.Rebuild(template, 2);

        var stranger = new M_NpcGongLi { f_juesename = template.f_name, f_lv = 4 }.createNPC();
        var copy = template.Duplicate("替身");

        // The template is a teammate, but a stranger made from it must not join the team or
        // inherit a place.
        Assert.Equal((400, "", false), (stranger.f_lvli, stranger.f_area, stranger.f_isteammate));
        Assert.Equal(SmallWorld.ArtsOf(template), SmallWorld.ArtsOf(copy));
        // Removing a character this way must take its arts along; otherwise the check on
        // M_JSWugong below would find leftover rows.
        stranger.Delete(true);
        copy.Delete(true);
        Assert.Equal([template], M_Npc.All);
        Assert.Equal(KnownArts.Of(template.f_name), M_JSWugong.All);
        Assert.Equal("入门剑3 进阶功0", SmallWorld.ArtsOf(template));
    }

    // Worked by hand: life 1600, taking 0.73 of a blow, an art hit of 692 and a plain hit of 353, at 9.5 speed.
    [Fact]
    public void TheTwoPowerFormulasGiveTheirOwnResultsForOneBuild()
    {
        var hero = M_ZhuJue.Current;
        var npc = SmallWorld.Swordsman();
        var sword = DB.newItem(SmallWorld.Recipe(ItemType.剑, ItemRare.一阶));
        sword.f_zhushuxing = 70;
        // Both refer to the same sword, and attributes, mastery and arts are matched below, so the
        // gap between 2065 and 2174 comes from the formulas alone.
        hero.f_wuqiid = npc.f_wuqingid = sword.f_zhuangbeiid;
        hero.f_daojian = npc.f_daojian = 100;
        foreach (var type in Attributes.All)
        {
            hero.AddBonus(type, 500);
            npc.AddAttr(type, 500);
        }
        foreach (var art in M_GWuGong.All)
        {
            KnownArts.Add(Hero.Key, art, 0);
            KnownArts.Add(npc.f_name, art, 0);
        }

        GongLi.Count(hero);
        GongLi.Count(npc);

        Assert.Equal((2065, 2174), (hero.f_gongli, npc.f_gongli));

        var armour = DB.newItem(SmallWorld.Recipe(ItemType.防具, ItemRare.一阶));
        (armour.f_zhushuxing, hero.f_fangjuid) = (1600, armour.f_zhuangbeiid);
        GongLi.Count(hero);
        // Armour of 1600 doubles the life of 1600, and power doubles with it. One point either way
        // allows for rounding.
        Assert.InRange(hero.f_gongli, (2 * 2065) - 1, (2 * 2065) + 1);
    }

    /// <summary>
    /// Worked by hand. A child's power grows with the body: strength only adds to a plain blow of some 24 and root only
    /// softens what is taken, so 膂力 39 and 根骨 40 beside 体魄 12 are still a power of 2, and 体魄 40 makes it 8.
    /// </summary>
    [Theory]
    [InlineData(10, 10, 10, 10, 1)]
    [InlineData(12, 12, 12, 12, 2)]
    [InlineData(39, 40, 12, 12, 2)]
    [InlineData(39, 40, 40, 12, 8)]
    public void AnUnarmedChildsPowerFollowsTheBody(int strength, int root, int body, int agility, int power)
    {
        var hero = M_ZhuJue.Current;
        (hero.f_lvli, hero.f_gengu, hero.f_tipo, hero.f_shenfa) = (strength, root, body, agility);

        GongLi.Count(hero);

        Assert.Equal(power, hero.f_gongli);
    }

    /// <summary>
    /// Adding 1 to the tier relies on the enum being declared in rising order, so a tier inserted
    /// elsewhere would break these cases.
    /// </summary>
    [Theory]
    [InlineData(3000, Dengji.江湖新秀)]
    [InlineData(7500, Dengji.江湖少侠)]
    [InlineData(30000, Dengji.江湖大侠)]
    [InlineData(55000, Dengji.一代宗师)]
    public void ATierHoldsUpToAndIncludingItsTopPower(int top, Dengji tier) =>
        Assert.Equal((tier, tier + 1), (GongLi.TierOf(top), GongLi.TierOf(top + 1)));

    [Fact]
    public void WithoutInnerForceAnNpcHasNoPowerAndACrippleKeepsTheOldCount()
    {
        var npc = SmallWorld.Swordsman();
        (npc.f_tipo, npc.f_gongli) = (300, 9);
        GongLi.Count(npc);
        // The earlier count of 9 is overwritten with 0, unlike the hero below, whose old count
        // stays.
        Assert.Equal(0, npc.f_gongli);

        var hero = M_ZhuJue.Current;
        (hero.f_tipo_plus, hero.f_gongli) = (-10, 3001);
        // The amount needed equals the power exactly, which shows that reaching it is enough.
        var current = M_MuBiao.Add(new() { f_type = MuBiaoType.功力, f_qty = 3001, f_iscurrent = true });
        var later = M_MuBiao.Add(new() { f_type = MuBiaoType.功力, f_qty = 10 });
        // The penalty leaves the hero no usable body, so the power of 3001 is not recalculated.
        // Tier and goals are still brought up to date from it, though a goal that is not current
        // only gets its value.
        GongLi.Count(hero);
        Assert.Equal((3001, Dengji.江湖少侠, Dengji.江湖新秀), (hero.f_gongli, hero.f_dengji, GongLi.TierOf(3000)));
        Assert.Equal((true, false, 3001), (current.f_canget, later.f_canget, later.f_value));
    }
}
