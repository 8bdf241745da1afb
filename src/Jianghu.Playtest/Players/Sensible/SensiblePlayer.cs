namespace Jianghu.Playtest;

/// <summary>
/// Plays like a thoughtful newcomer: each year it goes through its pursuits, most urgent first, and presses the seal.
/// </summary>
public sealed class SensiblePlayer : IPlayer
{
    private readonly Hands _hands;
    private readonly Pursuit[] _year;

    /// <param name="isIdle">It pursues nothing, and only answers what must be answered.</param>
    public SensiblePlayer(GameDriver game, Dice dice, Character character, bool isIdle = false)
    {
        _hands = new Hands(game, dice, character);
        var (housekeeping, errands) = (new Housekeeping(_hands), new Errands(_hands));
        _year = isIdle ? [] :
        [
            housekeeping,
            new Healing(_hands),
            new Recruiting(_hands),
            new SectWork(_hands, errands),
            new Commissions(_hands, errands),
            new Shopping(_hands),
            new Friendships(_hands, errands),
            new Studies(_hands),
            new Handiwork(_hands),
            housekeeping,
            new Practice(_hands),
            housekeeping,
            new Climbing(_hands),
        ];
    }

    private GameDriver Game => _hands.Game;

    /// <summary>Lives one year, or begins a life.</summary>
    public void Act()
    {
        if (Situation.IsTitle)
            BeBorn();
        else if (Situation.IsObituary)
            PassOn();
        else
            LiveYear();
        if (!Situation.IsTitle)
            _hands.SeeThrough(nameof(YearDialogue.NextYear2));
    }

    /// <summary>A saved life goes on where it was left; only a new one is created.</summary>
    private void BeBorn()
    {
        if (ChuangJianPage.instance == null)
            Game.Click(StartLayer.StartCaption);
        if (ChuangJianPage.instance != null)
            Game.CreateHero(sex: _hands.Character.Sex);
        if (JiangMaiPage.instance == null)
            return;
        // One whole meridian, with its action point, is worth more than the cheap points of all four.
        foreach (var meridian in Enum.GetNames<JingMai>())
        {
            Game.Click(meridian);
            while (Game.FindControl("冲穴") is { } button)
                Game.Click(button);
        }
        _hands.Confirm();
    }

    private void PassOn()
    {
        Game.WaitUntil(() => Game.CanClick(GameOverWindow.CloseCaption));
        Game.Click(GameOverWindow.CloseCaption);
    }

    private void LiveYear()
    {
        foreach (var pursuit in _year.Where(pursuit => M_ZhuJue.Current.f_old >= pursuit.FromAge))
            pursuit.Pursue();
        _hands.Open(TutorTargets.NextYear);
    }
}
