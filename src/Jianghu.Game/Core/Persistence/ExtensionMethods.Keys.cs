namespace Jianghu.Game;

public static partial class ExtensionMethods
{
    /// <summary>The text that an entry is stored under. Players' stores depend on every number here.</summary>
    public static string ToKeyString(this DBKey key)
    {
        const int Seed = 5381, Step = 33, Mixer = 1566083941, Offset = 51379;
        var name = key.ToString();
        Span<int> hashes = [Seed, Seed];
        for (var i = 0; i < name.Length; i++)
            hashes[i % 2] = unchecked(hashes[i % 2] * Step) ^ name[i];
        return (Math.Abs(unchecked(hashes[0] + (hashes[1] * Mixer))) + Offset).ToString();
    }
}
