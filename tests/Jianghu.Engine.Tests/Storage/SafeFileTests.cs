/*
 * Checks that a SafeFile never loses a readable version, whatever stops a write or damages what is
 * stored. A write first puts a whole draft in save.new, then swaps it in as save while the former
 * version becomes save.old; a read takes the newest version that is sound and reports which it
 * was. The tests run this over files in memory, over FailingFiles, which breaks off after a set
 * number of steps, and over a real folder guarded by a lock. The Write and Read helpers make a new
 * SafeFile each time, so only the stored files carry state from one call to the next.
 */
using System.Text;

namespace Jianghu.Engine.Tests;

public sealed class SafeFileTests
{
    private readonly MemoryFiles _files = new();

    /// <summary>
    /// Host.Current is static and one test below puts its own log there, so it is set anew before
    /// each test.
    /// </summary>
    public SafeFileTests() => Host.Current = new() { WriteLog = (_, _) => { } };

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void AWriteStoppedAtAnyStepLeavesTheOldStateOrTheNew(int earlierWrites)
    {
        // Each round allows one step more than the last, until a write gets through; so a stop is
        // tried at each step in turn.
        for (var (steps, finished) = (0, false); !finished; steps++)
        {
            var files = new MemoryFiles();
            for (var i = 0; i < earlierWrites; i++)
                Write(files, i == earlierWrites - 1 ? "old" : "older");

            finished = Record.Exception(() => Write(new FailingFiles(files, steps), "new")) == null;

            // Once the draft is whole on the disk the new state is there, though the swap was cut off; the next read
            // finishes it.
            var isDraftWhole = steps >= FailingFiles.StepsOfAWrite;
            // With one step only half the draft is written, so the old text is read, or null if
            // there was none. With two the draft is whole and the new text is read.
            Assert.Equal(finished || isDraftWhole ? "new" : earlierWrites > 0 ? "old" : null, Read(files).Text);
            // What the stopped write left behind must not hinder the next one.
            Write(files, "next");
            Assert.Equal((ReadOutcome.Current, "next"), Read(files));
        }
    }

    /// <summary>
    /// A draft left whole beside the file is a write that a kill or a cut of the power stopped before its swap: the newest
    /// version, which is read. One cut short is not, and what cannot be read is set aside, never kept in a readable one's place.
    /// </summary>
    [Theory]
    [InlineData("killed before the swap", "new", "old")]
    [InlineData("cut between the renames", "new", "old")]
    [InlineData("draft cut short", "old", "older")]
    [InlineData("file damaged", "new", "older")]
    public void AWholeDraftLeftBesideTheFileIsTheNewestVersion(string trouble, string read, string previous)
    {
        Write(_files, "older");
        Write(_files, "old");
        // Writing under another name gives the bytes as SafeFile stores them, which can then be
        // laid down as save.new without a swap.
        new SafeFile(_files, "draft").Write(Encoding.UTF8.GetBytes("new"));
        var draft = _files.Read("draft");
        _files.Write("save.new", trouble == "draft cut short" ? draft[..^1] : draft);
        // The move puts "old" in place of "older" and leaves no save, as a stop between the two
        // renames would.
        if (trouble == "cut between the renames")
            _files.Move("save", "save.old");
        if (trouble == "file damaged")
            _files.Write("save", [1, 2, 3]);

        Assert.Equal((ReadOutcome.Current, read), Read(_files));

        byte[] kept = [];
        // Read as a file of its own, save.old shows which version was kept. A damaged save must
        // not take its place, so "older" stays there.
        new SafeFile(_files, "save.old").Read(bytes => kept = bytes);
        Assert.Equal(previous, Encoding.UTF8.GetString(kept));
        Assert.Equal(trouble == "file damaged", _files.Exists("save.damaged1"));
    }

