namespace Jianghu.Engine.Tests;

public sealed class RowTests
{
    private readonly Database _database = Guest.Ship("f_name,f_coins", "a,1", "b,2", "a,3");

    [Fact]
    public void AKeyFindsItsFirstRowThroughDeletingCopyingAndRenaming()
    {
        var first = Guest.Get("a");
        var copy = first.Duplicate();
        Assert.Same(first, Guest.Get("a"));

        first.Delete();
        first.Delete();
        Assert.True(first.IsDeleted);
        Assert.Equal(3, Guest.Get("a").f_coins);

        copy.f_name = "c";
        Assert.Same(copy, Guest.GetEntity("c"));
        Assert.Equal("b:2 a:3 c:1", Guest.Listing);
    }

    [Fact]
    public void AWalkVisitsNeitherRowsThatItAddsNorRowsThatItDeletes()
    {
        var visited = new List<int>();
        Guest.ForEachEntity(guest =>
        {
            visited.Add(guest.f_coins);
            Guest.GetEntity("b")?.Delete();
            Guest.NewEntity();
        });
        Assert.Equal([1, 3], visited);
    }

    [Fact]
    public void AfterLoadingAHandleReachesItsRestoredRowOrReadsAsDeleted()
    {
        var (changed, shipped, added) = (Guest.Get("a"), Guest.Get("b"), Guest.Add(new() { f_name = "c", f_coins = 4 }));
        var block = _database.Save();
        changed.f_coins = 99;
        shipped.Delete();
        added.Delete();
        var later = Guest.NewEntity();

        _database.Load(block);

        Assert.Equal("a:1 b:2 a:3 c:4", Guest.Listing);
        Assert.Equal([changed, shipped, added], [Guest.Get("a"), Guest.Get("b"), Guest.Get("c")]);
        Assert.Equal([false, false, true], [shipped.IsDeleted, added.IsDeleted, later.IsDeleted]);
        Assert.NotEqual(later.Id, Guest.NewEntity().Id);
    }

    [Fact]
    public void NeitherALookIntoABlockNorALoadChangesTheShippedRows()
    {
        Guest.Get("b").f_coins = 20;
        var first = Guest.Get("a");
        var block = _database.Save();
        Assert.Empty(_database.Differences(block));

        // Without a handle, the loaded row is the one that play changes next.
        first.Delete();
        _database.ForgetDeleted();
        _database.Load(block);
        Guest.Get("a").f_coins = 10;

        _database.Load([]);
        Assert.Equal("a:1 b:2 a:3", Guest.Listing);
    }

    [Fact]
    public void EachSaveWritesTheRowsAsTheyAreThenACopyIncluded()
    {
        var first = Guest.Get("a");
        first.f_coins = 10;
        _database.Save();
        var copy = first.Duplicate();
        _database.Save();
        first.f_coins = 11;
        var block = _database.Save();

        (first.f_coins, copy.f_coins) = (12, 13);
        _database.Load(block);
        Assert.Equal("a:11 b:2 a:3 a:10", Guest.Listing);
    }

    [Fact]
    public void ASaveAgainstTheLastBlockIsNullOnlyWhileNothingHasChanged()
    {
        var first = Guest.Get("a");
        first.f_coins = 10;
        var last = _database.Save();
        Assert.Null(_database.SaveUnlessSameAs(last));
        Assert.Equal(last, _database.SaveUnlessSameAs(null));

        // A change of the same length, a longer block and a shorter one, each held against the block before it.
        foreach (var change in new Action[] { () => first.f_coins = 11, () => first.Duplicate(), () => first.f_coins = 1 })
        {
            change();
            var block = _database.SaveUnlessSameAs(last);
            Assert.Equal(_database.Save(), block);
            Assert.Null(_database.SaveUnlessSameAs(block));
            last = block!;
        }
    }

    [Fact]
    public void EverySaveHoldsTheRowsAsTheyAreThoughEachWritesAgainWhatHasNotChanged()
    {
        var (first, second) = (Guest.Get("a"), Guest.Get("b"));
        var added = Guest.Add(new() { f_name = "c", f_coins = 4 });
        var older = _database.Save();
        Action[] steps =
        [
            () => first.f_coins = 10, () => first.f_coins = 1, () => first.f_name = "d", () => second.Delete(),
            () => added.f_note = "met", () => added.Duplicate().f_mood = Mood.Angry, () => _database.Load(older),
            () => Guest.Get("c").f_weight = 2, () => _database.Load([]), () => Guest.Get("b").f_coins = 5,
        ];
        foreach (var step in steps)
        {
            step();
            var block = _database.Save();
            Assert.Empty(_database.Differences(block));
            Assert.Equal(block, _database.Save());
        }

        // A row that has been saved, and is then left out, is gone from the next save.
        var kept = Guest.NewEntity();
        _database.Save();
        kept.LeaveOutOfSaves();
        _database.Load(_database.Save());
        Assert.True(kept.IsDeleted);
    }

