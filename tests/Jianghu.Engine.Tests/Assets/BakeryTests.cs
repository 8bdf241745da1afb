/*
 * Checks that Bakery bakes identical sources once, serves many threads from one kept file, and
 * still gives a result that it cannot keep. xUnit makes a new instance for each test, so each has
 * a temporary folder of its own, which Dispose deletes. The constructor points the static host's
 * log at this instance's list of warnings.
 */
using System.Collections.Concurrent;

namespace Jianghu.Engine.Tests;

public sealed class BakeryTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("jianghu-bakery-");
    private readonly List<string> _warnings = [];

    public BakeryTests() => Host.Current = new Host { WriteLog = (_, line) => _warnings.Add(line) };

    [Fact]
    public void IdenticalSourcesAreBakedOnceAndManyThreadsAskingForOneFileAllGetIt()
    {
        var sources = Directory.CreateDirectory(Path.Combine(_folder.FullName, "sources")).FullName;
        var files = Enumerable.Range(0, 24).Select(i => Path.Combine(sources, $"{i}.svg")).ToList();
        // Files 0 to 15 are alike, and 16 to 23 hold "face 0" to "face 3" twice over, so the 24
        // files have 5 different contents.
        for (var i = 0; i < files.Count; i++)
            File.WriteAllText(files[i], i < 16 ? "the same face" : $"face {i % 4}");
        var baked = new ConcurrentBag<string>();

        Assert.Empty(Bakery.BakeAll(files, file => baked.Add(File.ReadAllText(file))));
        Assert.Equal(5, baked.Count);
        Assert.Equal(5, baked.Distinct().Count());

        var kept = Path.Combine(_folder.FullName, "kept");
        var got = new ConcurrentBag<byte[]>();
        Parallel.For(0, 64, new ParallelOptions { MaxDegreeOfParallelism = 16 }, _ =>
            got.Add(Bakery.Get(kept, "the same face"u8, "skp4", () => [1, 2, 3])));
        Assert.All(got, bytes => Assert.Equal([1, 2, 3], bytes));
        // A second file here would be a duplicate or an unfinished one left by a thread that lost
        // the race.
        Assert.Single(Directory.GetFiles(kept));
    }

    [Fact]
    public void AFileThatCannotBeKeptIsStillGivenAndLeavesNothingBehind()
    {
        var kept = Path.Combine(_folder.FullName, "kept");
        Bakery.Get(kept, "a"u8, "pcm", () => [7]);
        // In the way of the next file, as a file held open is on Windows.
        var file = Directory.GetFiles(kept).Single();
        // Both files come from the same source bytes and so differ only in extension; a directory
        // under the second name makes keeping it fail.
        Directory.CreateDirectory(Path.ChangeExtension(file, "bitmap"));

        Assert.Equal([8], Bakery.Get(kept, "a"u8, "bitmap", () => [8]));

        // GetFiles leaves directories out, so anything beyond the first file would be a leftover
        // of the failed attempt.
        Assert.Equal([file], Directory.GetFiles(kept));
        Assert.Contains(_warnings, line => line.StartsWith("Could not keep a baked file"));
    }

    public void Dispose() => _folder.Delete(recursive: true);
}
