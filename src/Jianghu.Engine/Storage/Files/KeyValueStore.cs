using System.Text;
using Entries = System.Collections.Generic.IReadOnlyDictionary<string, System.Collections.Generic.IReadOnlyList<string>>;

namespace Jianghu.Engine;

/// <summary>Small values that outlive any save, each a list of texts under a key. The whole store is one safe file.</summary>
public sealed class KeyValueStore(SafeFile file)
{
    private const int Version = 1;

    private static readonly TextListCodec Values = new();

    /// <summary>What a <see cref="BinaryWriter"/> uses by itself; the reader is given it, to refuse what is no text.</summary>
    private static readonly UTF8Encoding Texts = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private Dictionary<string, IReadOnlyList<string>> _entries = [];
    private bool _changed;

    /// <param name="check">
    /// Holds the entries against what the program writes, and refuses them, as damage, by <see cref="InvalidDataException"/>.
    /// </param>
    /// <param name="isVouchedFor">
    /// Whether another file vouches for the entries. One of the two is damaged where it does not, and which cannot be told;
    /// but when it vouches for the previous copy, it is this one, which is refused.
    /// </param>
    public ReadOutcome Load(Action<Entries>? check = null, Func<Entries, bool>? isVouchedFor = null) =>
        file.Read(content =>
        {
            var entries = Parse(content);
            check?.Invoke(entries);
            if (isVouchedFor != null && !isVouchedFor(entries) && IsPreviousVouchedFor(check, isVouchedFor))
                throw new InvalidDataException("Another file vouches for the store's previous copy, and not for it.");
            _entries = entries;
        });

    public IReadOnlyList<string>? Get(string key) => _entries.GetValueOrDefault(key);

    public void Set(string key, IEnumerable<string> value)
    {
        _entries[key] = [.. value];
        _changed = true;
    }

    public void Remove(string key) => _changed |= _entries.Remove(key);

    /// <summary>Writes the entries as they are, such as those read from the previous copy, which is the only one then.</summary>
    public void WriteAgain()
    {
        _changed = true;
        Flush();
    }

    /// <summary>
    /// Writes the store if it has changed. After a failure the values still hold, and the next call tries again.
    /// </summary>
    public void Flush()
    {
        if (!_changed)
            return;
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(Version);
        foreach (var (key, value) in _entries)
        {
            writer.Write(key);
            Values.Write(writer, value);
        }
        file.Write(stream.ToArray());
        _changed = false;
    }

    private bool IsPreviousVouchedFor(Action<Entries>? check, Func<Entries, bool> isVouchedFor)
    {
        if (file.PeekPrevious() is not { } previous)
            return false;
        try
        {
            var entries = Parse(previous);
            check?.Invoke(entries);
            return isVouchedFor(entries);
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }

    private static Dictionary<string, IReadOnlyList<string>> Parse(byte[] content)
    {
        using var reader = new BinaryReader(new MemoryStream(content), Texts);
        try
        {
            if (reader.ReadInt32() is not Version and var version)
                throw new InvalidDataException($"The store has format {version}; this program reads format {Version}.");
            var entries = new Dictionary<string, IReadOnlyList<string>>();
            while (reader.BaseStream.Position < content.Length)
            {
                // Every key was written once, so a second one is a garbled key that now reads as another.
                if (!entries.TryAdd(reader.ReadString(), Values.Read(reader)))
                    throw new InvalidDataException("The store holds a key twice.");
            }
            return entries;
        }
        catch (Exception error) when (error is IOException or FormatException or DecoderFallbackException)
        {
            throw new InvalidDataException("The store is cut short or garbled.", error);
        }
    }
}
