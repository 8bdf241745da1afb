namespace Jianghu.Playtest;

public sealed partial class GameDriver
{
    private const int LongestYearEnd = 300;

    /// <summary>What <see cref="TalkThrough"/> does with a tutorial. By default it presses the button that skips it.</summary>
    public Action? TutorialHabit { get; set; }

    /// <summary>From the title screen through creation, by clicks. It stops at the meridians or the opening talk.</summary>
    public void CreateHero(string name = "沈砚秋", Sex sex = Sex.男)
    {
        if (ChuangJianPage.instance == null)
            Click(StartLayer.StartCaption);
        Click(sex.ToString());
        var field = The<InkField>();
        Click(field);
        Press(Key.End);
        while (field.Text != "")
            Press(Key.Backspace);
        Type(name);
        Press(Key.Enter);
    }

    /// <summary>
    /// Like <see cref="EnterLife"/>, but the world has really lived those years: the protagonist has joined the sect,
    /// holds its gear and the manuals of every rank so far, and the shops, areas and people are as that age finds them.
    /// Nothing has been trained, no task is open, and it is saved.
    /// </summary>
    public M_ZhuJue GrowUp(int age, MenPai sect = MenPai.武当派, DiWei rank = DiWei.记名弟子)
    {
        DB.Load();
        var hero = M_ZhuJue.Current;
        NewHero.Write("沈砚秋", LooksFor(sect));
        while (hero.f_old < age)
        {
            if (hero.f_old == Ages.LastAtHome)
                Join(sect, rank);
            WorldStep.Run();
        }
        DB.Save();
        Scenes.Load(Scene.MainScene);
        Settle();
        return hero;
    }

    /// <summary>Presses the seal, and waits until the world has turned or a conversation has got in the way.</summary>
    public void TurnYear()
    {
        Click(TutorTargets.NextYear);
        WaitUntil(() => !YearTurn.IsWaiting);
    }

    /// <summary>
    /// Sees every conversation out, with its tutorial and the turn of the year, and returns their titles.
    /// A menu is answered with the first of <paramref name="answers"/> that it offers, else with each entry in turn.
    /// </summary>
    public List<string> TalkThrough(params string[] answers)
    {
        var titles = new List<string>();
        var tried = new HashSet<string>();
        for (var turns = 0; turns < LongestYearEnd; turns++)
        {
            WaitUntil(() => !YearTurn.IsWaiting);
            Settle();
            if (GameDialogue.isShowing() && Talk.Title != titles.LastOrDefault())
                titles.Add(Talk.Title);
            if (GameTutor.isShowing())
                SeeTutorialOut();
            else if (!GameDialogue.isShowing())
                return titles;
            else if (Talk.Menu.Count > 0)
                Click(answers.FirstOrDefault(CanClick) ?? NextEntry(tried));
            else
                Click(TalkPanel.ContinueName);
        }
        throw new PlaytestException($"The talk never ends: {string.Join(", ", titles)}");
    }

    /// <summary>
    /// Like <see cref="TalkThrough"/>, but also sees out the fights, interludes and windows that the talk leads to.
    /// Every fight is won at once. It stops when the player is free to act, or at the obituary.
    /// </summary>
    public List<string> LiveThrough(params string[] answers)
    {
        var titles = new List<string>();
        for (var turns = 0; turns < LongestYearEnd; turns++)
        {
            if (All<AdInterlude>().Count > 0)
                Wait(LocalAdService.InterludeSeconds);
            else if (FightDriver.IsLaunched)
                WinOrWatch();
            else if (GameWindow.Current is Window)
                Click(Window.CloseCaption);
            else if (YearTurn.IsWaiting || GameDialogue.isShowing() || GameTutor.isShowing())
                titles.AddRange(TalkThrough(answers));
            else
                return titles;
        }
        throw new PlaytestException($"The player is never free again: {string.Join(", ", titles)}");
    }

    private void WinOrWatch()
    {
        var fights = new FightDriver(this);
        fights.Enter();
        if (fights.Fight.isTutor)
            SeeLessonOut();
        else
            fights.Finish(won: true);
    }

    private void SeeLessonOut()
    {
        WaitUntil(GameTutor.isShowing);
        SeeTutorialOut();
        WaitUntil(() => !FightDriver.InFight);
    }

    private void SeeTutorialOut()
    {
        if (TutorialHabit is { } habit)
            habit();
        else
            Click(TutorPage.SkipCaption);
    }

    private static Portrait LooksFor(MenPai sect)
    {
        var sex = sect == MenPai.古墓派 ? Sex.女 : Sex.男;
        return PortraitCatalogue.Exchangeable.Aggregate(PortraitCatalogue.Newcomer(sex), (looks, layer) =>
            looks.With(layer, PortraitCatalogue.ForCreation(sex, layer)[layer == FaceLayer.BackHair ? 1 : 0]));
    }

    private static void Join(MenPai sect, DiWei rank)
    {
        var hero = M_ZhuJue.Current;
        Childhood.Teacher.f_isteammate = false;
        SectStanding.Join(sect);
        SectStanding.Invest(hero);
        SectEntry.HandOverStarterGear(sect);
        while (hero.f_diwei < rank)
        {
            hero.f_gongxian = hero.f_diwei.getMaxGongXian();
            hero.f_diwei++;
            SectStanding.Invest(hero);
        }
    }

    private string NextEntry(HashSet<string> tried)
    {
        var entries = Talk.Menu.Select(entry => RichText.Strip(entry.Text)).Where(CanClick).ToList();
        return entries.Find(tried.Add) ?? entries[^1];
    }
}
