/*
 * Makes the raw mono samples of a single note, which Synthesiser then scales, pans and places in
 * time. Sound looks up the note's instrument in a table and runs its recipe, which hands Render a
 * function of time. Render calls that function once a sample, in order, and fades the ends. The
 * order matters, because a function may carry a phase, fading strengths or a filter from one
 * sample to the next. That state is made anew for each note, while the Random is shared between
 * notes.
 */
namespace Jianghu.Engine;

/// <summary>The band. Each instrument turns one note into mono samples, from sines and noise alone.</summary>
internal static class Instruments
{
    private const double Rate = Sounds.SampleRate;

    /// <summary>
    /// Strings, skins and struck bodies sound for a time set by ring, whatever the note's Length;
    /// flute and swish follow the Length.
    /// </summary>
    private static readonly Dictionary<string, Func<Note, Random, float[]>> ByName = new()
    {
        ["zheng"] = (note, _) => Pluck(note, ring: 1.1, pluckedAt: 0.13),
        ["pipa"] = (note, _) => Pluck(note, ring: 0.35, pluckedAt: 0.07),
        ["flute"] = Flute,
        ["drum"] = (note, noise) => Drum(note, noise, ring: 0.22),
        ["thud"] = (note, noise) => Drum(note, noise, ring: 0.05),
        ["wood"] = (note, _) => Struck(note, ring: 0.03, 1, 2.57, 4.1),
        ["bell"] = (note, _) => Struck(note, ring: 0.5, 1, 2.76, 5.4),
        ["steel"] = (note, _) => Struck(note, ring: 0.1, 1, 1.47, 2.09, 2.56, 3.39, 4.2),
        ["gong"] = (note, _) => Struck(note, ring: 1.3, 1, 1.02, 1.52, 2.01, 2.48, 3.17, 4.3, 5.9),
        ["swish"] = Swish,
    };

    public static bool Exists(string name) => ByName.ContainsKey(name);

    /// <summary>
    /// Sounds performs a trial score of these names and hashes it into its cache key, so a new or
    /// altered instrument makes scores bake again.
    /// </summary>
    public static IEnumerable<string> Names => ByName.Keys;

    public static float[] Sound(Note note, Random noise) => ByName[note.Instrument](note, noise);

    /// <summary>A string: the place of the pluck shapes the overtones, and the higher ones die first.</summary>
    private static float[] Pluck(Note note, double ring, double pluckedAt)
    {
        // Stays below half the sample rate, past which overtones fold back as false pitches: a
        // note of 2000 Hz gets 7, up to 14000 Hz. Dividing by 2.2 leaves room for the vibrato.
        var overtones = Enumerable.Range(1, (int)Math.Min(14, Rate / 2.2 / note.Hertz)).ToArray();
        var strength = Array.ConvertAll(overtones, k => Math.Sin(Math.PI * k * pluckedAt) / Math.Pow(k, 1.35));
        // The factor for one sample: the first overtone falls to 1/e in ring seconds, the sixth
        // (0.6 + 2.4 = 3) in a third of that.
        var fading = Array.ConvertAll(overtones, k => Math.Exp(-(0.6 + (0.4 * k)) / (ring * Rate)));
        var phase = 0.0;
        return Render(ring * 4, attack: 0.003, t =>
        {
            phase += Math.Tau * note.Hertz * Bend(note, t) / Rate;
            // Each sine comes from the two before it: sin((k+1)p) = 2 cos(p) sin(kp) -
            // sin((k-1)p). This holds only while the overtones run 1, 2, 3 without a gap.
            var (twoCos, below, sine, sum) = (2 * Math.Cos(phase), 0.0, Math.Sin(phase), 0.0);
            for (var k = 0; k < strength.Length; k++)
            {
                sum += (strength[k] *= fading[k]) * sine;
                (below, sine) = (sine, (twoCos * sine) - below);
            }
            return sum;
        });
    }

