namespace Jianghu.Playtest;

/// <summary>
/// A data folder whose writes fail for a spell, as a full disk does until something else is deleted, and then work again;
/// or whose one write fails at a chosen moment, as when another program holds the file. Reads always work.
/// </summary>
public sealed class FlakyFiles(IFiles disk) : IFiles
{
    /// <summary>The reason that every failed step gives; the game repeats it in what it logs.</summary>
    public const string Failure = "No space left on device (for a while).";

    /// <summary>Steps (a write, a rename) that are still to fail before the disk has room again.</summary>
    public int FailingSteps { get; set; }

    /// <summary>Steps that have failed, all told.</summary>
    public int Failures { get; private set; }

    /// <summary>Whether the latest step failed.</summary>
    public bool HasJustFailed { get; private set; }

    /// <summary>
    /// A moment at which the next step fails, as when another program holds the file for a moment; asked at every step, and
    /// forgotten once it has struck.
    /// </summary>
    public Func<bool>? HeldWhen { get; set; }

    public IReadOnlyList<string> Names => disk.Names;

    public string PathOf(string name) => disk.PathOf(name);

    public bool Exists(string name) => disk.Exists(name);

    public byte[] Read(string name) => disk.Read(name);

    public void Write(string name, byte[] bytes) => Step(() => disk.Write(name, bytes));

    public void Move(string name, string to) => Step(() => disk.Move(name, to));

    public void Replace(string name, string target, string keepAs) => Step(() => disk.Replace(name, target, keepAs));

    /// <summary>Always works: a full disk lets a file be removed, which is how it gets room again.</summary>
    public void Delete(string name) => disk.Delete(name);

    /// <summary>Takes a file away, as a player or a cleaning tool may; it never fails.</summary>
    public void Lose(string name)
    {
        if (disk.Exists(name))
            disk.Move(name, Enumerable.InfiniteSequence(1, 1).Select(n => $"lost {n} {name}").First(to => !disk.Exists(to)));
    }

    private void Step(Action step)
    {
        var isHeld = HeldWhen?.Invoke() == true;
        if (isHeld)
            HeldWhen = null;
        HasJustFailed = FailingSteps > 0 || isHeld;
        if (HasJustFailed)
        {
            FailingSteps -= isHeld ? 0 : 1;
            Failures++;
            throw new IOException(Failure);
        }
        step();
    }
}
