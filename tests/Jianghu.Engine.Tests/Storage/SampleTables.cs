namespace Jianghu.Engine.Tests;

public enum Mood { Calm, Angry = 7 }

public sealed class Guest : Row<Guest>
{
    public int f_coins { get; set; }
    public float f_weight { get; set; }
    public Mood f_mood { get; set; }
    public string f_note { get; set; } = "";

    /// <summary>A database of this one table, started from these lines of CSV.</summary>
    public static Database Ship(params string[] lines)
    {
        var database = new Database([typeof(Guest)]);
        database.Reset(RowSet.Read(database.Tables, new Dictionary<string, string[]> { ["Guest.csv"] = lines }));
        return database;
    }

    public static string Listing => string.Join(' ', All.Select(guest => $"{guest.f_name}:{guest.f_coins}"));
}

/// <summary>The same table in a later version of a program: one column gone, one new, and the rest in another order.</summary>
public static class Later
{
    public sealed class Guest : Row<Guest>
    {
        public string f_note { get; set; } = "";
        public bool f_invited { get; set; }
        public int f_coins { get; set; }
    }
}