    private static float[] Flute(Note note, Random noise)
    {
        var breath = new BandPass();
        var phase = 0.0;
        return Render(note.Length + 0.06, attack: Math.Min(0.08, note.Length / 3), t =>
        {
            phase += Math.Tau * note.Hertz * Bend(note, t) / Rate;
            var tone = Math.Sin(phase) + (0.3 * Math.Sin(2 * phase))
                + (0.14 * Math.Sin(3 * phase)) + (0.04 * Math.Sin(5 * phase));
            var air = breath.Pass(noise, note.Hertz * 2) * (0.05 + (0.2 * Math.Exp(-t * 14)));
            return (tone + air) * 0.4 * (0.75 + (0.25 * Math.Sin(Math.PI * Math.Min(1, t / note.Length))));
        });
    }

    /// <summary>A skin, whose pitch falls as it slackens after the blow.</summary>
    private static float[] Drum(Note note, Random noise, double ring)
    {
        var slap = new BandPass();
        var phase = 0.0;
        return Render(ring * 5, attack: 0.001, t =>
        {
            // Starts at 1.9 times the written pitch; the excess falls to 1/e in about 29 ms.
            phase += Math.Tau * note.Hertz * (1 + (0.9 * Math.Exp(-t * 35))) / Rate;
            return ((Math.Sin(phase) + (0.35 * Math.Sin(phase * 2.3))) * Math.Exp(-t / ring))
                + (slap.Pass(noise, 900) * Math.Exp(-t * 55));
        });
    }

    private static float[] Struck(Note note, double ring, params double[] partials) => Render(ring * 5, attack: 0.001, t =>
    {
        var sum = 0.0;
        foreach (var ratio in partials)
        {
            if (note.Hertz * ratio < Rate / 2)
                sum += Math.Sin(Math.Tau * note.Hertz * ratio * t) * Math.Exp(-t * Math.Sqrt(ratio) / ring) / ratio;
        }
        return sum * 0.6;
    });

    /// <summary>Air: a band of noise that swells and falls in pitch over the length of the note.</summary>
    private static float[] Swish(Note note, Random noise)
    {
        var band = new BandPass();
        return Render(note.Length, attack: 0.002, t =>
            band.Pass(noise, note.Hertz * (1.5 - (t / note.Length))) * Math.Pow(Math.Sin(Math.PI * t / note.Length), 2));
    }

    /// <summary>The pitch as a share of the written one: ~ trembles after a moment, / slides up from a tone below.</summary>
    private static double Bend(Note note, double t) => note.Ornament switch
    {
        '~' => 1 + (0.011 * Math.Clamp((t - 0.18) * 3, 0, 1) * Math.Sin(Math.Tau * 5.2 * t)),
        '/' => 1 - (0.109 * (1 - Ease.InOut((float)Math.Clamp((t - 0.04) / 0.14, 0, 1)))),
        _ => 1,
    };

    /// <summary>
    /// The attack must be above zero, since the first sample divides a time of 0 by it.
    /// </summary>
    private static float[] Render(double seconds, double attack, Func<double, double> sampleAt)
    {
        var release = Math.Min(0.1, seconds / 4);
        var samples = new float[(int)(seconds * Rate)];
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / Rate;
            // Rises from zero and falls back towards it, so that a note neither starts nor ends
            // with a click.
            samples[i] = (float)(sampleAt(t) * Math.Min(1, Math.Min(t / attack, (seconds - t) / release)));
        }
        return samples;
    }

    /// <summary>White noise through a state-variable filter.</summary>
    private sealed class BandPass
    {
        private double _low;
        private double _band;

        public double Pass(Random noise, double hertz)
        {
            // The cap, about 5333 Hz, holds tuning to at most 2 sin(30°) = 1, which keeps the
            // filter stable.
            var tuning = 2 * Math.Sin(Math.PI * Math.Min(hertz, Rate / 6) / Rate);
            _low += tuning * _band;
            return _band += tuning * ((noise.NextDouble() * 2) - 1 - _low - (0.5 * _band));
        }
    }
}
