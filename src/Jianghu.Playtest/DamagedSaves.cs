namespace Jianghu.Playtest;

/// <summary>
/// Loads a save damaged at random under a valid checksum, as a faulty disk or an editing player might leave it, and opens
/// the main screens on it. Whatever the loader accepts must then show without a fault.
/// </summary>
public sealed class DamagedSaves
{
    private static readonly string[] BagTabs = ["装备", "材料", "消耗品", "其他"];

    private readonly byte[] _block;

    /// <param name="file">A save file as the game writes it.</param>
    public DamagedSaves(byte[] file)
    {
        var files = new MemoryFiles();
        files.Write("save", file);
        byte[]? block = null;
        new SafeFile(files, "save").Read(content => block = content);
        _block = block ?? throw new ArgumentException("The save cannot be read.", nameof(file));
    }

    /// <summary>Saves that the loader took, and did not fall back from.</summary>
    public int Accepted { get; private set; }

    /// <summary>A line for each save that faulted: its number and the fault.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>Tries <paramref name="count"/> saves, each damaged in one to three bytes; save i uses seed + i.</summary>
    public void Run(int count, int seed)
    {
        for (var number = seed; number < seed + count; number++)
        {
            try
            {
                if (TryOne(_block, Damaged(new Random(number))))
                    Accepted++;
            }
            catch (Exception fault)
            {
                Accepted++;
                Faults.Add($"save {number}: {fault.GetType().Name}: {fault.Message}");
            }
        }
    }

    private byte[] Damaged(Random dice)
    {
        var damaged = (byte[])_block.Clone();
        for (var bytes = dice.Next(1, 4); bytes > 0; bytes--)
            damaged[dice.Next(damaged.Length)] = (byte)dice.Next(256);
        return damaged;
    }

    // The sound block goes first, so that a refused one falls back to it and counts as not accepted.
    private static bool TryOne(byte[] sound, byte[] damaged)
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
        var accepted = game.Warnings.Count == refused;
        if (GamePage.instance == null)
            return accepted;
        OpenMainScreens(game);
        return accepted;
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
