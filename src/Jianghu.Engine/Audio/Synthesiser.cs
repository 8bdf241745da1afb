/*
 * Turns a parsed score into finished 16-bit samples. Perform splits trembled notes into strokes
 * and adds each one to a left and a right buffer, then adds echoes, wraps or cuts the tail, and
 * scales the result. The order must stay: the tail has to hold its echoes before it is wrapped or
 * cut, and the level is measured on what will be heard.
 */
namespace Jianghu.Engine;

/// <summary>Performs a score: mixes its notes, puts them in a room, and brings the whole to its level without clipping.</summary>
public static class Synthesiser
{
    private const int Rate = Sounds.SampleRate;
    /// <summary>
    /// Below the 0.75 at which Mixer starts to squeeze, so a sound playing alone passes unchanged.
    /// </summary>
    private const float HighestPeak = 0.7f;
    private const double TremoloSeconds = 0.075;
    /// <summary>
    /// Must outlast the longest ring, the gong's 5 x 1.3 = 6.5 seconds, or mixing would run past
    /// the buffers.
    /// </summary>
    private const int LongestTailSeconds = 8;

    /// <summary>Stereo samples, left first.</summary>
    public static short[] Perform(Score score)
    {
        // The fixed seed gives a score the same samples each time, which the hash in Sounds relies
        // on.
        var chance = new Random(1);
        var length = (int)(score.Seconds * Rate);
        float[][] sides = [new float[length + (LongestTailSeconds * Rate)], new float[length + (LongestTailSeconds * Rate)]];
        foreach (var note in score.Notes.SelectMany(Strokes))
        {
            // No hand strikes twice alike.
            var gain = note.Gain * (0.85f + (chance.NextSingle() * 0.15f));
            var samples = Instruments.Sound(note, chance);
            var start = (int)(note.Start * Rate);
            for (var i = 0; i < samples.Length; i++)
            {
                sides[0][start + i] += samples[i] * gain * (1 - note.Pan);
                sides[1][start + i] += samples[i] * gain * (1 + note.Pan);
            }
        }
        AddRoom(sides[0], score.Reverb, spread: 0);
        AddRoom(sides[1], score.Reverb, spread: 23);
        // Both sides are cut at the left one's length, because Interleave needs them equal.
        var trimmed = Array.ConvertAll(sides, side => score.Loops ? Wrapped(side, length) : side[..AudibleLength(sides[0])]);
        return Interleave(trimmed, score.Level);
    }

    /// <summary>
    /// A trembled note of 0.5 seconds becomes 6 strokes, the first at 0.8 of its gain and the
    /// others at 0.4.
    /// </summary>
    private static IEnumerable<Note> Strokes(Note note) => note.Ornament != '*'
        ? [note]
        : Enumerable.Range(0, Math.Max(1, (int)(note.Length / TremoloSeconds)))
            .Select(i => note with { Start = note.Start + (i * TremoloSeconds), Gain = note.Gain * (i == 0 ? 0.8f : 0.4f) });

    /// <summary>A few damped echoes of unrelated lengths, which blur into a hall.</summary>
    private static void AddRoom(float[] side, float share, int spread)
    {
        var room = new float[side.Length];
        foreach (var delay in (int[])[1013, 1237, 1453, 1693, 1931, 2203])
        {
            var line = new float[delay + spread];
            var damped = 0f;
            for (var i = 0; i < side.Length; i++)
            {
                // This slot was last written one delay ago, so it is read before it is
                // overwritten.
                var echo = line[i % line.Length];
                damped += (echo - damped) * 0.45f;
                // The share fed back has to stay below 1, or the echoes would grow in place of
                // dying.
                line[i % line.Length] = side[i] + (damped * 0.8f);
                room[i] += echo;
            }
        }
        for (var i = 0; i < side.Length; i++)
            side[i] += room[i] * share / 4;
    }

    /// <summary>What still rings at the end is added to the beginning, so the loop has no seam.</summary>
    private static float[] Wrapped(float[] side, int length)
    {
        for (var i = length; i < side.Length; i++)
            side[i % length] += side[i];
        return side[..length];
    }

    private static int AudibleLength(float[] side)
    {
        var threshold = side.Max(Math.Abs) / 500;
        return Array.FindLastIndex(side, sample => Math.Abs(sample) > threshold) + 1;
    }

    private static short[] Interleave(float[][] sides, float level)
    {
        var loudness = Math.Sqrt(sides.Average(side => side.Average(sample => sample * sample)));
        // The smaller gain wins: at level -20 a loudness of 0.2 asks for 0.1 / 0.2 = 0.5, but a
        // peak of 1.5 allows only 0.47.
        var gain = Math.Min(Math.Pow(10, level / 20) / loudness, HighestPeak / sides.Max(side => side.Max(Math.Abs)));
        var samples = new short[sides[0].Length * 2];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)(sides[i % 2][i / 2] * gain * short.MaxValue);
        return samples;
    }
}