    [Fact]
    public void AnIndexFindsWhatAScanFindsWhateverChangedBetweenTwoQuestions()
    {
        var notes = new RowIndex<Guest>(guest => guest.f_note);
        var (first, second) = (Guest.Get("a"), Guest.Get("b"));
        var older = _database.Save();
        Action[] steps =
        [
            () => first.f_note = "x", () => second.f_note = "x", () => { }, () => first.Duplicate(), () => second.Delete(),
            () => Guest.Add(new() { f_name = "c", f_note = "x" }), () => first.f_note = "", () => _database.Load(older),
        ];
        foreach (var step in steps)
        {
            step();
            foreach (var note in new[] { "x", "", "x" })
                Assert.Equal(Guest.FindEntities(guest => guest.f_note == note), notes.Of(note));
        }
        notes.Of("x").Clear();
        Assert.Equal(Guest.FindEntities(guest => guest.f_note == "x"), notes.Of("x"));
    }

    [Fact]
    public void AColumnThatDoesNotSayWhenItChangesIsRefused()
    {
        var error = Assert.Throws<InvalidOperationException>(() => new Database([typeof(Forgetful)]).Save());
        Assert.Contains("Forgetful.f_coins", error.Message);
    }

    private sealed class Forgetful : Row<Forgetful>
    {
        public int f_coins { get; set; }
    }

    [Fact]
    public void ASaveLoadsAfterColumnsRowsAndTextsHaveChanged()
    {
        Guest.GetEntity(2).f_coins = 30;
        Guest.Get("b").f_weight = 1.5f;
        Guest.Get("a").Delete();
        Guest.Add(new() { f_name = "c", f_mood = Mood.Angry, f_note = "met" });
        var block = _database.Save();

        // The later build knows what the earlier one wrote, and reads past what it has dropped, telling it by name.
        var later = new Database([typeof(Later.Guest)], _database.Columns);
        string[] lines = ["f_name,f_coins,f_note", "new,9,", "a,1,", "a,3,corrected"];
        later.Reset(RowSet.Read(later.Tables, new Dictionary<string, string[]> { ["Guest.csv"] = lines }));
        var leftOut = new List<string>();
        later.Load(block, leftOut);

        Assert.Equal([("new", 9, ""), ("a", 30, "corrected"), ("c", 0, "met")],
            Later.Guest.All.Select(guest => (guest.f_name, guest.f_coins, guest.f_note)));
        Assert.Equal(["Guest.f_weight", "Guest「b」", "Guest.f_mood"], leftOut);
        // A name that no build wrote is a byte that damage changed.
        Assert.Throws<InvalidDataException>(() => new Database([typeof(Later.Guest)]).Load(block));
    }

    /// <summary>
    /// Another build's block may name a shipped row that this build's content lacks, but a table or column only as some
    /// build wrote it: a garbled one is damage in any block.
    /// </summary>
    [Theory]
    [InlineData("Guest", false)]
    [InlineData("f_coins", false)]
    [InlineData("b", true)]
    public void ABlockOfThisBuildThatNamesWhatThisBuildLacksIsRefusedAndOneOfAnotherBuildIsReadPastOnlyARow(
        string name, bool isReadPastByAnother)
    {
        Guest.Get("b").f_coins = 20;
        var block = _database.Save();
        // After the format and the two marks; one letter of the name changed.
        const int Head = 20;
        byte[] written = [(byte)name.Length, .. System.Text.Encoding.UTF8.GetBytes(name)];
        var garbled = (byte[])block.Clone();
        garbled[Head + block.AsSpan(Head).IndexOf(written) + name.Length] ^= 1;

        Assert.Throws<InvalidDataException>(() => _database.Load(garbled));
        Assert.Equal("a:1 b:20 a:3", Guest.Listing);
        // Shipped otherwise, the same rows are another build's, whose content may have dropped a row.
        var other = Guest.Ship("f_name,f_coins", "a,1", "b,2", "a,3", "d,4");
        if (isReadPastByAnother)
            Assert.False(other.Load(garbled));
        else
            Assert.Throws<InvalidDataException>(() => other.Load(garbled));
        Assert.True(other.Load(other.Save()));
    }

