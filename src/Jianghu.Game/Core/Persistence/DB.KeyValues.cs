namespace Jianghu.Game;

// A missing entry reads as "", an empty list, 0 or true. "LaKV" is load-and-add.
public static partial class DB
{
    public static bool ExistsKV(DBKey key) => Data.Get(key) != null;

    public static void SaveKV(DBKey key, string value) => Data.Set(key, [value]);

    public static void SaveKV(DBKey key, List<string> value) => Data.Set(key, value);

    public static void SaveKV(DBKey key, int value) => SaveKV(key, value.ToString());

    public static void SaveKV(DBKey key, bool value) => SaveKV(key, value.ToString());

    public static string LoadKVToString(DBKey key) => Data.Get(key) is [var text] ? text : "";

    public static List<string> LoadKVToList(DBKey key) => [.. Data.Get(key) ?? []];

    public static int LoadKVToInt(DBKey key) => int.TryParse(LoadKVToString(key), out var value) ? value : 0;

    public static bool LoadKVToBool(DBKey key) => !bool.TryParse(LoadKVToString(key), out var value) || value;

    /// <summary>
    /// Adds a finished life's meridian points to the running total unless they are in it already. The total, the life that
    /// it last counted with the end of that life, and the gift codes that the life used are written in one step: no crash
    /// can count a life twice or lose its points, and a life whose points are counted is over on every later start, though
    /// the save of its end failed. A life is always named (<see cref="SavedLife"/>), and the store names no life before
    /// its first grant: a life without a name would pass for the one counted.
    /// </summary>
    public static void AddJingMaiPoint(M_Life life, int points)
    {
        ArgumentException.ThrowIfNullOrEmpty(life.f_name);
        if (LoadKVToString(DBKey.JingMaiLife) == life.f_name)
            return;
        var total = LoadKVToInt(DBKey.JingMaiPoint) + points;
        Data.Set(
            (DBKey.JingMaiPoint, [total.ToString()]),
            (DBKey.JingMaiLife, [life.f_name]),
            (DBKey.LifeEnd, [life.f_name, life.f_old.ToString(), life.f_gongli.ToString(), life.f_detail]),
            (DBKey.CDKEY, LoadKVToList(DBKey.CDKEY).Union(life.f_cdkeys)));
    }

    /// <summary>Counts one more today, and returns today's count.</summary>
    public static int LaKVToInfo(DBKey key)
    {
        var today = DS_Info.Today;
        var before = Data.Get(key) is [var date, var text] && date == today && int.TryParse(text, out var count) ? count : 0;
        var info = new DS_Info(today, before + 1);
        Data.Set(key, [info.date, info.value.ToString()]);
        return info.value;
    }

    /// <summary>Counts one more on a lifetime counter, and returns it.</summary>
    public static int LaKVToInt(DBKey key)
    {
        var count = LoadKVToInt(key) + 1;
        SaveKV(key, count);
        return count;
    }

    /// <summary>Marks a number, and returns whether it was marked before.</summary>
    public static bool LaKVToDictionary(DBKey key, int dickey)
    {
        var marks = LoadKVToList(key);
        if (marks.Contains(dickey.ToString()))
            return true;
        Data.Set(key, [.. marks, dickey.ToString()]);
        return false;
    }
}
