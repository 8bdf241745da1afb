namespace Jianghu.Game.Tests;

/// <summary>
/// The key-value store damaged one byte at a time under a sound seal, as a faulty disk or an editing player leaves it: the
/// save opens as it was, a used gift code stays used, and the meridian points, the life they last counted and a setting come
/// through or the player is told. A digit of the points for another is told by the save's copy of them.
/// </summary>
public sealed class DamagedStoreTests
{
    private const int Points = 84_256;
    private const string Life = "7001";
    private const string Code = "岁岁平安";
    private const int Age = 16;

    [Fact]
    public void EveryByteOfTheStoreChangedLosesNothingUnseen()
    {
        var files = new MemoryFiles();
        var game = new GameDriver(files: files);
        game.GrowUp(Age);
        DB.AddJingMaiPoint(new() { f_name = Life, f_old = 61, f_gongli = 9_000, f_detail = "寿终正寝" }, Points);
        DB.SaveKV(DBKey.CDKEY, [.. DB.LoadKVToList(DBKey.CDKEY), Code]);
        DB.SaveKV(DBKey.BGM, false);
        DB.LaKVToDictionary(DBKey.引导, 3);
        DB.LaKVToInfo(DBKey.挖矿);
        DB.Save();
        var (store, save, name) = (Opened(files, "store"), Opened(files, DB.FilePath), DB.LoadKVToString(DBKey.SavePath));

        var faults = new List<string>();
        for (var at = 0; at < store.Length; at++)
        {
            foreach (var value in new[] { store[at] ^ 1, store[at] ^ 0x10, 0 })
            {
                var damaged = (byte[])store.Clone();
                damaged[at] = (byte)value;
                if (Try(store, damaged, name, save) is { } fault)
                    faults.Add($"byte {at} {store[at]:x2}→{value:x2}: {fault}");
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// The save's copy of the points tells that one of the two has a digit changed, not which. The one whose previous copy
    /// agrees with the other is the damaged one, and that copy is read and written back, so that the next start is quiet;
    /// a store that holds other than what the save and its previous copy both hold takes the points from the save. Where
    /// the save's previous copy is of the write before the grant, nothing tells, and the store stands. The player is told.
    /// </summary>
    [Theory]
    [InlineData("store", true, true, SaveReport.StoreFellBack, Points)]
    [InlineData("store", false, true, SaveReport.StoreMended, Points)]
    [InlineData("store", false, false, SaveReport.StoreDoubted, 94_256)]
    [InlineData("save", true, true, SaveReport.SaveFellBack, Points)]
    public void ADigitOfThePointsChangedIsTold(string changed, bool storeOldKept, bool savedAgain, string notice, int kept)
    {
        var files = new MemoryFiles();
        var game = new GameDriver(files: files);
        game.GrowUp(Age);
        DB.AddJingMaiPoint(new() { f_name = Life, f_old = 61, f_gongli = 9_000, f_detail = "寿终正寝" }, Points);
        DB.SaveKV(DBKey.BGM, false);
        DB.Save();
        // As play saves again after a grant: the save's previous copy then holds the points too.
        if (savedAgain)
            DB.Save();
        if (changed == "store")
        {
            var store = Opened(files, "store");
            store[store.AsSpan().IndexOf("84256"u8)] = (byte)'9';
            new SafeFile(files, "store").Write(store);
        }
        else
        {
            M_Legacy.FindEntity()!.f_jingmaipoint = 94_256;
            new SafeFile(files, DB.LoadKVToString(DBKey.SavePath))
                .Write(new RowsLabel(DBKey.SavePath, ID.create()).Put(GameTables.Database.Save()));
        }
        if (!storeOldKept)
            files.Delete("store.old");

        foreach (var start in new[] { true, false })
        {
            game.Restart();
            game.Click(StartLayer.StartCaption);
            game.Settle();
            Assert.Equal((kept, false, start), (DB.LoadKVToInt(DBKey.JingMaiPoint), DB.LoadKVToBool(DBKey.BGM),
                game.Shows(notice)));
            Assert.Equal(Age, M_ZhuJue.Current.f_old);
        }
    }

    private static string? Try(byte[] sound, byte[] damaged, string name, byte[] save)
    {
        var files = new MemoryFiles();
        new SafeFile(files, name).Write(save);
        var store = new SafeFile(files, "store");
        store.Write(sound);
        store.Write(damaged);
        try
        {
            var game = new GameDriver(files: files);
            var told = game.Shows("设置与真元");
            game.Click(StartLayer.StartCaption);
            game.Settle();
            var kept = (DB.LoadKVToInt(DBKey.JingMaiPoint), DB.LoadKVToString(DBKey.JingMaiLife), DB.LoadKVToBool(DBKey.BGM));
            var gold = M_ZhuJue.Current.f_gold;
            GiftCodes.Redeem(Code);
            var seen = $"opened at {M_ZhuJue.Current.f_old}, kept {kept}, told {told}";
            return M_ZhuJue.Current.f_old != Age ? seen
                : M_ZhuJue.Current.f_gold != gold ? $"{Code} was redeemed again; {seen}"
                : kept != (Points, Life, false) && !told ? seen
                : null;
        }
        catch (Exception error)
        {
            return $"{error.GetType().Name}: {error.Message}";
        }
    }

    private static byte[] Opened(MemoryFiles files, string name)
    {
        byte[] content = [];
        new SafeFile(files, name).Read(bytes => content = bytes);
        return content;
    }
}
