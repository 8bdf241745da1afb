namespace Jianghu.Engine.Tests;

public enum Mood { Calm, Angry = 7 }

public sealed class Guest : Row<Guest>
{
    public int f_coins { get; set => field = Changed(value); }
    public float f_weight { get; set => field = Changed(value); }
    public Mood f_mood { get; set => field = Changed(value); }
    public string f_note { get; set => field = Changed(value); } = "";

    /// <summary>A database of this one table, started from these lines of CSV.</summary>
    public static Database Ship(params string[] lines)
    {
        var database = new Database([typeof(Guest)]);
        database.Reset(RowSet.Read(database.Tables, new Dictionary<string, string[]> { ["Guest.csv"] = lines }));
        return database;
    }

    public static string Listing => string.Join(' ', All.Select(guest => $"{guest.f_name}:{guest.f_coins}"));
}

/// <summary>A second table, which a block holds after <see cref="Guest"/>.</summary>
public sealed class Innkeeper : Row<Innkeeper>
{
    public bool f_open { get; set => field = Changed(value); }

    /// <summary>A database of both tables, started from these lines of CSV.</summary>
    public static Database Ship(string[] guests, string[] hosts)
    {
        var database = new Database([typeof(Innkeeper), typeof(Guest)]);
        var files = new Dictionary<string, string[]> { ["Guest.csv"] = guests, ["Innkeeper.csv"] = hosts };
        database.Reset(RowSet.Read(database.Tables, files));
        return database;
    }
}

/// <summary>The same table in a later version of a program: one column gone, one new, and the rest in another order.</summary>
public static class Later
{
    public sealed class Guest : Row<Guest>
    {
        public string f_note { get; set => field = Changed(value); } = "";
        public bool f_invited { get; set => field = Changed(value); }
        public int f_coins { get; set => field = Changed(value); }
    }
}
