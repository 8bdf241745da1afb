namespace Jianghu.Game;

/// <summary>Saving and loading: one save file, one backup for undoing an event, and the key-value store.</summary>
public static partial class DB
{
    private static PlayerData? _data;
    private static bool _backUpFailed;
    private static bool _isFileBehind;

    /// <summary>The rows that the save file holds, as far as this run has read or written it.</summary>
    private static byte[]? _fileRows;

    static DB() => ProcessState.OnReset(() =>
        (_data, _backUpFailed, _isFileBehind, _fileRows, DebugOn) = (null, false, false, null, false));

    /// <summary>Logs every file operation.</summary>
    public static bool DebugOn { get; set; }

    public static string FilePath => Data.FileOf(DBKey.SavePath).Path;

    public static string BackUpPath => Data.FileOf(DBKey.BackUpPath).Path;

    private static PlayerData Data
    {
        get
        {
            if (_data?.Files != Host.Current.Files)
                (_data, _fileRows) = (new(Host.Current.Files), null);
            return _data;
        }
    }

    /// <summary>
    /// False when the save could not be written; the player has been told. Once it is written, the store learns of the gift
    /// codes whose gifts it holds, though the redemption's own save failed.
    /// </summary>
    public static bool Save() => Save(RowsOfNow());

    /// <summary>Saves unless the file holds the rows as they are already: for a save that may come often.</summary>
    public static bool SaveChanges()
    {
        Legacy.Keep();
        return GameTables.Database.SaveUnlessSameAs(_fileRows) is not { } rows || Save(rows);
    }

    /// <summary>
    /// Holds a save that has just been read against the content, and returns what the player is to be told of what it lost.
    /// It is told whether this build wrote the save, in which nothing can have been lost but by damage. The program sets
    /// it as it starts, from the room that knows every kind of row.
    /// </summary>
    public static readonly Port<Func<bool, string?>> Repair = new("DB.Repair");

    /// <summary>The rows of the save as they are on the disk, without loading them; empty when there is none.</summary>
    public static byte[] SavedRows()
    {
        byte[] rows = [];
        if (Data.KnowsSave)
            Data.Read(DBKey.SavePath, content => rows = content);
        return rows;
    }

    /// <summary>Replaces the database with the save; without one that can be read, sets up a new game.</summary>
    public static void Load()
    {
        // Since the last save failed, the file holds an older state than the rows: a life that has ended there is still
        // alive, years back. The rows are the save, and they are written again.
        if (_isFileBehind)
        {
            Save();
            return;
        }
        var hadSave = Data.KnowsSave || Data.StoreOutcome == ReadOutcome.Lost;
        var isLeftOut = false;
        var outcome = Data.ReadSave((block, previous) =>
        {
            isLeftOut = LoadBlock(block, previous);
            _fileRows = block;
        });
        if (Data.StoreNotice is { } notice)
            SaveReport.Tell(notice);
        SaveReport.Tell(outcome, SaveReport.SaveFellBack, SaveReport.SaveLost);
        if (outcome == ReadOutcome.Missing && hadSave)
            SaveReport.Tell(SaveReport.SaveGone);
        Data.StoreNotice = null;
        if (outcome is ReadOutcome.Current or ReadOutcome.Previous)
        {
            DebugMessage("Data loaded from " + FilePath);
            // The damaged file is set aside, so the previous copy is the only one left: written back as the save, it is
            // two again, and the next start finds a sound save and has nothing to tell. A name given to the life must stay. A
            // save of another build that this one read only in part is written back once the player has been told what was
            // left out, and not before.
            var isNamed = SavedLife.Name();
            if (outcome == ReadOutcome.Previous || isLeftOut || isNamed)
                Save();
            SavedLife.FinishCounted();
            GiftCodes.MarkSaved();
            return;
        }
        Clear();
        DebugMessage("Loading is skipped cause no save file found at " + FilePath);
    }

    public static void BackUp()
    {
        _backUpFailed = !Write(DBKey.BackUpPath, RowsOfNow());
        GameTables.Database.ForgetDeleted();
    }

