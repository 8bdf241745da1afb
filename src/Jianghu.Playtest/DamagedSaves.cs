namespace Jianghu.Playtest;

/// <summary>
/// Loads a save damaged at random under a valid checksum, as a faulty disk or an editing player might leave it, opens the
/// main screens on it and lets a sensible player live its year. Whatever the loader accepts must then show and play on
/// without a fault, at an age within the life; and a save that opens otherwise than the sound one, as far as the player
/// can see (<see cref="Standing"/>), must say so.
/// </summary>
public sealed class DamagedSaves
{
    private static readonly string[] BagTabs = ["装备", "材料", "消耗品", "其他"];

    /// <summary>Many times what a sensible player does in a year; more means that the year has no way out.</summary>
    private const int MostActsInYear = 5_000;

    private const int FramesShown = 4;

    private readonly byte[] _block;
    private Standing? _sound;
    private bool _soundSeen;

    /// <param name="file">A save file as the game writes it.</param>
    public DamagedSaves(byte[] file)
    {
        var files = new MemoryFiles();
        files.Write("save", file);
        byte[]? block = null;
        new SafeFile(files, "save").Read(content => block = content);
        _block = block ?? throw new ArgumentException("The save cannot be read.", nameof(file));
    }

    /// <summary>Whether a sensible player lives the year of each save that loads, after the screens have been opened.</summary>
    public bool PlaysAYear { get; init; }

    /// <summary>Saves that the loader took, and did not fall back from.</summary>
    public int Accepted { get; private set; }

    /// <summary>A line for each save that faulted: its number and the fault.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>Tries <paramref name="count"/> saves, each damaged in one to three bytes; save i uses seed + i.</summary>
    public void Run(int count, int seed)
    {
        for (var number = seed; number < seed + count; number++)
            Try(Damaged(new Random(number)), number);
    }

    /// <summary>
    /// Tries one block damaged in some other way, as the sweep tries its own, and counts it as save <paramref name="number"/>.
    /// </summary>
    public void Try(byte[] damaged, int number)
    {
        if (!_soundSeen)
            (_sound, _soundSeen) = (SoundStanding(), true);
        try
        {
            if (TryOne(_block, damaged, number))
                Accepted++;
        }
        catch (Exception fault)
        {
            Accepted++;
            Faults.Add($"save {number}: {fault.GetType().Name}: {fault.Message}\n{Where(fault)}");
        }
    }

    /// <summary>
    /// Tries the save with each row ended a cell early, by a 0 where the number of its last cell stands, but no more than
    /// <paramref name="perTable"/> rows of a table. Whatever followed in the block would read as shipped, so each must be
    /// refused for the version before, at the same age, and the player told.
    /// </summary>
    /// <returns>How many were tried.</returns>
    public int RunCutRows(int perTable = int.MaxValue)
    {
        var rows = RowsLabel.Take(_block).Rows;
        var start = _block.Length - rows.Length;
        var ends = Database.RowEnds(rows).GroupBy(end => end.Table).SelectMany(table => table.Take(perTable)).ToList();
        foreach (var (table, at) in ends)
        {
            var damaged = (byte[])_block.Clone();
            damaged[start + at] = 0;
            try
            {
                TryOne(_block, damaged, at, mustBeRefused: true);
            }
            catch (Exception fault)
            {
                Faults.Add($"a row of {table} ended at byte {at}: {fault.GetType().Name}: {fault.Message}\n{Where(fault)}");
            }
        }
        return ends.Count;
    }

    // The few innermost frames say where the game trusted the damage.
    private static string Where(Exception fault) =>
        string.Join('\n', (fault.StackTrace ?? "").Split('\n').Select(line => line.TrimEnd()).Take(FramesShown));

    private byte[] Damaged(Random dice)
    {
        var damaged = (byte[])_block.Clone();
        for (var bytes = dice.Next(1, 4); bytes > 0; bytes--)
            damaged[dice.Next(damaged.Length)] = (byte)dice.Next(256);
        return damaged;
    }

