/*
 * Gives conversation scripts their handlers for the year and the end of a life, and
 * AddYearHandlers registers them. Those that leave the conversation stop the Runner before they
 * open a window or turn the year; the others leave it running.
 */
namespace Jianghu.Game;

// The handlers that move the year and the life along, and those that only pass a choice to whoever asked for it.
public sealed partial class GameDialogue
{
    private const int YearsBetweenAgeReports = 10;

    public void GameOverEnd()
    {
        Runner.Stop();
        GameWindow.ShowGameOverWindow();
    }

    public void NewGameEnd()
    {
        Runner.Stop();
        GameWindow.ShowGameOverWindow(isNewGame: true);
    }

    public void ToNextYear()
    {
        Runner.Stop();
        ZhuJue.ToNextYear();
    }

    public void NextYear2() => ZhuJue.NextYear2();

    public void NextYearDialogue(int step) => ZhuJue.NextYearDialogue(step);

    public void SaveGame() => DB.Save();

    public void MenPaiRenWuEnd()
    {
        // The save comes before the age event, so nothing that event changes is in it.
        DB.Save();
        RefreshHeroDisplays();
        // True at 20 and 30, but not at 25.
        if (Protagonist.f_old % YearsBetweenAgeReports == 0)
            DS.setEvent(DS_Event.suishu);
    }

    public void StartQuestionSelect(string name) => StartQuestion.Select(name);

    public void StartQuestionEnd()
    {
        SE.DanYao.Play();
        StartQuestion.End();
        // Saving after StartQuestion.End puts what it changes into the save.
        DB.Save();
        RefreshHeroDisplays();
    }

    public void SelectChengHao(int index) => MuBiaoOption.SelectChengHao(index);

    public void YiWangWuGong(bool isYiWang) => WuGongPage.YiWangConfirm(isYiWang);

    public void PlayAds() => Ads.play();

    public void NoAds() => Ads.noPlay();

    /// <summary>
    /// A new handler has to be added here too, or the scripts are not given it.
    /// </summary>
    private partial void AddYearHandlers(TalkHandlers handlers)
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
