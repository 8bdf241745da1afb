/*
 * Checks the setting a fight is given and the faces drawn in it, by launching real fights through
 * the game's own entry calls. A launch such as GameBattle.QieCuo leaves its set-up in
 * ScenesParam.battleParams, and FightDriver.Enter then carries the game onto the board, where
 * BattleBoard.Paintings lists what was painted. Anything that shapes the set-up, such as the foe's
 * area, the open page or the running event, therefore has to be in place before the launch.
 */
namespace Jianghu.Game.Tests;

public sealed class BattleBoardTests
{
    private readonly GameDriver _game = new();
    private readonly M_ZhuJue _hero;
    private readonly M_Npc _foe = SampleFights.Fighters()[0];

    public BattleBoardTests()
    {
        // The sect makes 武当山 his home, which is the region expected in the row whose foe has no
        // area.
        _hero = _game.EnterLife(age: 20);
        _hero.f_menpai = MenPai.武当派;
    }

    // The ground stays the rules'; the place beside it is the foe's area, or for someone of nowhere the protagonist's home.
    [Theory]
    [InlineData("mj_djt", BattleBackGround.野外, DiDian.苗疆, null, "Prefabs/Area/MiaoJiang", "")]
    [InlineData("sss_fzy", BattleBackGround.室内, DiDian.少室山, MenPai.少林寺, "Battle/hall", "禅\n武\n同\n源")]
    [InlineData("ly_hlkz", BattleBackGround.室内, DiDian.洛阳, null, "Battle/hall", "")]
    [InlineData("", BattleBackGround.野外, DiDian.武当山, null, "Prefabs/Area/WuDangShan", "")]
    public void AFightIsDressedForWhereItIs(
        string area, BattleBackGround ground, DiDian region, MenPai? sect, string backdrop, string couplet)
    {
        _foe.f_area = area;
        GameBattle.QieCuo(_foe);
        var setUp = ScenesParam.battleParams!;
        Assert.Equal((ground, BattlePlace.In(region, ground), sect), (setUp.backGround, setUp.place, setUp.place!.Sect));

        // Up to here only the set-up was checked; the board and its paintings exist once the fight
        // is entered.
        new FightDriver(_game).Enter();
        var board = _game.The<BattleBoard>();
        // The backdrop must be the first painting, while the place's own painting may come
        // anywhere in the list.
        Assert.Equal(backdrop, board.Paintings[0]);
        Assert.Contains(setUp.place!.Painting, board.Paintings);
        Assert.Equal(couplet != "", board.Descendants(visibleOnly: true).OfType<Label>().Any(label => label.Text == couplet));
    }

    // On a region's page the fight is where the protagonist stands, whoever the foe is and wherever the foe lives.
    [Theory]
    [InlineData("hs_sjt", BattleBackGround.野外)]
    [InlineData("", BattleBackGround.野外)]
    [InlineData("ly_lsm", BattleBackGround.室内)]
    public void AFightOnARegionsPageStandsInThatRegion(string area, BattleBackGround ground)
    {
        // The 洛阳 page is opened before the launch and overrides the foe's region: a foe of hs_sjt
        // still fights in 洛阳. His area keeps its say over the ground, so ly_lsm gives 室内.
        GamePage.ShowDiQuByInfo(new DiQuInfo(DiDian.洛阳, "ly_ttj", ""));
        _game.Settle();
        _foe.f_area = area;
        GameBattle.Event_1v1(_foe, "");

        var setUp = ScenesParam.battleParams!;
        Assert.Equal((ground, BattlePlace.In(DiDian.洛阳, ground)), (setUp.backGround, setUp.place));
    }

}

public sealed class CopyFaceTests
{
    private readonly GameDriver _game = new();

    public CopyFaceTests() => _game.EnterLife(age: 20);

    [Fact]
    public void ACrowdedFightOfCopiesShowsNoTwoEqualFaces()
    {
        // One template fills four places and one copy of it two more, so faces chosen by name
        // alone would repeat.
        var bandit = M_Npc.Get("劫香山贼");
        var copy = bandit.Duplicate("劫香山贼的同伙");
        GameBattle.Quest_2vN(bandit, [bandit, bandit, bandit, copy, copy], "");
        var driver = new FightDriver(_game);
        driver.Enter();

        var faces = driver.Fight.Everyone.Select(fighter => Faces.Get(fighter.jueSe.touXiang)).ToList();
        // Seven are the protagonist, the bandit passed first and the five in the list. The last
        // assertion repeats the check on the portraits really drawn.
        Assert.Equal(7, faces.Count);
        Assert.Equal(faces.Count, faces.Distinct().Count());
        Assert.Equal(faces.Count, _game.All<TouXiangKuang>().Select(face => face.Shown).Distinct().Count());
    }

    [Fact]
    public void ACopyLooksOtherwiseWearsItsOwnSectsRobeAndLeavesTheTemplatesBrushBehind()
    {
        var layman = M_Npc.Get("宋落第");
        var chief = layman.Duplicate("捕头甲");
        // The sect is changed before any face is asked for, since the robe expected below follows
        // from it.
        chief.f_menpai = MenPai.六扇门;

        var (own, copied) = (Faces.Get(layman.FaceKey()).Portrait!, Faces.Get(chief.FaceKey()).Portrait!);
        Assert.NotEqual(own, copied);
        Assert.Equal(("daoju/shu", ""), (own[FaceLayer.Prop], copied[FaceLayer.Prop]));
        Assert.Equal(PortraitCatalogue.SectClothes(chief.f_sex, MenPai.六扇门, chief.f_diwei), copied[FaceLayer.Clothes]);
        // Asking again with the same key must give an equal portrait, so a copy keeps its looks.
        Assert.Equal(copied, Faces.Get(chief.FaceKey()).Portrait);
    }
}

public sealed class SceneBoardTests
{
    private readonly GameDriver _game = new();

    // The scene that an event has set is where its fight is, over any page and any region.
    [Fact]
    public void AFightStartedInAConversationStandsInItsScene()
    {
        _game.LiveEventfully(MenPai.武当派, power: 6000, chivalry: 40);
        // The 姑苏 page is a decoy: without the event's scene, the fight would have a region to
        // stand in.
        GamePage.ShowDiQuByInfo(new DiQuInfo(DiDian.姑苏, "gs_fq", ""));
        GameEvent.TestEvent(Events.疯子);
        _game.ReadOn();
        _game.Click("上前制住");
        new FightDriver(_game).Enter();

        // The scene is expected as the last painting, not the first.
        Assert.Equal("Scenery/market", _game.The<BattleBoard>().Paintings[^1]);
    }
}
