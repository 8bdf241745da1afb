/*
 * Plays sample fights up to chosen moments and adds a picture of each to the album. Every Take
 * method sets up a game of its own, so none depends on what another left behind. Some pictures
 * come from real play through FightDriver, while others place fighters or start effects directly
 * on the scene. The waits between an action and its picture choose the frame that is seen, so
 * changing one changes the picture.
 */
namespace Jianghu.Tools;

/// <summary>A fight in each of its states, on both grounds.</summary>
internal sealed class BattleShots : IShots
{
    public void Take(Album album)
    {
        TakeTurn(album);
        TakeGreatMove(album);
        TakeCrowd(album);
        TakeResults(album);
        TakeLoader(album);
    }

    private static void TakeTurn(Album album)
    {
        var game = LineUp();
        album.Add("battle-line-up", game);
        var driver = new FightDriver(game);
        driver.Enter();
        driver.WaitForTurn();
        album.Add("battle-opening", game);
        driver.Perform(driver.Plan());
        driver.WaitForTurn();
        album.Add("battle-turn", game);

        // The plate with the most buffs gives the fullest hint. MaxBy returns null only for an
        // empty list, and a fight has fighters.
        var laden = driver.Fight.Everyone.MaxBy(fighter => fighter.buffList.Count)!;
        game.Stage.Input.RightClick(BoardPlane.OnStage(game.The<BattleContent>().getQiZi(laden).Shown));
        album.Add("battle-fighter-hint", game);
        game.Press(Key.Escape);
        game.RightClick(game.All<ZhaoShiButton>().Last(game.CanClick));
        album.Add("battle-move-hint", game);
        game.Press(Key.Escape);

        var plan = driver.Plan();
        // A point 150 along the planned attack direction from where the piece will stand, worked
        // out on the board and only then turned into stage coordinates.
        var target = BoardPlane.OnStage(plan.destination + (Board.Direction(plan.attackRotation) * 150));
        driver.DragPiece(plan.destination);
        driver.Choose(plan.zhaoShi);
        // The press on open ground and the move to the target begin the aim. The button stays down
        // until the aim has been shot, and its release below carries out the strike.
        game.Stage.Input.Down(BoardPlane.OnStage(new(560, 0)));
        game.Stage.Input.Move(target);
        album.AddAsItIs("battle-aim", game);

        game.Wait(1.2f);
        game.Stage.Input.Up(target);
        // The strike is recognised by its large bold outlined label, because the time until it
        // appears is not fixed; the short wait after it lets the label develop.
        game.WaitUntil(() => game.All<Label>().Exists(label => label is { Outline: not null, Bold: true, FontSize: > 50 }));
        game.Wait(0.12f);
        album.Add("battle-strike", game);
    }

    /// <summary>The protagonist in the prime of life, with five companions, falls upon someone of the same strength.</summary>
    private static GameDriver LineUp()
    {
        var game = SampleHeroes.Seasoned(age: 38);
        // Sorted by the gap in f_gongli, so the closest match is peers[0], the foe, and the next
        // five are the companions. Fewer than six fighters would make the slice throw.
        var peers = SampleFights.Fighters().OrderBy(npc => Math.Abs(npc.f_gongli - M_ZhuJue.Current.f_gongli)).ToList();
        foreach (var (index, companion) in peers[1..6].Index())
            (companion.f_isteammate, companion.f_lastchuzhan) = (true, index < 2);
        GameBattle.XiJi(peers[0]);
        // Must follow XiJi, on which battleParams depends here, and come before the fight is
        // entered.
        ScenesParam.battleParams!.isMaxZhenQi = true;
        game.Settle();
        return game;
    }

    private static void TakeResults(Album album)
    {
        // The sizes of the sides are meant to bring about the result in the name: three against
        // one to win, one against three to lose.
        foreach (var (name, own, foes) in new[] { ("won", 3, 1), ("lost", 1, 3) })
        {
            var (game, driver) = SampleFights.Open(rank: 0.6f, own, foes, BattleBackGround.野外);
            driver.PlayToResult();
            game.Wait(0.4f);
            album.Add($"battle-{name}", game);
        }
    }

    private static void TakeGreatMove(Album album)
    {
        var (game, driver) = SampleFights.Open(rank: 1, own: 2, foes: 2, BattleBackGround.室内);
        driver.WaitForTurn();
        album.Add("battle-hall", game);

        var me = driver.Fight.zhujue;
        var art = M_GWuGong.All.First(row => row.f_slashfx == SlashFXType.XiangLongZhang);
        // Starts the effect directly from the protagonist's place and facing, so the picture needs
        // no turn in which this art is chosen.
        game.The<BattleEffect>().showSlashFX(me.pos, me.rotaion,
            new(new WuGong(KnownArts.Add(Hero.Key, art, KnownArts.MaxLevel))));
        game.Wait(0.72f);
        album.Add("battle-great-move", game);
    }

    // The worst that the rules allow: everyone in one corner, poisoned and laden with buffs.
    private static void TakeCrowd(Album album)
    {
        var (game, driver) = SampleFights.Open(rank: 0.6f, own: 3, foes: 3, BattleBackGround.野外);
        driver.WaitForTurn();
        var scene = game.The<BattleLayer>();
        foreach (var (index, fighter) in driver.Fight.Everyone.Index())
        {
            // The offset is scaled by 0, 45 or 90 in turn, so fighters 0 and 3 stand exactly on
            // (-300, 300) and the others gather round them.
            fighter.pos = new Vector2(-300, 300) + (Board.Direction(index * 130) * (index % 3) * 45);
            // Fighter n takes n + 1 kinds from position 2n: the first gets kind 0, the third kinds
            // 4, 5 and 6. The load so grows along the line, unless the enum runs out.
            foreach (var kind in Enum.GetValues<BuffType>().Skip(2 * index).Take(index + 1))
                fighter.addBuff(Buff.createBuff(Buff.Of(kind, BuffTarget.Self, 1)));
            scene.jueSeMove(fighter, new(fighter.pos, fighter.rotaion, fighter.zhaoshi[0], hasTarget: false), seconds: 0.1f);
            scene.updateJueSeStatus(fighter);
        }
        game.Wait(1.5f);
        // Opens the protagonist's turn again once the pieces have come to their new places.
        scene.zhuJueAction();
        album.Add("battle-crowd", game);

        foreach (var foe in driver.Fight.duishou)
        {
            scene.buffOnRouding(foe, new(DamageType.ZhongDu, 24));
            // Uses the second move, so the protagonist must carry at least two.
            var blow = new Blow(driver.Fight.zhujue, foe, driver.Fight.zhujue.zhaoshi[1]);
            scene.jueSeBeHurt(blow, blow.Attacker.attack(blow), revival: null);
        }
        game.Wait(0.3f);
        album.AddAsItIs("battle-crowd-struck", game);
    }

    private static void TakeLoader(Album album)
    {
        var game = SampleHeroes.Seasoned(age: 24);
        SampleFights.SetUp(rank: 0.5f, own: 1, foes: 1);
        // The fight's scene is ready a frame later, so the indicator is shot as it is put up.
        LoadScene.Load(Scene.BattleScene, hasAds: false);
        album.Add("battle-loading", game);

        // The game above is already loading its fight, so the offer gets a fresh one.
        game = SampleHeroes.Seasoned(age: 24);
        SampleFights.SetUp(rank: 0.5f, own: 1, foes: 1);
        LoadScene.OfferFullQi();
        game.Settle();
        game.ReadOn();
        album.Add("battle-offer", game);
    }
}
