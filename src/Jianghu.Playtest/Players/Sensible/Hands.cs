namespace Jianghu.Playtest;

/// <summary>Carries a sensible player's decisions out. This file: seeing whatever is under way through to its end.</summary>
public sealed partial class Hands(GameDriver game, Dice dice, Character character)
{
    private readonly Judgement _judgement = new(game, dice, character);

    public GameDriver Game => game;

    public Dice Dice => dice;

    public Character Character => character;

    /// <summary>
    /// Reads, answers, fights and waits until the player is free again, or dead. The intents are pursued in order.
    /// </summary>
    public void SeeThrough(params IEnumerable<Intent> intents)
    {
        var open = new Queue<Intent>(intents);
        var tried = new HashSet<string>();
        while (!Situation.IsAtRest && !Situation.IsObituary)
        {
            if (GameTutor.isShowing())
                FollowTutorial();
            else if (FightDriver.IsLaunched)
                Fight();
            else if (!GameDialogue.isShowing())
                game.WaitUntil(() => Situation.IsAtRest || Situation.IsObituary || Situation.IsAddressed);
            else if (GameWindow.isShowing())
                game.Click(Window.CloseCaption);
            else if (game.Talk.IsDue || YearTurn.IsWaiting)
                game.Step();
            else if (game.Talk.Menu.Count == 0)
                game.Press(Key.Space);
            else
                Answer(open, tried);
        }
    }

    private void FollowTutorial()
    {
        if (game.FollowTutorial() is [_, ..] lost)
            throw new PlaytestException($"The tutorial points at what cannot be reached: {string.Join(", ", lost)}");
        game.Settle();
    }

    private void Fight()
    {
        if (GameWindow.Current is ChuZhanWindow)
            LineUpStrongest();
        var driver = new FightDriver(game);
        driver.Enter();
        if (!driver.Fight.isTutor)
            driver.Play();
    }

    // The window lists the protagonist, and then the companions from the strongest down.
    private void LineUpStrongest()
    {
        var lines = game.All<ChuZhanNPC>();
        foreach (var line in lines.Skip(LineUpChoice.MostFighters).Where(line => line.selected))
            game.Click(line);
        foreach (var line in lines.Take(LineUpChoice.MostFighters).Where(line => !line.selected))
            game.Click(line);
    }

    private void Answer(Queue<Intent> open, HashSet<string> tried)
    {
        var enabled = game.Talk.Menu.Where(entry => entry.Enabled).ToList();
        var fresh = enabled.FindAll(entry => !tried.Contains(entry.Text));
        // Looking ahead is the dearest part of an answer, and nothing changes between the two looks.
        var outlooks = new Dictionary<TalkEntry, List<TalkProspect>>(ReferenceEqualityComparer.Instance);
        List<TalkProspect> OutlookOf(TalkEntry entry) =>
            outlooks.TryGetValue(entry, out var known) ? known : outlooks[entry] = game.Talk.Outlook(entry);
        var entry = Pursue(open, fresh, tried, OutlookOf) ?? _judgement.Choose(fresh.Count > 0 ? fresh : enabled, OutlookOf);
        tried.Add(entry.Text);
        game.Choose(entry);
    }

    private static TalkEntry? Pursue(
        Queue<Intent> open, List<TalkEntry> entries, HashSet<string> tried, Func<TalkEntry, List<TalkProspect>> outlook)
    {
        if (!open.TryPeek(out var intent))
            return null;
        var (entry, call) = entries.Select(entry => (entry, Call: outlook(entry).Find(intent.IsMetBy)))
            .Where(way => way.Call != null).OrderBy(way => way.Call!.Menus).FirstOrDefault();
        if (call?.Menus == 0 && !intent.IsStanding)
        {
            open.Dequeue();
            tried.Clear();
        }
        return entry;
    }
}
