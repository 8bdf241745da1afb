namespace Jianghu.Game.Tests;

/// <summary>
/// Plays events through their real scripts and fights. At each fork it takes the way that it has taken least often
/// from there, so that repeated walks cover every branch.
/// </summary>
internal sealed class EventWalker
{
    private const int LongestEvent = 100;

    private readonly Dictionary<string, int> _visits = [];
    private GameDriver _game = null!;
    private string _path = "";

    /// <summary>Every line and menu entry met so far.</summary>
    public HashSet<string> Heard { get; } = [];

    /// <summary>Plays the event that has just started until it ends. True when its outcome was undone.</summary>
    public bool Walk(GameDriver game, string name)
    {
        (_game, _path) = (game, name);
        for (var turn = 0; GameEvent.IsRunning; turn++)
        {
            Assert.True(turn < LongestEvent, $"No end to {_path}");
            game.Talk.Run();
            if (FightDriver.IsLaunched)
                new FightDriver(game).Finish(won: Fork(["won", "lost"], outcome => outcome) == "won");
            else if (!Ads.OK)
                return SitThroughAdvertisement();
            else if (GameWindow.isShowing())
                game.Click(Window.CloseCaption);
            else if (GameEvent.IsRunning)
                Talk();
        }

        return false;
    }

    private bool SitThroughAdvertisement()
    {
        _game.Step(LocalAdService.InterludeSeconds);
        _game.WaitUntil(() => Ads.OK);
        return true;
    }

    private void Talk()
    {
        var talk = _game.Talk;
        Assert.True(talk.IsActive, $"The year is stuck after {_path}");
        Assert.True(talk.Scenery != "", $"No scenery at {_path}");
        Heard.UnionWith([talk.Line?.Text ?? "", .. talk.Menu.Select(entry => entry.Text)]);
        if (talk.Menu.Count == 0)
            talk.Continue();
        else
            talk.Choose(Fork([.. talk.Menu.Index().Where(entry => entry.Item.Enabled)], entry => $"{entry.Index}").Item);
    }

    private T Fork<T>(List<T> ways, Func<T, string> nameOf)
    {
        var way = Rng.Shuffled(ways).MinBy(way => _visits.GetValueOrDefault($"{_path}/{nameOf(way)}"))!;
        _path += $"/{nameOf(way)}";
        _visits[_path] = _visits.GetValueOrDefault(_path) + 1;
        return way;
    }
}