    /// <summary>
    /// Goes back to the last <see cref="BackUp"/>. If that cannot be had, returns false and leaves the database as it is:
    /// an older backup could be years old, or of another life.
    /// </summary>
    public static bool LoadBackUp()
    {
        var outcome = _backUpFailed ? ReadOutcome.Lost
            : Data.Read(DBKey.BackUpPath, block => LoadBlock(block), currentOnly: true);
        if (outcome == ReadOutcome.Current)
            DebugMessage("Data loaded from " + BackUpPath);
        else
            SaveReport.Tell(SaveReport.BackUpLost);
        return outcome == ReadOutcome.Current;
    }

    /// <summary>Begins a new life from the shipped rows. The key-value store is not touched.</summary>
    public static void Clear()
    {
        GameTables.Database.Load([]);
        InitDB();
    }

    /// <summary>Rolls the gear of everyone who can be met in a fight, and saves.</summary>
    public static void InitDB()
    {
        M_Npc.ForEachEntity(Equip, npc => npc.f_type is JueSeType.普通 or JueSeType.龙套 or JueSeType.野怪);
        Save();
    }

    public static void DebugMessage(string text)
    {
        if (DebugOn)
            Log.Info("SaveLoadManager: " + text);
    }

    private static bool Save(byte[] rows)
    {
        _isFileBehind = !Write(DBKey.SavePath, rows);
        _fileRows = _isFileBehind ? null : rows;
        if (!_isFileBehind)
            GiftCodes.MarkSaved();
        return !_isFileBehind;
    }

    /// <summary>
    /// The rows as a save would write them now. Every file of rows carries a copy of what the store holds that the player
    /// earned, which this brings up to date.
    /// </summary>
    public static byte[] RowsOfNow()
    {
        Legacy.Keep();
        return GameTables.Database.Save();
    }

    private static bool Write(DBKey key, byte[] rows)
    {
        var written = Data.TryWrite(key, rows);
        if (written)
            DebugMessage("Data saved to " + Data.FileOf(key).Path);
        return written;
    }

    /// <summary>
    /// Loads the rows and mends them. Rows that the mend refuses as damage are put back as they were before, so that a
    /// refused backup or save leaves play where it stood.
    /// </summary>
    /// <param name="previous">
    /// For the save, its previous version, by which the save's copy of the store is held against the store.
    /// </param>
    /// <returns>Whether the block held what this build has not, which the player has been told.</returns>
    /// <exception cref="InvalidDataException">The block cannot be read, or the mend refuses it.</exception>
    private static bool LoadBlock(byte[] block, Func<byte[]?>? previous = null)
    {
        var before = GameTables.Database.Keep();
        var leftOut = new List<string>();
        var isOwn = GameTables.Database.Load(block, leftOut);
        foreach (var row in GameTables.Database.Tables.SelectMany(table => table.Rows).Where(row => !row.Id.IsShipped))
        {
            if (long.TryParse(row.f_name, out var id))
                ID.StayAbove(row is M_XingNang piece ? Math.Max(id, piece.f_zhuangbeiid) : id);
        }
        string? lost;
        try
        {
            if (previous != null)
                Legacy.Hold(previous);
            lost = Repair.Plugged(isOwn);
        }
        catch (InvalidDataException)
        {
            GameTables.Database.PutBack(before);
            throw;
        }
        if (leftOut.Count > 0)
            SaveReport.Tell(SaveReport.LeftOut(leftOut));
        if (lost != null)
            SaveReport.Tell(lost);
        return leftOut.Count > 0;
    }

    private static void Equip(M_Npc npc)
    {
        npc.Wear(RollFor(npc, npc.f_wuqiname), old: null);
        npc.Wear(RollFor(npc, npc.f_fangjuname), old: null);
        if (npc.f_otherwuqiname != "")
            RollFor(npc, npc.f_otherwuqiname).f_juesename = npc.f_name;
        GongLi.Count(npc);
    }

    private static M_XingNang RollFor(M_Npc npc, string product) =>
        newItem(Catalog.Recipe(product)
            ?? throw new KeyNotFoundException($"No recipe makes \"{product}\", which {npc.f_name} carries."));
}
