namespace Jianghu.Playtest;

/// <summary>Looks over the game after every input, and throws at the first thing that is wrong with it.</summary>
public sealed class Watchman
{
    /// <summary>The ledgers read every row, so they are gone through at each new year and only now and then in between.</summary>
    private const int InputsBetweenAudits = 60;

    /// <summary>Many times what the most aimless player needs.</summary>
    private const int MostInputsInYear = 20_000;

    private static readonly string[] ChainEnds = [TalkTitles.MenPaiRenWu, TalkTitles.ZhangMenFangZhen];

    private readonly GameDriver _game;
    private readonly RawText _rawText = new();
    private readonly MeridianLedger _meridians = new();
    private readonly GiftLedger _gifts = new();
    private readonly HashSet<string> _endedLives = [];
    private int _age;
    private int _inputsInYear;
    private int _inputsToAudit;
    private int _settledAge;
    private bool _isResuming;

    public Watchman(GameDriver game)
    {
        _game = game;
        game.InputSent += Look;
        // A grant, and the end of the life, are made as the obituary opens, which may be after the last input, and the next
        // input may close it.
        game.Acting += () =>
        {
            Demand(_meridians.Discrepancies());
            CheckEnd();
        };
        game.Restarted += () =>
        {
            _isResuming = true;
            _endedLives.Clear();
            Demand(_meridians.DiscrepanciesOnRestart());
        };
        game.TalkEntered += title => _settledAge = ChainEnds.Contains(title) ? M_ZhuJue.Current.f_old : _settledAge;
    }

    private static void Demand(IEnumerable<string> discrepancies)
    {
        if (discrepancies.ToList() is [_, ..] found)
            throw new PlaytestException(string.Join('\n', found));
    }

    private void Look()
    {
        // Nothing below changes the screen, so it is walked once for all that looks at it.
        var shown = _game.All<Node>();
        // A write that the data folder was made to fail is rightly logged.
        Demand(_game.Warnings.Where(line => !line.Contains(FlakyFiles.Failure, StringComparison.Ordinal))
            .Select(line => $"The game logged a warning: {line}"));
        Demand(_rawText.Discrepancies(shown.OfType<Label>()));
        Demand(_meridians.Discrepancies());
        Demand(_gifts.Discrepancies());
        CheckEnd();
        CountInput();
        if (!Situation.IsAtRest)
            return;
        // Wherever the game is at rest it saves, even while something is about to happen and nothing can be pressed, as
        // under an advertisement that is yet to answer: a save there would keep what the year still owes.
        CheckOwed();
        if (_game.Stage.Clock.HasPending && !shown.Exists(_game.CanClick))
            return;
        CheckChain();
        if (_inputsToAudit <= 0)
            Audit();
    }

    // Only a restart may find a life that has ended still alive: when the save of its end could not be written.
    private void CheckEnd()
    {
        if (M_Life.FindEntity() is not { } life)
            return;
        if (life.f_old > 0)
            _endedLives.Add(life.f_name);
        else if (_endedLives.Contains(life.f_name))
            throw new PlaytestException($"A life that had ended came back without a restart: {_game.Describe()}");
    }

    private void CountInput()
    {
        if (_age != M_ZhuJue.Current.f_old)
            (_age, _inputsInYear, _inputsToAudit) = (M_ZhuJue.Current.f_old, 0, 0);
        _inputsToAudit--;
        if (++_inputsInYear > MostInputsInYear)
            throw new PlaytestException($"There is no way out of this year: {_game.Describe()}");
    }

    // A restart may go back to an older save, whose year the watchman has not seen open. Whatever that save still owed of
    // the chain comes back with it, so that at rest nothing is owed.
    private void CheckOwed()
    {
        if (M_Life.FindEntity() is { f_checksleft: not 0 and var left })
            throw new PlaytestException($"The year still owes {left} of its opening checks at rest: {_game.Describe()}");
    }

    private void CheckChain()
    {
        if (_isResuming)
            (_isResuming, _settledAge) = (false, _age);
        if (_age >= Ages.Missions && _settledAge != _age)
            throw new PlaytestException($"The chain that opens the year stopped before the missions: {_game.Describe()}");
    }

    private void Audit()
    {
        _inputsToAudit = InputsBetweenAudits;
        Demand(BonusLedger.Discrepancies());
        Demand(RowLedger.Discrepancies());
        // Read once, and held against the rows both before and after the repair.
        var save = GameTables.Database.Read(GameTables.Database.Save());
        Demand(GameTables.Database.Differences(save).Select(line => $"A save would not load back equal: {line}"));
        AuditRepair(save);
    }

    /// <summary>The content is as it was, so the repair that follows a load must find nothing to mend in a save of now.</summary>
    private static void AuditRepair(BlockRows save)
    {
        var lost = SaveRepair.Run(isOwn: true);
        Demand(lost.Select(thing => $"A save of now would lose {thing} as it loads."));
        Demand(GameTables.Database.Differences(save).Select(line => $"A save of now would be mended as it loads: {line}"));
    }
}
