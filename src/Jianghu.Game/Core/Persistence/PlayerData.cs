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

    public void Set(DBKey key, IEnumerable<string> value)
    {
        _store.Set(key.ToKeyString(), value);
        TryWrite(_store.Flush);
    }

    /// <summary>
    /// The file whose name is kept under a key. Anything but decimal digits there could point out of the folder.
    /// </summary>
    public SafeFile FileOf(DBKey key)
    {
        if (Get(key) is not [{ Length: > 0 } name] || !name.All(char.IsAsciiDigit))
        {
            do
                name = ID.create().ToString();
            while (Files.Exists(name));
            Set(key, [name]);
        }
        _named.TryAdd(name, new(Files, name));
        return _named[name];
    }

    /// <summary>The store goes first: a file whose name was never stored could not be found again.</summary>
    public bool TryWrite(SafeFile file, byte[] block) => TryWrite(() =>
    {
        _store.Flush();
        file.Write(block);
    });

    private static bool TryWrite(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (IOException error)
        {
            Log.Warning($"A write failed: {error.Message}");
            SaveNotices.Tell(SaveNotices.WriteFailed);
            return false;
        }
    }
}
