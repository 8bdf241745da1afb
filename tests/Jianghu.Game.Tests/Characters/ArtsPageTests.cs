/*
 * Plays the arts page, its windows and the encyclopedia as a user would, by clicking captions in
 * order. Dojo supplies the arts and manuals a test needs, and the outcome is read both from the
 * texts on screen and from the hero's records. Clicks depend on what is showing, so windows have
 * to be opened and closed in the sequence given. _ears stands in for the audio and keeps the keys
 * of the sounds played.
 */
namespace Jianghu.Game.Tests;

public sealed class ArtsPageTests
{
    private readonly Ears _ears = new();
    private readonly GameDriver _game;
    private readonly M_ZhuJue _hero;

    public ArtsPageTests()
    {
        _game = new(audio: _ears);
        _hero = Dojo.Ready(_game.EnterLife(age: 25));
    }

    [Fact]
    public void AnArtIsLearntAndTrainedAsFarAsItsManualGoes()
    {
        // The manual reaches level 1 only, which is what ends the training after two rounds.
        Dojo.Manual(Dojo.Art("试剑式"), lv: 1).Give();
        Click("行囊", "消耗品", "试剑式卷1", "使用");
        // Closes the bag's window before the next clicks go to another page.
        _game.Press(Key.Escape);
        Click("武功", "试剑式", "修炼");
        Assert.Contains("膂力 +1", WindowTexts());

        Click("修炼");

        // Superset takes the expected part first: the window may show more than these texts, but
        // not less.
        Assert.Superset(new HashSet<string> { "第一重（一）", "招式威力：13.5", "膂力 +2" }, WindowTexts());
        Assert.False(_game.CanClick(TutorTargets.ArtTrain));
        // Two rounds of training cost two of the five action points and leave the strength gained
        // in the record, not just on screen.
        Assert.Equal((3, 102), (_hero.f_xingdongli, _hero.f_lvli));
        Click(Window.CloseCaption);
        Assert.True(_game.Shows("境界：第一重"));
    }

    [Fact]
    public void ForgettingAsksFirstAndTakesTheChainWithIt()
    {
        // Learning exactly as many arts as the first level needs means that forgetting a single
        // one breaks the chain.
        var needed = ChainRule.Levels(LianSuo_MP.武当派)[0].f_qty;
        Dojo.LearnTags(string.Join(' ', Enumerable.Repeat("武当派", needed)));
        var name = KnownArts.Of(Hero.Key)[0].f_wugongname;
        Bag.Give(ItemKeys.ForgettingPill, 2);
        Click("武功", "连锁详情");
        Assert.Contains(ChainRule.Levels(LianSuo_MP.武当派)[0].f_desc, WindowTexts());

        Click(Window.CloseCaption, name, "遗忘");
        Assert.Contains(_game.Answer("且慢"), line => line.Contains(name));
        // Backing out must cost nothing: two pills are still held, and one is needed.
        Assert.Contains("洗髓丹（2/1）", WindowTexts());
        Click("遗忘");
        _game.Answer("忘了它");

        Assert.True(_game.Shows($"外功 - {needed - 1}"));
        Assert.False(_game.CanClick("连锁详情"));
        // Restarting and loading shows that the forgotten art and the spent pill were saved.
        _game.Restart();
        DB.Load();
        Assert.Equal((needed - 1, 1), (KnownArts.Of(Hero.Key).Count, Bag.Count(Hero.Key, ItemKeys.ForgettingPill)));
    }

    [Fact]
    public void TheChainWindowSoundsAsItSwitchesOnItsFirstChainAndOnceForEachChainChosen()
    {
        Dojo.LearnTags(string.Join(' ', Enumerable.Repeat("武当派", ChainRule.Levels(LianSuo_MP.武当派)[0].f_qty)));
        int Presses() => _ears.Heard.Count(key => key == GameSE.KeyOf(SE.Button));
        Click("武功");

        // Drops the sounds of opening the page, so that only the chain window's own are counted.
        _ears.Heard.Clear();
        Click("连锁详情");
        // One press is the click itself, the other comes from the window switching on its first
        // chain.
        Assert.Equal(2, Presses());

        _ears.Heard.Clear();
        _game.Click(GameWindow.Current!.Descendants().OfType<LianSuo>().First());
        Assert.Equal(1, Presses());
    }

    [Fact]
    public void AnAdvertisementBringsThePillAndLeadsBackToTheArt()
    {
        Dojo.Learn(Dojo.Art("试剑式"));
        Click("武功", "试剑式", "▶遗忘");
        _game.ReadOn();
        _game.Click(_game.Talk.Menu[0].Text);
        _game.ReadOn();
        // The window comes back only after the talk has been read to its end, so the test waits
        // for it.
        _game.WaitUntil(() => GameWindow.Current is WuGongDetailWindow);

        // The pill is now held (1 of 1), and the button has lost the mark it carried while it led
        // to the advertisement.
        Assert.Superset(new HashSet<string> { "试剑式", "洗髓丹（1/1）", "遗忘" }, WindowTexts());
    }

    [Fact]
    public void TheEncyclopediaOpensEveryChainAndMarksWhatIsKnown()
    {
        // Exactly one art is learnt, so the mark for known arts must appear exactly once.
        var known = Dojo.Learn(ChainRule.Arts(ChainRule.Levels(LianSuo_MP.少林寺)[0])[0]).Art();
        Click("图鉴");
        Assert.Single(_game.Texts(), "已学会");
        Click(known.f_chnname);
        Assert.Superset(new HashSet<string> { "第九重", $"入手方法：{known.f_huodefangfa}。" }, WindowTexts());
        Click(Window.CloseCaption);

        foreach (var chain in ChainRule.All())
        {
            Click(chain.f_chnname);
            // The equal count also shows that the levels of the chain clicked before are gone.
            Assert.Equal(ChainRule.Levels(chain).Count, _game.All<LianSuoLvDesc>().Count);
            Assert.NotEmpty(_game.All<Item>());
        }
    }

    /// <summary>
    /// Needs an open window; with none, Current is null and the read throws.
    /// </summary>
    private static HashSet<string> WindowTexts() => [.. GameDriver.CaptionsOf(GameWindow.Current!)];

    private void Click(params string[] captions) => Array.ForEach(captions, _game.Click);
}
