/*
 * Photographs a life in three separate games: creation and the meridians, the last years at home
 * up to the choice of a sect, and the old age of a sect's head up to the obituary. Each part
 * drives the screens by clicks and waits, and a step starts from the screen that the one before it
 * left, so their order matters.
 */
namespace Jianghu.Tools;

/// <summary>A life from the title screen to the obituary.</summary>
internal sealed class LifeShots : IShots
{
    public void Take(Album album)
    {
        Beginning(album);
        Years(album);
        Head(album);
    }

    private static void Beginning(Album album)
    {
        var game = new GameDriver();
        // Stored before the hero is created, so that there are points for the clicks on the
        // meridian page.
        DB.SaveKV(DBKey.JingMaiPoint, 450);
        album.Add("title", game);
        game.Click(StartLayer.StartCaption);
        album.Add("creation", game);
        // At ten, whatever beard is chosen: the preview is the child, and the note about beards is a boy's.
        game.Click("男");
        game.Click("胡须+1");
        album.Add("creation-boy", game);
        game.Click("女");
        album.Add("creation-girl", game);
        game.CreateHero();
        for (var i = 0; i < 5; i++)
            game.Click("冲穴");
        album.Add("meridians", game);
        game.Click("带脉");
        game.Click("冲穴");
        game.Click("总计");
        album.Add("meridians-totals", game);
    }

    private static void Years(Album album)
    {
        // One year short of the last at home: the click below reaches that year, and TurnYear
        // later passes it, which brings the choice of a sect.
        var game = SampleHeroes.Seasoned(Ages.LastAtHome - 1);
        game.Click(TutorTargets.NextYear);
        game.Wait(0.85f);
        album.Add("year", game);
        game.Wait(1);
        game.ReadOn();
        album.Add("questions", game);
        game.TalkThrough();
        game.Wait(4);
        game.TurnYear();
        game.ReadOn();
        album.Add("sect-choice", game);
    }

    private static void Head(Album album)
    {
        var game = SampleHeroes.Seasoned(age: 64, MenPai.逍遥派, DiWei.掌门, devMode: true);
        Journal(album, "journal-empty", game);
        // Added to the table directly, between two openings of the journal. The pair covers a task
        // with three years and no reward, and one with zero years and a reward.
        AddTask(MissionType.主线任务, "迟未归", 3, "郭教头捎信来，只有一句：<color=#A0373A>断雁关</color>的雪又大了。", "");
        AddTask(MissionType.情缘任务, "一支旧笛", 0, "闻人笛把笛子落在了姑苏。听过他吹的人，都劝你别去找。", "闻人笛的交情");
        Journal(album, "journal", game);
        GamePage.ShowJiYao();
        game.Settle();
        album.Add("journal-page", game);
        game.Click("主角");

        ZhuJue.SelectMenPaiRenWu();
        game.ReadOn();
        game.Wait(4);
        album.Add("sect-policy", game);
        game.TalkThrough();
        game.TurnYear();
        game.ReadOn();
        // Any dialogue would satisfy isShowing alone; the title makes sure that it is the last
        // one.
        game.WaitUntil(() => GameDialogue.isShowing() && game.Talk.Title == TalkTitles.GameOver);
        game.ReadOn();
        game.Wait(2);
        album.Add("last-words", game);
        game.TalkThrough();
        game.Wait(9);
        album.Add("obituary", game);
        game.Click(GameOverWindow.CloseCaption);
        game.Wait(0.5f);
        album.Add("title-after-life", game);
    }

    /// <summary>
    /// Closes the journal again, so that the caller can go on from the page beneath or open it a
    /// second time.
    /// </summary>
    private static void Journal(Album album, string name, GameDriver game)
    {
        game.Click(TutorTargets.Journal);
        game.Wait(0.3f);
        album.Add(name, game);
        game.Click(TutorTargets.JournalClose);
        game.Wait(0.3f);
    }

    private static void AddTask(MissionType type, string name, int years, string detail, string reward) => M_RenWu.Add(new()
    {
        f_missiontype = type, f_renwuname = name, f_qixian = years, f_detail = detail, f_reward = reward, f_valid = true,
    });
}
