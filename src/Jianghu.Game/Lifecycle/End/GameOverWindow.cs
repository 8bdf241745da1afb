namespace Jianghu.Game;

/// <summary>The end of a life: the eyes close, the obituary is read, and the save makes way for the next.</summary>
public sealed partial class GameOverWindow : Node
{
    private const float SecondsToObituary = 7.5f;

    // The lids fall twice, and the third time stay shut.
    private static readonly (float Alpha, float Seconds)[] Blinks = [(0.5f, 1.6f), (0, 0.5f), (0.6f, 1.8f), (0, 0.5f), (1, 3)];

    private bool _isNewGame;

    /// <param name="afterDefeat">The life ended in a fight of the story that could not be lost.</param>
    public GameOverWindow(bool afterDefeat = false)
    {
        Modal = true;
        this.With(Layout());
        if (afterDefeat)
            AfterDefeat();
    }

    /// <summary>Marks the window as opened for a new life that the player chose, which then begins at once.</summary>
    public void setIsNewGame(bool isNewGame) => _isNewGame = isNewGame;

    public static void close()
    {
        GameQuest.Reset();
        DB.Clear();
        Scenes.Load(Scene.StartScene);
        // The life's pictures and pages are gone: the moment to give back what they held.
        FreedMemory.GiveBack();
    }

    protected override void OnStart()
    {
        var hero = M_ZhuJue.Current;
        // The end is saved first: a restart from here on comes back to this window, which then grants nothing again. The
        // window shows the end as it was written, which a save that missed it has been given back.
        var end = SavedLife.End(hero, LifeSummary.Obituary(hero));
        var rating = LifeSummary.Rating(end.f_gongli);
        var zhenyuan = LifeSummary.ZhenYuan(end.f_gongli);
        nameLabel.Text = hero.FullName();
        detailLabel.Text = end.f_detail;
        pointText.Text = LifeSummary.RatingText(rating);
        _legacy.Text = $"功力 {end.f_gongli}，化作 {zhenyuan} 点真元，留与来世。";
        foreach (var (index, star) in Stars.Index())
            star.Width = StarWidth * LifeSummary.StarFill(rating, index);

        DB.AddJingMaiPoint(end, zhenyuan);
        // The rows carry a copy of what the store holds, so they are written again with the grant: a store lost from here on
        // is rebuilt with it, and an end whose own save failed gets a second chance to reach the disk.
        DB.Save();
        ScenesParam.startInfo = new(zhenyuan) { isNewGame = _isNewGame };
        CloseEyes();
        DS.setEvent(DS_Event.siwang);
    }

    private void Blink(int index)
    {
        if (index < Blinks.Length)
            back.FadeTo(Blinks[index].Alpha, Blinks[index].Seconds, Ease.InOut).Then(() => Blink(index + 1));
    }

    private void ShowObituary()
    {
        windowNode.Visible = true;
        windowNode.FadeTo(1, 0.8f);
    }
}
