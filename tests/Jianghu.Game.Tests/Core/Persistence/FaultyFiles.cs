namespace Jianghu.Game.Tests;

/// <summary>
/// A data folder in memory that fails as a disk can: the power is cut after so many steps, it is full, or one step fails
/// because another program holds the file for a moment.
/// </summary>
internal sealed class FaultyFiles(MemoryFiles disk) : IFiles
{
    /// <summary>What is on the disk, to start the program again on.</summary>
    public MemoryFiles Disk { get; } = disk;

    /// <summary>Steps (a write, a rename) until the power is cut. Once it is, every step fails.</summary>
    public int StepsLeft { get; set; } = int.MaxValue;

    /// <summary>The bytes that the folder can hold; a write that would need more fails.</summary>
    public long Room { get; set; } = long.MaxValue;

    /// <summary>How many steps go through before one fails, and the rest go through again; none when null.</summary>
    public int? StepsBeforeHeld { get; set; }

    public IReadOnlyList<string> Names => Disk.Names;

    public string PathOf(string name) => name;

    public bool Exists(string name) => Disk.Exists(name);

    public byte[] Read(string name) => Disk.Read(name);

    public void Write(string name, byte[] bytes) => Step(() =>
    {
        var taken = Disk.Names.Where(other => other != name).Sum(other => (long)Disk.Read(other).Length);
        if (taken + bytes.Length > Room)
            throw new IOException("No space left on device.");
        Disk.Write(name, bytes);
    });

    public void Move(string name, string to) => Step(() => Disk.Move(name, to));

    public void Replace(string name, string target, string keepAs)
    {
        Move(target, keepAs);
        Move(name, target);
    }

    public void Delete(string name) => Step(() => Disk.Delete(name));

    private void Step(Action step)
    {
        if (StepsLeft <= 0)
            throw new IOException("The power is cut.");
        StepsLeft--;
        if (StepsBeforeHeld-- == 0)
        {
            StepsBeforeHeld = null;
            throw new IOException("The file is held by another program.");
        }
        step();
    }
}
