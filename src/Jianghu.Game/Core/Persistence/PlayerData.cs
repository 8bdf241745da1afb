namespace Jianghu.Game;

/// <summary>The files of one data folder, and what the player is told when one of them fails.</summary>
internal sealed class PlayerData
{
    private const string StoreName = "store";

    private readonly Dictionary<string, SafeFile> _named = [];
    private readonly Dictionary<string, Tally?> _copies = [];
    private readonly KeyValueStore _store;

    public PlayerData(IFiles files)
    {
        Files = files;
        _store = new(new SafeFile(files, StoreName));
        StoreOutcome = _store.Load(StoreSense.Check, AgreesWithSave);
        StoreNotice = StoreOutcome switch
        {
            ReadOutcome.Previous => SaveReport.StoreFellBack,
            ReadOutcome.Lost or ReadOutcome.Missing => Rebuild(),
            _ => null,
        };
        // The damaged copy is set aside, so the previous one is the only one left: written back, it is two again, and the
        // next start has nothing to tell.
        if (StoreOutcome == ReadOutcome.Previous)
            TryWrite(_store.WriteAgain);
        if (StoreOutcome is ReadOutcome.Current or ReadOutcome.Previous)
            StoreNotice = HoldAgainstSave() ?? StoreNotice;
        // The saves are read as the game goes on, and written; what they held as it started would soon be out of date.
        _copies.Clear();
    }

    public IFiles Files { get; }

    public ReadOutcome StoreOutcome { get; }

    /// <summary>The store is read before there is a screen to report on, so what the player is to be told waits here.</summary>
    public string? StoreNotice { get; set; }

    /// <summary>Whether the store names a save, which then should be there.</summary>
    public bool KnowsSave => NameUnder(DBKey.SavePath) != null;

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

    /// <summary>
    /// Reads the save. If the store has lost its name, or names a save that is not there (a digit of the name changed), the
    /// save is found by what the files say of themselves: of those that are saves, the one written last. A backup is never
    /// taken for the save. The load is given the rows, and a look at those of the save's previous version.
    /// </summary>
    public ReadOutcome ReadSave(Action<byte[], Func<byte[]?>> load)
    {
        if (NameUnder(DBKey.SavePath) is { } named && Named(named).IsThere)
            return ReadRows(Named(named), load, currentOnly: false);

        var outcome = ReadOutcome.Missing;
        var found = new List<(string Name, RowsLabel? Label)>();
        var strays = Files.Names.Select(file => file.Split('.')[0]).Distinct()
            .Where(name => IsFileName(name) && name != NameUnder(DBKey.BackUpPath));
        foreach (var name in strays)
        {
            RowsLabel? label = null;
            var read = Named(name).Read(content => label = RowsLabel.Take(content).Label);
            if (read is ReadOutcome.Current or ReadOutcome.Previous)
                found.Add((name, label));
            else if (read == ReadOutcome.Lost)
                outcome = read;
        }
        // A file from before files were labelled ranks below every labelled one. Of two such, the save was named first.
        var saves = found.Where(file => file.Label is not { Kind: not DBKey.SavePath })
            .OrderByDescending(file => file.Label?.Written ?? 0).ThenBy(file => file.Name, StringComparer.Ordinal);
        foreach (var (name, _) in saves)
        {
            var read = ReadRows(Named(name), load, currentOnly: false);
            if (read is ReadOutcome.Current or ReadOutcome.Previous)
            {
                Set(DBKey.SavePath, [name]);
                return read;
            }
        }
        return outcome;
    }

    /// <summary>Reads the rows of the save or the backup, without their label.</summary>
    public ReadOutcome Read(DBKey kind, Action<byte[]> load, bool currentOnly = false) =>
        ReadRows(FileOf(kind), (rows, _) => load(rows), currentOnly);

    /// <summary>The store goes first: a file is looked up by the name kept there.</summary>
    public bool TryWrite(DBKey kind, byte[] rows)
    {
        var file = FileOf(kind);
        var content = new RowsLabel(kind, ID.create()).Put(rows);
        return TryWrite(() =>
        {
            _store.Flush();
            file.Write(content);
        });
    }

