using System.Security.Cryptography;

namespace Jianghu.Engine;

/// <summary>Keeps what is slow to make from a source file, under the hash of that source, so that it is made only once.</summary>
public static class Bakery
{
    private static readonly string Folder = Path.GetFullPath(ContentFolder.PathOf("..", "artifacts", "baked"));

    /// <summary>Bakes the files side by side, and reports each one that cannot be read.</summary>
    public static List<Finding> BakeAll(IEnumerable<string> files, Action<string> bake) => [.. files.AsParallel().Select(file =>
    {
        try
        {
            bake(file);
            return null;
        }
        catch (Exception error) when (error is FormatException or InvalidDataException or System.Xml.XmlException)
        {
            return new Finding(file, 0, error.Message);
        }
    }).OfType<Finding>()];

    public static byte[] Get(ReadOnlySpan<byte> source, string kind, Func<byte[]> bake)
    {
        var file = Path.Combine(Folder, $"{Convert.ToHexStringLower(SHA256.HashData(source), 0, 12)}.{kind}");
        if (File.Exists(file))
            return File.ReadAllBytes(file);
        var baked = bake();
        try
        {
            // Through a file of its own, since several processes may be baking the same thing.
            Directory.CreateDirectory(Folder);
            var unfinished = $"{file}.{Guid.NewGuid():N}";
            File.WriteAllBytes(unfinished, baked);
            File.Move(unfinished, file, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not keep a baked file, so it will be made again next time: {error.Message}");
        }
        return baked;
    }
}
