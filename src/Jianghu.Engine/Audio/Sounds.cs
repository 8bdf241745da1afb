using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.IO.Hashing;

namespace Jianghu.Engine;

/// <summary>The catalogue of sounds: every score under content/sound, keyed by its path without the ending.</summary>
public static class Sounds
{
    public const int SampleRate = 32000;

    private static readonly Lazy<Dictionary<string, string>> Files = new(() => ContentFolder.FilesByKey("sound", "*.score"));
    private static readonly ConcurrentDictionary<string, byte[]> Loaded = [];

    // The instruments are code, not content: a score is baked afresh once any of them sounds different.
    private static readonly Lazy<byte[]> Edition = new(() => XxHash128.Hash(Performed(new Score(EveryInstrument))));

    private static string EveryInstrument => "tempo 240\ntonic 220\nreverb 0.3\n" +
        string.Concat(Instruments.Names.Select(name => $"voice {name} 1 0\n1~ 5/ 1'* 6,\n"));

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

    private static byte[] Bake(string file) =>
        Bakery.Get([.. File.ReadAllBytes(file), .. Edition.Value], "pcm", () => Performed(new Score(File.ReadAllText(file))));

    private static byte[] Performed(Score score) => MemoryMarshal.AsBytes(Synthesiser.Perform(score).AsSpan()).ToArray();
}
