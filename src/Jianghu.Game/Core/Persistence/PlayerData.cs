namespace Jianghu.Game;

/// <summary>The files of one data folder, and what the player is told when one of them fails.</summary>
internal sealed class PlayerData
{
    private const string StoreName = "store";

    private readonly Dictionary<string, SafeFile> _named = [];
    private readonly KeyValueStore _store;

    public PlayerData(IFiles files)
    {
        Files = files;
        _store = new(new SafeFile(files, StoreName));
        StoreOutcome = _store.Load();
    }

    public IFiles Files { get; }

    /// <summary>The store is read before there is a screen to report on, so its outcome waits here.</summary>
    public ReadOutcome StoreOutcome { get; set; }

    public IReadOnlyList<string>? Get(DBKey key) => _store.Get(key.ToKeyString());

    public void Set(DBKey key, IEnumerable<string> value) => Set((key, value));

    /// <summary>Entries set together are written together.</summary>
    public void Set(params (DBKey Key, IEnumerable<string> Value)[] entries)
    {
        foreach (var (key, value) in entries)
            _store.Set(key.ToKeyString(), value);
        TryWrite(_store.Flush);
    }

    /// <summary>The file whose name is kept under a key; a new name is made when there is none.</summary>
    public SafeFile FileOf(DBKey key)
    {
        if (NameUnder(key) is not { } name)
        {
            do
                name = ID.create().ToString();
            while (Files.Exists(name));
            Set(key, [name]);
        }
        return Named(name);
    }

    /// <summary>Reads the save. If the store has lost its name, the newest file in the folder that loads is the save.</summary>
    public ReadOutcome ReadSave(Action<byte[]> load)
    {
        if (NameUnder(DBKey.SavePath) is { } known)
            return Named(known).Read(load);

        var outcome = ReadOutcome.Missing;
        var strays = Files.Names.Select(file => file.Split('.')[0]).Distinct()
            .Where(name => IsFileName(name) && name != NameUnder(DBKey.BackUpPath));
        foreach (var name in strays)
        {
            var read = Named(name).Read(load);
            if (read is ReadOutcome.Current or ReadOutcome.Previous)
            {
                Set(DBKey.SavePath, [name]);
                return read;
            }
            if (read == ReadOutcome.Lost)
                outcome = read;
        }
        return outcome;
    }

    /// <summary>The store goes first: a file is looked up by the name kept there.</summary>
    public bool TryWrite(SafeFile file, byte[] block) => TryWrite(() =>
    {
        _store.Flush();
        file.Write(block);
    });

    // Anything but decimal digits could point out of the folder.
    private static bool IsFileName(string name) => name != "" && name.All(char.IsAsciiDigit);

    private string? NameUnder(DBKey key) => Get(key) is [var name] && IsFileName(name) ? name : null;

    private SafeFile Named(string name)
    {
        _named.TryAdd(name, new(Files, name));
        return _named[name];
    }

    private static bool TryWrite(Action write)
    {
        try
        {
            write();
            SaveNotices.TellWrite(written: true);
            return true;
        }
        catch (IOException error)
        {
            Log.Warning($"A write failed: {error.Message}");
            SaveNotices.TellWrite(written: false);
            return false;
        }
    }
}