    // The sound block goes first, so that a refused one falls back to it and counts as not accepted.
    private bool TryOne(byte[] sound, byte[] damaged, int seed, bool mustBeRefused = false)
    {
        var (game, accepted) = Open(sound, damaged);
        if (mustBeRefused)
        {
            HoldFellBack(game, sound, accepted);
            return accepted;
        }
        game.Settle();
        if (_sound != null && Standing.Now() is var opened && opened != _sound && !IsTold(game))
            throw new PlaytestException($"The save opened without a word as {opened}, where the sound one opens as {_sound}.");
        if (GamePage.instance == null)
            return accepted;
        OpenMainScreens(game);
        if (PlaysAYear)
            PlayAYear(game, seed);
        return accepted;
    }

    /// <summary>Starts the game on the damaged save, with the sound one as its previous version.</summary>
    private static (GameDriver Game, bool Accepted) Open(byte[] sound, byte[] damaged)
    {
        var files = new MemoryFiles();
        var game = new GameDriver(files: files);
        _ = DB.FilePath;
        var save = new SafeFile(files, DB.LoadKVToString(DBKey.SavePath));
        save.Write(sound);
        save.Write(damaged);
        game.Restart();
        var refused = game.Warnings.Count;
        game.Click(StartLayer.StartCaption);
        return (game, game.Warnings.Count == refused);
    }

    /// <summary>
    /// How the sound save opens; null for a save of an earlier build, which may name what this build has dropped, and
    /// whose damage to a name cannot be told from that.
    /// </summary>
    private Standing? SoundStanding()
    {
        var (game, _) = Open(_block, _block);
        game.Settle();
        var standing = Standing.Now();
        return GameTables.Database.Load(RowsLabel.Take(_block).Rows) ? standing : null;
    }

    private static bool IsTold(GameDriver game) => game.All<SaveNotices>().Exists(board => board.HasNews);

    private static void HoldFellBack(GameDriver game, byte[] sound, bool accepted)
    {
        game.Settle();
        var age = GameTables.Database.RowsIn<M_ZhuJue>(RowsLabel.Take(sound).Rows)[0].f_old;
        var (opened, told) = (M_ZhuJue.Current.f_old, game.Shows(SaveReport.SaveFellBack));
        if (accepted || opened != age || !told)
        {
            var taken = accepted ? "taken" : "refused";
            throw new PlaytestException($"The save of {age} was {taken}, opened at {opened}, told {told}: {game.Describe()}");
        }
    }

    private static void PlayAYear(GameDriver game, int seed)
    {
        var dice = new Dice(seed);
        var player = new SensiblePlayer(game, dice, new Character(seed, dice));
        var age = M_ZhuJue.Current.f_old;
        CheckAge();
        for (var acts = 0; !Situation.IsObituary && (M_ZhuJue.Current.f_old == age || !Situation.IsAtRest); acts++)
        {
            if (acts > MostActsInYear)
                throw new PlaytestException($"The year at {age} has no way out: {game.Describe()}");
            player.Act();
        }
        CheckAge();
    }

    // The protagonist is born at the start, and the last year is the one in which the years run out; an injury may
    // have taken the lifespan below the age, but never by more than the injuries in force take.
    private static void CheckAge()
    {
        var hero = M_ZhuJue.Current;
        var taken = M_ShangBing.All.Where(injury => injury.f_type == ShangBingType.内伤).Sum(injury => -(long)injury.f_value2);
        if (hero.f_old < Ages.Start || hero.f_old > hero.f_maxold + taken)
            throw new PlaytestException($"The protagonist is {hero.f_old}, in a life of {hero.f_maxold} years.");
    }

    private static void OpenMainScreens(GameDriver game)
    {
        GamePage.ShowZhuJue();
        game.Settle();
        GamePage.ShowXingNang();
        game.Settle();
        if (game.CanClick("知道了"))
            game.Click("知道了");
        Array.ForEach(BagTabs, game.Click);
        GamePage.ShowWuGong();
        game.Settle();
        GamePage.ShowDaDiTu();
        game.Settle();
    }
}
