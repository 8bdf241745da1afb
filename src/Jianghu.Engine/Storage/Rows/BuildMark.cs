using System.Security.Cryptography;
using System.Text;

namespace Jianghu.Engine;

/// <summary>
/// Sums up texts into a mark that is the same on every run of the same build, and almost surely differs when any text
/// does. Each text is ended, so that "ab", "c" and "a", "bc" sum up apart.
/// </summary>
internal sealed class BuildMark
{
    private readonly IncrementalHash _hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);

    public BuildMark Add(string text)
    {
        _hash.AppendData(Encoding.UTF8.GetBytes(text));
        _hash.AppendData([0]);
        return this;
    }

    public BuildMark Add(IEnumerable<string> texts)
    {
        foreach (var text in texts)
            Add(text);
        return this;
    }

    public BuildMark Add(ulong number)
    {
        _hash.AppendData(BitConverter.GetBytes(number));
        return this;
    }

    /// <summary>The first eight bytes of the sum are plenty to tell builds apart.</summary>
    public ulong Sum()
    {
        using (_hash)
            return BitConverter.ToUInt64(_hash.GetHashAndReset(), 0);
    }
}
