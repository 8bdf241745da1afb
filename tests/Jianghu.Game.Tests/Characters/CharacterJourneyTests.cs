/*
 * Plays two long journeys through the real windows by clicking captions, then checks both the
 * screen and the stored rows. One goes from reading manuals to a chain and a worn title, the other
 * from a lost fight to a cured wound and a look at another character. MakeReady has to run first
 * in each, because requirements or the art limit could otherwise turn a click into a refusal. Both
 * end their changes with a check that BonusLedger finds no discrepancy.
 */
namespace Jianghu.Game.Tests;

/// <summary>A grown disciple who does everything by clicks, from the road back to the bag.</summary>
public sealed class CharacterJourneyTests : Traveller
{
    private const string Monster = "拦路泼皮";

    [Fact]
    public void ManualsReadInTheBagReachAChainAndATitleIsWornFromTheGoals()
    {
        // Arts known beforehand would add to the chain's count, and the page could then show more
        // than exactly f_qty.
        KnownArts.Clear(Hero.Key);
        MakeReady();
        var chain = ChainRule.Levels(LianSuo_MP.武当派)[0];
        // One manual is taken per art, since a second manual for the same art would not add
        // another art to the chain. Taking f_qty of them reaches the first level exactly.
        var manuals = M_GItem.FindEntities(item => item.f_type == ItemType.秘笈
                && M_GWuGong.Get(item.f_usestring).f_liansuo_mp == LianSuo_MP.武当派)
            .DistinctBy(item => item.f_usestring).Take(chain.f_qty).ToList();
        manuals.ForEach(manual => Bag.Give(manual.f_name));
        Game.Click(TutorTargets.Portrait);
        Game.Click("武功");
        // With no art known there is no chain to open, so a later successful click proves that
        // reading the manuals made the difference.
        Assert.False(Game.CanClick("连锁详情"));

        Game.Click(TutorTargets.Portrait);
        Game.Click("行囊");
        Game.Click("消耗品");
        foreach (var manual in manuals)
        {
            Game.Click(manual.f_chnname);
            Game.Click("使用");
            Assert.Contains($"学会了武功 {manual.f_chnname}", Popup);
        }

        Game.Click(TutorTargets.Portrait);
        Game.Click("武功");
        Assert.True(Game.Shows($"{chain.f_qty}/{chain.f_nextqty}"));
        Game.Click("连锁详情");
        Assert.Contains(chain.f_desc, GameDriver.CaptionsOf(GameWindow.Current!));
        Game.Click(Window.CloseCaption);

        // A title open to both sexes is chosen, so the test does not depend on the hero's sex.
        var title = M_ChengHao.All.First(row => row is { f_value: > 0, f_menonly: false });
        Titles.Grant(title);
        // The worn title is cleared after the grant, so the final check can only pass through the
        // click in the title window.
        Me.f_chenghao = "";
        Game.Click(TutorTargets.Portrait);
        Game.Click("目标");
        Game.Click("更换称号");
        Game.Click(title.f_name);
        Game.Click(Window.CloseCaption);

        Assert.Equal(title.f_name, Me.f_chenghao);
        Assert.True(Game.Shows(title.f_name));
        Assert.Empty(BonusLedger.Discrepancies());
    }

    [Fact]
    public void AWoundFromTheRoadIsCuredFromTheBagAndAStrangerLookedOver()
    {
        MakeReady();
        // A lost fight does not have to injure, so the road is repeated until a wound appears. The
        // assertion ends the loop with a clear message after twenty attempts instead of letting it
        // run forever.
        for (var tries = 0; M_ShangBing.CountEntities == 0; tries++)
        {
            Assert.True(tries < 20, "Twenty lost fights and not a scratch.");
            // Action points are refilled on each pass so that a shortage cannot stop the visits.
            Me.f_xingdongli = Me.f_maxxingdongli;
            Game.Visit(Monster, "动手");
            Fight(won: false);
            Game.TakeLeave();
        }

        var injury = Assert.Single(M_ShangBing.All);
        Game.Click(TutorTargets.Portrait);
        Assert.True(Game.Shows($"{injury.f_buwei}{injury.f_chengdu.ToShowString(injury.f_type)}"));
        var cure = injury.f_type == ShangBingType.内伤 ? UseType.治愈新的内伤 : UseType.治愈新的外伤;
        // A pill of strength 1 only eases a wound by one degree, so it might leave a heavier one
        // uncured. The popup below expects a full cure from a single use.
        var pill = M_GItem.All.First(item => item.f_usetype == cure && item.f_usevalue != 1);
        Bag.Give(pill.f_name);
        Game.Click("行囊");
        Game.Click("消耗品");
        Game.Click(pill.f_chnname);
        Game.Click("使用");
        Assert.Equal([$"{injury.f_buwei}的{injury.f_type}治好了"], Popup);
        Game.Press(Key.Escape);
        Game.Click(TutorTargets.Portrait);
        Assert.True(Game.Shows("身体健康"));
        Assert.Empty(BonusLedger.Discrepancies());

        Game.Visit(Friend.f_name);
        Game.Click("详情");
        Assert.IsType<NPCDetailWindow>(GameWindow.Current);
        Assert.True(Game.Shows($"{Friend.f_gongli} 功力"));
        Game.Click("武功");
        Assert.Equal(KnownArts.Of(Friend.f_name).Count, Game.All<Item>().Count);
    }

    /// <summary>Strong and learned enough that no manual or pill turns the disciple away.</summary>
    private void MakeReady()
    {
        (Me.f_lvli, Me.f_gengu, Me.f_tipo, Me.f_shenfa, Me.f_wuxuexiuwei) = (999, 999, 999, 999, 100);
        foreach (var mastery in Masteries.All)
            Me.SetLevel(mastery, 100);
        // The limit must leave room for every manual that the first journey reads, as a new art is
        // refused once the limit is reached.
        Me.f_maxwugongqty = 20;
    }
}
