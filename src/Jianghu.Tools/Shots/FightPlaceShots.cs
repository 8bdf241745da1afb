namespace Jianghu.Tools;

/// <summary>
/// Fights on the boards of where they happen: every fight of the story's chapters with its line-up, an event met in a
/// city's market, a sparring partner met in a sect's hall.
/// </summary>
internal sealed class FightPlaceShots : IShots
{
    // Each chapter's age, and how many fights it has when every one is won.
    private static readonly (int Age, int Fights)[] Chapters = [(20, 3), (30, 3), (40, 2), (55, 3)];

    public void Take(Album album)
    {
        foreach (var (chapter, (age, fights)) in Chapters.Index())
            TakeChapter(album, chapter + 1, age, fights);
        TakeMarketEvent(album);
        TakeHall(album);
    }

    private static void TakeChapter(Album album, int chapter, int age, int fights)
    {
        var game = new GameDriver(seed: 1);
        game.GrowUp(age - 1, MenPai.武当派);
        new QuestDialogue().CreateZhuXianQuest(chapter);
        M_RenWu.FindEntity(task => task.f_missiontype == MissionType.主线任务)!.f_qixian = 1;
        game.TurnYear();
        for (var fight = 1; fight <= fights; fight++)
        {
            game.TalkThrough("今日没空");
            if (GameWindow.Current is ChuZhanWindow)
                album.Add($"place-chapter{chapter}-fight{fight}-lineup", game);
            var driver = new FightDriver(game);
            driver.Enter();
            driver.WaitForTurn();
            album.Add($"place-chapter{chapter}-fight{fight}", game);
            driver.Finish(won: true);
        }
    }

    // The madman of the market, met while the protagonist walks the streets of Luoyang.
    private static void TakeMarketEvent(Album album)
    {
        var game = new GameDriver(seed: 1);
        game.LiveEventfully(MenPai.武当派, power: 6000, chivalry: 40);
        GamePage.ShowDiQuByInfo(new DiQuInfo(DiDian.洛阳, "ly_ttj", ""));
        game.Settle();
        GameEvent.TestEvent(Events.疯子);
        game.ReadOn();
        game.Click("上前制住");
        var driver = new FightDriver(game);
        driver.Enter();
        driver.WaitForTurn();
        album.Add("place-event-market", game);
    }

    // A sparring partner in the hall where he lives, as the region's page leads to him.
    private static void TakeHall(Album album)
    {
        var game = new GameDriver(seed: 1);
        game.LiveEventfully(MenPai.武当派, power: 6000, chivalry: 40);
        var monk = M_Npc.All.First(npc => npc.f_area == "sss_fzy");
        GamePage.ShowDiQuByInfo(new DiQuInfo(DiDian.少室山, "sss_fzy", ""));
        game.Settle();
        GameBattle.QieCuo(monk);
        var driver = new FightDriver(game);
        driver.Enter();
        driver.WaitForTurn();
        album.Add("place-hall-shaolin", game);
    }
}
