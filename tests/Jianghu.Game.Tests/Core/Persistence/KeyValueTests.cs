/*
 * Exercises the key-value store through DB in a world whose clock the tests move by hand: Now
 * reads _now through a lambda, so changing the field changes the day that DB sees.
 */
namespace Jianghu.Game.Tests;

public sealed class KeyValueTests
{
    private DateTime _now = TestWorld.Morning;

    public KeyValueTests() => TestWorld.Start(new(), new() { Now = () => _now });

    [Theory]
    [InlineData(DBKey.BGM, "433959783")]
    [InlineData(DBKey.SavePath, "743335783")]
    public void StoredKeysNeverChange(DBKey key, string stored) => Assert.Equal(stored, key.ToKeyString());

    [Fact]
    public void ValuesHaveTheirDefaultsAndOutliveARestart()
    {
        Assert.Equal((true, 0, "", 0), Read());
        DB.SaveKV(DBKey.BGM, false);
        DB.SaveKV(DBKey.JingMaiPoint, 7);
        DB.SaveKV(DBKey.PlayID, "甲");
        DB.SaveKV(DBKey.CDKEY, ["a", "b"]);

        // Drops the state held in the process, so the second Read has to come from what SaveKV
        // stored.
        ProcessState.Reset();

        Assert.Equal((false, 7, "甲", 2), Read());
        Assert.False(DB.ExistsKV(DBKey.SE));

        static (bool, int, string, int) Read() =>
            (DB.LoadKVToBool(DBKey.BGM), DB.LoadKVToInt(DBKey.JingMaiPoint), DB.LoadKVToString(DBKey.PlayID),
                DB.LoadKVToList(DBKey.CDKEY).Count);
    }

    [Fact]
    public void OnlyTheDailyCounterStartsAgainTheNextDay()
    {
        // The first call finds 3 not yet noted and notes it, so the second gives true; both
        // counters go from 1 to 2.
        Assert.Equal([(1, 1, false), (2, 2, true)], [Count(), Count()]);
        _now = _now.AddDays(1);
        Assert.Equal((1, 3, true), Count());
        Assert.False(DB.LaKVToDictionary(DBKey.引导, 4));

        static (int, int, bool) Count() => (DB.LaKVToInfo(DBKey.挖矿), DB.LaKVToInt(DBKey.人生), DB.LaKVToDictionary(DBKey.引导, 3));
    }
}
