namespace Jianghu.Engine;

public enum ReadOutcome
{
    /// <summary>The file was never written.</summary>
    Missing,

    Current,

    /// <summary>The file was damaged or gone, and the version before it was loaded.</summary>
    Previous,

    /// <summary>No version could be read.</summary>
    Lost,
}

/// <summary>
/// A file that survives a crash at any moment. It is written beside itself and swapped in, the version before is kept,
/// and a version that cannot be read is set aside, never overwritten.
/// </summary>
/// <param name="newness">
/// How new a version is by what it says of itself, for a file whose versions say so: a previous version newer than the
/// file is read first, as the newest there is, and said to be the previous. Null for a version that does not say.
/// </param>
public sealed class SafeFile(IFiles files, string name, Func<byte[], long?>? newness = null)
{
    private readonly string _draft = name + ".new";
    private readonly string _previous = name + ".old";
    private readonly HashSet<string> _unreadable = [];

    public string Path => files.PathOf(name);

    /// <summary>Whether any version of the file is there to be read.</summary>
    public bool IsThere => files.Exists(name) || files.Exists(_previous);

    /// <summary>The content of the file, or of its previous version if it does not open; nothing is set aside.</summary>
    public byte[]? Peek() => Opened(name) ?? Opened(_previous);

    /// <summary>The content of the previous version, if it opens; nothing is set aside.</summary>
    public byte[]? PeekPrevious() => Opened(_previous);

    /// <exception cref="IOException">Nothing was replaced, or the new version may not have reached the device.</exception>
    public void Write(byte[] content)
    {
        SetAsideUnreadable();
        try
        {
            files.Write(_draft, Envelope.Seal(content));
            if (files.Exists(name))
                files.Replace(_draft, name, _previous);
            else
                files.Move(_draft, name);
        }
        catch (IOException failure)
        {
            // The draft is never read, and on a full disk it would keep the disk full: not even the log could be written.
            Discard(failure);
            throw;
        }
    }

    /// <param name="load">Takes the content; refuses it, having changed nothing, by <see cref="InvalidDataException"/>.</param>
    /// <param name="currentOnly">For a file whose previous version would do more harm than none.</param>
    public ReadOutcome Read(Action<byte[]> load, bool currentOnly = false)
    {
        FinishCutWrite();
        if (!IsThere)
            return ReadOutcome.Missing;
        var (newest, other) = !currentOnly && IsPreviousNewer() ? (_previous, name) : (name, _previous);
        // A file older than its previous version is not as a write leaves it, and is told as a damaged one is.
        var outcome = TryRead(newest, load) ? newest == name ? ReadOutcome.Current : ReadOutcome.Previous
            : !currentOnly && TryRead(other, load) ? ReadOutcome.Previous
            : ReadOutcome.Lost;
        try
        {
            SetAsideUnreadable();
        }
        catch (IOException error)
        {
            Log.Warning($"{Path} cannot be set aside, and will not be written until it can: {error.Message}");
        }
        return outcome;
    }

    /// <summary>
    /// A draft that opens whole is a write cut off before its swap, by a kill or a cut of the power, and the newest version
    /// there is: the swap is finished, so that it is read. A draft that does not open was cut off before its end, and one
    /// that says it is no newer than the file was not the file's next version (a copy put back by hand, or a byte changed
    /// in what tells the newness): the next write replaces either.
    /// </summary>
    private void FinishCutWrite()
    {
        if (Opened(_draft) is not { } draft || IsNoNewerThanFile(draft))
            return;
        try
        {
            // What cannot be read is set aside, never kept as the previous version in the place of one that can.
            if (files.Exists(name) && !Opens(name))
                _unreadable.Add(name);
            SetAsideUnreadable();
            if (files.Exists(name))
                files.Replace(_draft, name, _previous);
            else
                files.Move(_draft, name);
        }
        catch (IOException error)
        {
            Log.Warning($"{files.PathOf(_draft)} is whole, but cannot take the place of {Path}: {error.Message}");
        }
    }

    private bool IsNoNewerThanFile(byte[] draft) =>
        newness != null && Opened(name) is { } current
        && newness(draft) is { } draftAt && newness(current) is { } currentAt && draftAt <= currentAt;

    // Writes never leave it so; a copy put back by hand may, or a byte changed in what tells the newness.
    private bool IsPreviousNewer() =>
        newness != null && Opened(_previous) is { } previous && Opened(name) is { } current
        && newness(previous) is { } previousAt && newness(current) is { } currentAt && previousAt > currentAt;

    private bool Opens(string version) => Opened(version) != null;

    private byte[]? Opened(string version)
    {
        try
        {
            return files.Exists(version) ? Envelope.Open(files.Read(version)) : null;
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            return null;
        }
    }

    private bool TryRead(string version, Action<byte[]> load)
    {
        if (!files.Exists(version))
            return false;
        try
        {
            load(Envelope.Open(files.Read(version)));
            _unreadable.Remove(version);
            return true;
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            Log.Warning($"{files.PathOf(version)} cannot be read: {error.Message}");
            _unreadable.Add(version);
            return false;
        }
    }

    private void Discard(IOException failure)
    {
        try
        {
            files.Delete(_draft);
        }
        catch (IOException removal)
        {
            throw new IOException($"{failure.Message} Nor can {files.PathOf(_draft)} be removed: {removal.Message}", failure);
        }
    }

    private void SetAsideUnreadable()
    {
        foreach (var version in _unreadable.Where(files.Exists))
        {
            var names = Enumerable.InfiniteSequence(1, 1).Select(number => $"{version}.damaged{number}");
            files.Move(version, names.First(aside => !files.Exists(aside)));
        }
        _unreadable.Clear();
    }
}