    // The shipped files are summed up into the mark only as a block is first written or read, when the caller may have
    // changed its dictionary of them: the mark is of the files as they were read.
    [Fact]
    public void ABlockIsMarkedWithTheFilesAsTheyWereRead()
    {
        string[] lines = ["f_name,f_coins", "a,1"];
        var files = new Dictionary<string, string[]> { ["Guest.csv"] = lines };
        var database = new Database([typeof(Guest)]);
        database.Reset(RowSet.Read(database.Tables, files));
        files["Guest.csv"] = [.. lines, "b,2"];

        Assert.True(Guest.Ship(lines).Load(database.Save()));
    }

    // b: f_coins 20 (column 2), f_mood Angry (column 4), f_note 江湖; the second a: f_coins 30. A column, a shipped
    // row out of order; a letter that is no UTF-8; a changed row without a cell.
    [Theory]
    [InlineData(new byte[] { 4, 7 }, new byte[] { 2, 7 }, "a:1 b:7 a:30 d:4")]
    [InlineData(new byte[] { 1, (byte)'a', 1 }, new byte[] { 1, (byte)'a', 0 }, "a:30 b:20 a:3 d:4")]
    [InlineData(new byte[] { 0xE6, 0xB1, 0x9F }, new byte[] { 0xE6, 0x41, 0x9F }, null)]
    [InlineData(
        new byte[] { (byte)'b', 0, 2, 20, 4, 7, 5, 6, 0xE6, 0xB1, 0x9F, 0xE6, 0xB9, 0x96, 0 },
        new byte[] { (byte)'b', 0, 0 },
        "a:1 b:2 a:30 d:4")]
    public void ABlockOfThisBuildOtherwiseThanItWritesOrWithBytesThatAreNoTextIsRefused(
        byte[] sound, byte[] garbled, string? otherReads)
    {
        var b = Guest.Get("b");
        (b.f_coins, b.f_mood, b.f_note) = (20, Mood.Angry, "江湖");
        Guest.All[2].f_coins = 30;
        var block = _database.Save();
        const int Head = 20;
        var at = Head + block.AsSpan(Head).IndexOf(sound);
        Assert.Equal(-1, block.AsSpan(at + 1).IndexOf(sound));
        block = [.. block[..at], .. garbled, .. block[(at + sound.Length)..]];

        Assert.Throws<InvalidDataException>(() => _database.Load(block));
        Assert.Equal("a:1 b:20 a:30", Guest.Listing);
        // Another build's block is read as it stands, but no build writes what is no text.
        var other = Guest.Ship("f_name,f_coins", "a,1", "b,2", "a,3", "d,4");
        if (otherReads == null)
        {
            Assert.Throws<InvalidDataException>(() => other.Load(block));
            return;
        }
        Assert.False(other.Load(block));
        Assert.Equal(otherReads, Guest.Listing);
    }

    [Fact]
    public void ABlockThatIsCutShortOrOfALaterFormatChangesNothing()
    {
        Guest.Add(new() { f_name = "c", f_note = "text" });
        var block = _database.Save();
        Guest.Get("b").f_coins = 20;

        var faulty = Enumerable.Range(1, block.Length - 1).Select(length => block[..length]).Append([3, .. block[1..]]);

        Assert.All(faulty, bytes => Assert.Throws<InvalidDataException>(() => _database.Load(bytes)));
        Assert.Equal("a:1 b:20 a:3 c:0", Guest.Listing);
    }

    [Fact]
    public void ABlockThatEndsARowTooSoonOrHoldsItsTablesOutOfOrderIsRefusedWhole()
    {
        var database = Innkeeper.Ship(["f_name,f_coins", "a,1", "b,2"], ["f_name,f_open", "h,true"]);
        // A cell whose value is 0 stands last in its row: a 0 for its number reads as the end of the table and the block.
        Guest.Get("a").f_coins = 0;
        var guestsOnly = database.Save();
        Guest.Get("b").f_note = "met";
        Innkeeper.Get("h").f_open = false;
        var block = database.Save();
        var guests = guestsOnly[4..^1];
        var innkeepers = block[(4 + guests.Length)..^1];
        Guest.Get("b").f_coins = 20;

        var ends = Database.RowEnds(block);
        var cut = ends.Select(end => block.Select((value, at) => at == end.At ? (byte)0 : value).ToArray());
        byte[][] disordered = [[.. block[..4], .. innkeepers, .. guests, 0], [.. block[..4], .. guests, .. guests, 0]];

        Assert.Equal(["Guest", "Guest", "Innkeeper"], ends.Select(end => end.Table));
        Assert.All(cut.Concat(disordered), bytes => Assert.Throws<InvalidDataException>(() => database.Load(bytes)));
        Assert.Equal("a:0 b:20", Guest.Listing);
        Assert.False(Innkeeper.Get("h").f_open);
    }
}
