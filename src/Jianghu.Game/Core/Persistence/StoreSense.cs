using System.Globalization;

namespace Jianghu.Game;

/// <summary>
/// What the key-value store can hold: every entry under the key of a <see cref="DBKey"/> member, each in the kind that the
/// game writes under it. Anything else is damage (a byte changed in a key or a value under a sound checksum), which the
/// store refuses so that its previous copy is read, rather than read a lost entry as its default: meridian points as 0,
/// used gift codes as none, music as on. A value of its kind, such as a digit of the points for another digit, cannot be
/// told from one that play left. Members are only ever added, so a store of an earlier version names none that is not.
/// </summary>
internal static class StoreSense
{
    private enum Kind
    {
        /// <summary>A count that play never takes below zero.</summary>
        Count,

        /// <summary>An id as decimal digits: a file's or a life's name.</summary>
        Name,

        Switch,

        /// <summary>One text of any letters.</summary>
        Text,

        /// <summary>A day as yyyyMMdd, then its count.</summary>
        Daily,

        /// <summary>Numbers, each marked once.</summary>
        Marks,

        Codes,

        /// <summary>The end of the life counted last: its name, age, power and obituary.</summary>
        LifeEnd,
    }

    private static readonly Dictionary<string, DBKey> Members =
        Enum.GetValues<DBKey>().ToDictionary(member => member.ToKeyString());

    /// <exception cref="InvalidDataException">An entry that the game never writes.</exception>
    public static void Check(IReadOnlyDictionary<string, IReadOnlyList<string>> entries)
    {
        foreach (var (stored, value) in entries)
        {
            if (!Members.TryGetValue(stored, out var key))
                throw new InvalidDataException($"The store holds an entry under \"{stored}\", which the game never writes.");
            if (!Fits(KindOf(key), value))
            {
                var shown = string.Join('|', value);
                throw new InvalidDataException($"The store's {key} holds \"{shown}\", which is no {KindOf(key)}.");
            }
        }
        // The life counted last and its end are written with the points, in one step.
        var life = entries.GetValueOrDefault(DBKey.JingMaiLife.ToKeyString());
        if (life != null && !entries.ContainsKey(DBKey.JingMaiPoint.ToKeyString()))
            throw new InvalidDataException("The store names the life counted last, but holds no meridian points.");
        var end = entries.GetValueOrDefault(DBKey.LifeEnd.ToKeyString());
        if (end is [var ended, ..] && !(life is [var counted] && counted == ended))
            throw new InvalidDataException($"The store keeps the end of the life {ended}, but counted another last.");
    }

    private static Kind KindOf(DBKey key) => key switch
    {
        DBKey.JingMaiPoint or DBKey.人生 or DBKey.冲穴 => Kind.Count,
        DBKey.SavePath or DBKey.BackUpPath or DBKey.JingMaiLife => Kind.Name,
        DBKey.PlayID => Kind.Text,
        DBKey.BGM or DBKey.SE or DBKey.IsClear => Kind.Switch,
        DBKey.引导 => Kind.Marks,
        DBKey.CDKEY => Kind.Codes,
        DBKey.LifeEnd => Kind.LifeEnd,
        _ => Kind.Daily,
    };

    private static bool Fits(Kind kind, IReadOnlyList<string> value) => kind switch
    {
        Kind.Count => value is [var count] && IsCount(count),
        // A life of an earlier version could be recorded without a name.
        Kind.Name => value is [var name] && name.All(char.IsAsciiDigit),
        Kind.Switch => value is ["True" or "False"],
        Kind.Text => value is [_],
        Kind.Daily => value is [var day, var count] && IsDay(day) && IsCount(count),
        Kind.Marks => value.All(mark => int.TryParse(mark, CultureInfo.InvariantCulture, out var number)
            && number.ToString(CultureInfo.InvariantCulture) == mark) && value.Distinct().Count() == value.Count,
        Kind.Codes => value.All(code => code != "") && value.Distinct().Count() == value.Count,
        Kind.LifeEnd => value is [var life, var age, var power, _] && life != "" && life.All(char.IsAsciiDigit)
            && IsCount(age) && IsCount(power),
        _ => false,
    };

    // As the game writes a number: no sign, no leading zero, nothing around it.
    private static bool IsCount(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var count)
        && count.ToString(CultureInfo.InvariantCulture) == text;

    private static bool IsDay(string text) =>
        DateTime.TryParseExact(text, "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out _);
}
