using System.Text;

namespace Jianghu.Engine;

/// <summary>
/// Sums up texts into a mark that is the same on every run of the same build, and almost surely differs when any text
/// does (64-bit FNV-1a: the cryptographic library would hold some megabytes for a sum that needs no secrecy). Each text is
/// ended, so that "ab", "c" and "a", "bc" sum up apart.
/// </summary>
internal sealed class BuildMark
{
    private const ulong Basis = 14695981039346656037;
    private const ulong Prime = 1099511628211;

    private ulong _sum = Basis;

    public BuildMark Add(string text)
    {
        foreach (var letter in Encoding.UTF8.GetBytes(text))
            Take(letter);
        Take(0);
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
        for (var shift = 0; shift < 64; shift += 8)
            Take((byte)(number >> shift));
        return this;
    }

    public ulong Sum() => _sum;

    private void Take(byte value) => _sum = (_sum ^ value) * Prime;
}
