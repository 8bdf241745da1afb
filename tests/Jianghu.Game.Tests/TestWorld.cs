namespace Jianghu.Game.Tests;

/// <summary>Gives a test a freshly started program: a new host with an empty data folder, and new rows.</summary>
public static class TestWorld
{
    public static readonly DateTime Morning = new(2024, 3, 1, 9, 0, 0);

    private static readonly Dictionary<string, string[]> SingleRows = new()
    {
        ["M_ZhuJue.csv"] = ["f_name,f_menpai,f_wuqiid,f_fangjuid", "ZhuJue,江湖,-1,-1"],
        ["M_MenPaiInfo.csv"] = ["f_name,f_lv", "MenPai,1"],
        ["M_JiGou.csv"] = ["f_name", "JiGou"],
    };

    /// <summary>No rows but those of the three single-row tables.</summary>
    public static void Empty(int seed = 0) => Start(GameTables.Parse(SingleRows), NewHost(seed));

    /// <summary>The shipped world, set up for a new game.</summary>
    public static void Shipped(int seed = 0)
    {
        Start(GameTables.Shipped, NewHost(seed));
        DB.InitDB();
    }

    public static void Start(RowSet rows, Host host)
    {
        // The program connects its rooms as it starts (GameApp.Connect), and a test of one room may reach through another.
        GameApp.EnsureConnected();
        Host.Current = host;
        ProcessState.Reset();
        GameTables.Database.Reset(rows);
    }

    private static Host NewHost(int seed) => new() { Random = new(seed), Now = () => Morning };
}
