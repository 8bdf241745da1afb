using System.Collections.Concurrent;

namespace Jianghu.Engine;

/// <summary>
/// The catalogue of pictures: every SVG under content/art, keyed by its path without the ending. Keys come back from
/// saves, so they are only ever looked up here and never joined into a path.
/// </summary>
public static class Pictures
{
    private static readonly Lazy<Dictionary<string, PictureSource>> Catalogue = new(Scan);
    private static readonly ConcurrentDictionary<string, bool> Reported = [];

    public static IEnumerable<string> Keys => Catalogue.Value.Keys.Order(StringComparer.Ordinal);

    public static bool Exists(string key) => Catalogue.Value.ContainsKey(key);

    /// <summary>Null for the empty key, and for an unknown one, which is logged once.</summary>
    public static PictureSource? Find(string key)
    {
        if (Catalogue.Value.TryGetValue(key, out var source))
            return source;
        if (key != "" && Reported.TryAdd(key, true))
            Log.Warning($"There is no picture \"{key}\".");
        return null;
    }

    /// <summary>Bakes every picture that is new or has changed, so that no page waits for one.</summary>
    public static List<Finding> BakeAll() =>
        Bakery.BakeAll(ContentFolder.FilesByKey("art", "*.svg").Values, file => new PictureSource(file).Bake());

    private static Dictionary<string, PictureSource> Scan() =>
        ContentFolder.FilesByKey("art", "*.svg").ToDictionary(entry => entry.Key, entry => new PictureSource(entry.Value));
}
