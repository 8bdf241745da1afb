namespace Jianghu.Game;

/// <summary>
/// The handlers through which scripts move the year and the life along, and those that only pass a choice to whoever asked
/// for it. They stand beside the rules that they call; the program hands them to the conversation as it starts.
/// </summary>
public sealed class YearDialogue
{
    private const int YearsBetweenAgeReports = 10;

    public void GameOverEnd()
    {
        GameDialogue.Stop();
        GameWindow.ShowGameOverWindow();
    }

    public void NewGameEnd()
    {
        GameDialogue.Stop();
        GameWindow.ShowGameOverWindow(isNewGame: true);
    }

    public void ToNextYear()
    {
        GameDialogue.Stop();
        ZhuJue.ToNextYear();
    }

    public void NextYear2() => ZhuJue.NextYear2();

    public void NextYearDialogue(int step) => ZhuJue.NextYearDialogue(step);

    public void SaveGame() => DB.Save();

    public void MenPaiRenWuEnd()
    {
        DB.Save();
        GameDialogue.RefreshHeroDisplays();
        if (M_ZhuJue.Current.f_old % YearsBetweenAgeReports == 0)
            DS.setEvent(DS_Event.suishu);
    }

    public void StartQuestionSelect(string name) => StartQuestion.Select(name);

    public void StartQuestionEnd()
    {
        SE.DanYao.Play();
        StartQuestion.End();
        DB.Save();
        GameDialogue.RefreshHeroDisplays();
    }

    public void SelectChengHao(int index) => MuBiaoOption.SelectChengHao(index);

    public void YiWangWuGong(bool isYiWang) => WuGongPage.YiWangConfirm(isYiWang);

    public void PlayAds() => Ads.play();

    public void NoAds() => Ads.noPlay();

    internal void AddHandlers(TalkHandlers handlers)
    {
        handlers.Add(GameOverEnd);
        handlers.Add(NewGameEnd);
        handlers.Add(ToNextYear);
        handlers.Add(NextYear2);
        handlers.Add(NextYearDialogue);
        handlers.Add(SaveGame);
        handlers.Add(MenPaiRenWuEnd);
        handlers.Add(StartQuestionSelect);
        handlers.Add(StartQuestionEnd);
        handlers.Add(SelectChengHao);
        handlers.Add(YiWangWuGong);
        handlers.Add(PlayAds);
        handlers.Add(NoAds);
    }
}
