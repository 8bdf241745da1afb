using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Jianghu.Engine;

/// <summary>The catalogue of sounds: every score under content/sound, keyed by its path without the ending.</summary>
public static class Sounds
{
    public const int SampleRate = 32000;

    private static readonly Lazy<Dictionary<string, string>> Files = new(() => ContentFolder.FilesByKey("sound", "*.score"));
    private static readonly ConcurrentDictionary<string, byte[]> Loaded = [];

    public static bool Exists(string key) => Files.Value.ContainsKey(key);

    /// <summary>Stereo 16-bit samples; none for an unknown key, which is logged.</summary>
    public static byte[] Load(string key) => Loaded.GetOrAdd(key, _ =>
    {
        if (Files.Value.TryGetValue(key, out var file))
            return Bake(file);
        Log.Warning($"There is no sound \"{key}\".");
        return [];
    });

    public static List<Finding> BakeAll() => Bakery.BakeAll(Files.Value.Values, file => Bake(file));

    // Only the score is hashed: after changing an instrument, delete artifacts/baked to hear it.
    private static byte[] Bake(string file) => Bakery.Get(File.ReadAllBytes(file), "pcm", () =>
        MemoryMarshal.AsBytes(Synthesiser.Perform(new Score(File.ReadAllText(file))).AsSpan()).ToArray());
}
