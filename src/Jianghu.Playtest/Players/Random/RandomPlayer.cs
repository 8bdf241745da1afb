namespace Jianghu.Playtest;

/// <summary>Presses anything that is enabled, and now and then does what nobody would: it is there to break things.</summary>
public sealed class RandomPlayer(GameDriver game, Dice dice) : IPlayer
{
    // In percent of all moves.
    private const double RestartChance = 0.25;
    private const double LookChance = 0.3;
    private const double KeyChance = 5;
    private const double StrayChance = 2;
    private const double DoubleClickChance = 6;
    private const double RightClickChance = 2;

    /// <summary>In percent of the times that it types: a gift code of the content, which it can only know by heart.</summary>
    private const double GiftCodeChance = 50;

    /// <summary>In percent of the times that it is asked. Any more, and no life would grow old.</summary>
    private const double GiveUpChance = 1;

    private const int MostLingering = 90;
    private const int GlimpseWidth = 480;
    private const int MostFramesInDoubleClick = 8;
    private const float LongestIdleSeconds = 30;

    private static readonly Key[] Keys = [Key.Escape, Key.Escape, Key.Escape, Key.Enter, Key.Space, Key.Backspace, Key.Tab];
    private static readonly string[] Typings = ["沈砚秋", "阿", "<b>", "{my_name}", " ", "abc123", "\U0001F5E1"];

    private readonly RandomFighter _fighter = new(game, dice);

    /// <summary>
    /// In percent: how often this player overlooks the ways out of a page or a year, and so gets deeper into it.
    /// </summary>
    private readonly int _lingering = dice.Next(MostLingering);

    public void Act()
    {
        if (dice.Percent(LookChance))
            game.Render(GlimpseWidth).Dispose();
        else if (dice.Percent(RestartChance))
            game.Restart();
        else if (dice.Percent(KeyChance))
            game.Press(dice.Pick(Keys));
        else if (dice.Percent(StrayChance))
            Stray();
        else if (!_fighter.TakeTurn() && !Answer())
            PressSomething();
    }

    private static bool IsWayOut(Node control) => GamePage.Current is ZhuJue
        ? control.Name == TutorTargets.NextYear
        : control.Ancestors().Any(node => node is GameMiddle or Top);

    private void Stray()
    {
        if (game.Stage.Input.Focus != null)
            game.Type(dice.Percent(GiftCodeChance) ? dice.Pick(M_GCdKey.All).f_name : dice.Pick(Typings));
        else if (dice.Percent(50))
            game.ClickAt(dice.Point(), "blindly");
        else
            game.Drag(dice.Point(), dice.Point(), dice.Point());
    }

    private bool Answer()
    {
        if (!GameDialogue.isShowing() || game.Talk.Title != TalkTitles.NewGame || game.Talk.Menu.Count == 0
            || GameWindow.isShowing())
            return false;
        var givesUp = dice.Percent(GiveUpChance);
        game.Choose(game.Talk.Menu.First(entry => game.Talk.Outlook(entry).Count > 0 == givesUp));
        return true;
    }

    private void PressSomething()
    {
        if (PickControl() is not { } control)
            WaitForControls();
        else if (dice.Percent(DoubleClickChance))
            game.DoubleClick(control, dice.Next(MostFramesInDoubleClick));
        else if (dice.Percent(RightClickChance))
            game.RightClick(control);
        else
            game.Click(control);
    }

    // A long list counts as one control, or a full bag would never be left.
    private Node? PickControl()
    {
        var groups = game.All<Node>().Where(node => node is { Clicked: not null, Enabled: true })
            .GroupBy(node => node is InkButton ? node : (object)node.GetType()).Select(group => group.ToArray()).ToArray();
        dice.Shuffle(groups);
        var lingers = dice.Percent(_lingering);
        foreach (var group in groups.OrderBy(group => lingers && IsWayOut(group[0])))
        {
            dice.Shuffle(group);
            if (Array.Find(group, game.CanClick) is { } control)
                return control;
        }
        return null;
    }

    private void WaitForControls()
    {
        const float Glance = 0.3f;
        _fighter.WaitWhileOthersAct();
        for (var waited = 0f; game.Controls().Count == 0; waited += Glance)
        {
            if (waited > LongestIdleSeconds)
                throw new PlaytestException($"The screen has no way on: {game.Describe()}");
            game.Wait(Glance);
        }
    }
}