    /// <summary>
    /// A store that is lost is rebuilt from the newest save, before anything reads it. A store that was never written beside
    /// no save is a new installation, of which there is nothing to say.
    /// </summary>
    private string? Rebuild()
    {
        var rebuilt = false;
        var save = ReadSave((rows, _) => rebuilt = Legacy.GiveBack(this, rows));
        var isSaveRead = save is ReadOutcome.Current or ReadOutcome.Previous;
        return rebuilt ? SaveReport.StoreRebuilt
            : StoreOutcome == ReadOutcome.Lost ? SaveReport.StoreLost
            : isSaveRead ? SaveReport.StoreGone
            : null;
    }

    /// <summary>
    /// Whether the save that the entries name holds a copy of them that they could stand beside; true when there is none
    /// to tell. The file that is read is only looked into: the load reads it as it always does.
    /// </summary>
    private bool AgreesWithSave(IReadOnlyDictionary<string, IReadOnlyList<string>> entries) =>
        CopyInSave(entries.GetValueOrDefault(DBKey.SavePath.ToKeyString()) is [var name] ? name : null) is not { } copy
        || Tally.In(key => entries.GetValueOrDefault(key.ToKeyString())).CanStandBeside(copy);

    /// <summary>
    /// The store as read, held against the save's copy of it where its own previous copy has not settled which of the two
    /// is damaged (<see cref="KeyValueStore.Load"/>): a store that the save's previous copy shows damaged takes the points
    /// from the save, and a save that it shows damaged is refused as it is read (<see cref="Legacy.Hold"/>). Returns what
    /// the player is to be told.
    /// </summary>
    private string? HoldAgainstSave()
    {
        var stored = Tally.In(Get);
        var name = NameUnder(DBKey.SavePath);
        var saved = CopyInSave(name);
        var damaged = Legacy.Judge(stored, saved, () => name == null ? null : Legacy.CopyIn(RowsOf(Named(name).PeekPrevious())));
        if (damaged is Damaged.Neither or Damaged.Save)
            return null;
        Log.Warning($"The store holds {stored}, and the save's copy of it {saved}; the damaged one is {damaged}.");
        if (damaged == Damaged.Either)
            return SaveReport.StoreDoubted;
        // A grant is at least a point, and that there are points at all sends a new life to the meridians. The end kept
        // with the last grant stays only with the life that it names.
        var copy = saved!.Value;
        var counted = copy.Points > 0;
        Put(DBKey.JingMaiPoint, counted ? [copy.Points.ToString()] : null);
        Put(DBKey.JingMaiLife, counted ? [copy.Life] : null);
        if (Get(DBKey.LifeEnd) is [var ended, ..] && (ended != copy.Life || !counted))
            Put(DBKey.LifeEnd, null);
        TryWrite(_store.Flush);
        return SaveReport.StoreMended;
    }

    /// <summary>The copy of the store in the save of that name, as it stands as the program starts: looked into once.</summary>
    private Tally? CopyInSave(string? name)
    {
        if (name == null || !IsFileName(name))
            return null;
        if (!_copies.TryGetValue(name, out var copy))
            _copies[name] = copy = Legacy.CopyIn(RowsOf(Named(name).Peek()));
        return copy;
    }

    private void Put(DBKey key, IEnumerable<string>? value)
    {
        if (value == null)
            _store.Remove(key.ToKeyString());
        else
            _store.Set(key.ToKeyString(), value);
    }

    private static byte[]? RowsOf(byte[]? content) => content == null ? null : RowsLabel.Take(content).Rows;

    // Anything but decimal digits could point out of the folder.
    private static bool IsFileName(string name) => name != "" && name.All(char.IsAsciiDigit);

    private string? NameUnder(DBKey key) => Get(key) is [var name] && IsFileName(name) ? name : null;

    private static ReadOutcome ReadRows(SafeFile file, Action<byte[], Func<byte[]?>> load, bool currentOnly) => file.Read(
        content =>
        {
            var (label, rows) = RowsLabel.Take(content);
            load(rows, () => RowsOf(file.PeekPrevious()));
            if (label is { } read)
                ID.StayAbove(read.Written);
        },
        currentOnly);

    // Every write labels its file above the one before. A file without a label was written by a version before labels,
    // which may have run after this one.
    private SafeFile Named(string name)
    {
        _named.TryAdd(name, new(Files, name, content => RowsLabel.Take(content).Label?.Written));
        return _named[name];
    }

    private static bool TryWrite(Action write)
    {
        try
        {
            write();
            SaveReport.TellWrite(written: true);
            return true;
        }
        catch (IOException error)
        {
            Log.Warning($"A write failed: {error.Message}");
            SaveReport.TellWrite(written: false);
            return false;
        }
    }
}