    [Fact]
    public void AnyTruncationOrFlippedBitFallsBackToThePreviousVersion()
    {
        Write(_files, "old");
        Write(_files, "the new state");
        var good = _files.Read("save");
        var truncated = Enumerable.Range(0, good.Length).Select(length => good[..length]);
        // Bit 10, for example, is byte 1 with mask 4.
        var flipped = Enumerable.Range(0, good.Length * 8)
            .Select(bit => good.Select((value, i) => i == bit / 8 ? (byte)(value ^ (1 << (bit % 8))) : value).ToArray());

        // The rounds share one set of files, so save.old must also survive each read that falls
        // back to it.
        foreach (var damaged in truncated.Concat(flipped))
        {
            _files.Write("save", damaged);
            Assert.Equal((ReadOutcome.Previous, "old"), Read(_files));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhatCannotBeReadIsNeverOverwritten(bool canSetAsideAtOnce)
    {
        byte[][] damaged = [[1], [2]];
        _files.Write("save", damaged[0]);
        _files.Write("save.old", damaged[1]);
        // With no steps left, the read finds both files damaged but can move neither out of the
        // way.
        var files = new FailingFiles(_files, canSetAsideAtOnce ? int.MaxValue : 0);
        var file = new SafeFile(files, "save");

        Assert.Equal(ReadOutcome.Lost, file.Read(_ => { }));
        // The same SafeFile goes on once files can be changed again, and must still spare what it
        // could not set aside.
        files.StepsLeft = int.MaxValue;
        // Three writes are more than the two versions kept, so a damaged file left under either
        // name would be pushed out.
        for (byte i = 0; i < 3; i++)
            file.Write([i]);

        Assert.All(damaged, bytes => Assert.Contains(bytes, _files.Names.Select(_files.Read)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AWriteThatFailsOnAFullDiskLeavesNothingBehind(int earlierWrites)
    {
        for (var i = 0; i < earlierWrites; i++)
            Write(_files, "old");
        // The list is made now; a lazy query would look at the files only after the failed write.
        var before = _files.Names.Select(name => (name, _files.Read(name))).ToList();

        // The single step lets half the draft be written before the error, so there is something
        // to clear away.
        Assert.Throws<IOException>(() => Write(new FailingFiles(_files, steps: 1, isFull: true), "a new state"));

        Assert.Equal(before, _files.Names.Select(name => (name, _files.Read(name))));
    }

    [Fact]
    public void AFolderOnDiskKeepsBothVersionsAndAdmitsOneProgramAtATime()
    {
        var folder = Directory.CreateTempSubdirectory();
        using (var files = DiskFiles.TryOpen(folder.FullName)!)
        {
            // The lock is held until the using block ends, after which the folder can be opened
            // again.
            Assert.Null(DiskFiles.TryOpen(folder.FullName));
            foreach (var text in new[] { "older", "old", "new" })
                Write(files, text);
        }
        using (var files = DiskFiles.TryOpen(folder.FullName)!)
        {
            Assert.Equal((ReadOutcome.Current, "new"), Read(files));
            files.Write("save", []);
            Assert.Equal((ReadOutcome.Previous, "old"), Read(files));
        }
        folder.Delete(recursive: true);
    }

    [Fact]
    public void AFolderWhoseLockCannotBeOpenedIsRefusedAsIfAnotherProgramHeldIt()
    {
        var folder = Directory.CreateTempSubdirectory();
        // A folder of the lock's name stands where the lock file would be opened.
        folder.CreateSubdirectory(DiskFiles.LockName);
        var said = new List<string>();
        Host.Current = new() { WriteLog = (_, line) => said.Add(line) };

        Assert.Null(DiskFiles.TryOpen(folder.FullName));
        Assert.Contains(said, line => line.Contains("lock cannot be taken"));
        folder.Delete(recursive: true);
    }

    [Fact]
    public void AFolderIsSyncedWhereTheSystemAllowsAndAFailureIsAnIOException()
    {
        var folder = Directory.CreateTempSubdirectory();
        var canSync = OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

        Assert.Equal(canSync, FolderSync.Flush(folder.FullName));
        folder.Delete();
        if (canSync)
            Assert.Throws<IOException>(() => FolderSync.Flush(folder.FullName));
    }

    private static void Write(IFiles files, string text) => new SafeFile(files, "save").Write(Encoding.UTF8.GetBytes(text));

    private static (ReadOutcome Outcome, string? Text) Read(IFiles files)
    {
        string? text = null;
        // The tuple is filled from left to right, so the callback has set the text before it is
        // taken. It stays null if nothing could be read.
        return (new SafeFile(files, "save").Read(bytes => text = Encoding.UTF8.GetString(bytes)), text);
    }

    /// <summary>
    /// Stops after so many steps, where a write takes two and a replacement may be caught half done. When the power is cut
    /// nothing more can be done; when the disk is full, a file can still be removed.
    /// </summary>
    private sealed class FailingFiles(MemoryFiles files, int steps, bool isFull = false) : IFiles
    {
        public const int StepsOfAWrite = 2;

        public int StepsLeft { get; set; } = steps;

        public IReadOnlyList<string> Names => files.Names;

        public string PathOf(string name) => name;

        public bool Exists(string name) => files.Exists(name);

        public byte[] Read(string name) => files.Read(name);

        public void Write(string name, byte[] bytes)
        {
            // Half the bytes are really stored before the second step, so a stop between them
            // leaves a file cut short.
            Step(() => files.Write(name, bytes[..(bytes.Length / 2)]));
            Step(() => files.Write(name, bytes));
        }

        public void Move(string name, string to) => Step(() => files.Move(name, to));

        /// <summary>
        /// Made of two moves, so a stop between them leaves no file under the target name.
        /// </summary>
        public void Replace(string name, string target, string keepAs)
        {
            Move(target, keepAs);
            Move(name, target);
        }

        public void Delete(string name)
        {
            if (isFull)
                files.Delete(name);
            else
                Step(() => files.Delete(name));
        }

        private void Step(Action step)
        {
            // The count goes on falling below zero, so after the first failure each later step
            // fails too, until StepsLeft is set again.
            if (StepsLeft-- <= 0)
                throw new IOException("The power is cut.");
            step();
        }
    }
}
