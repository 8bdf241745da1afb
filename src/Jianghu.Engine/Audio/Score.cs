/*
 * Parses the text of a score into timed notes, all within the constructor. Each line loses its
 * comment and is split into words; Read takes them as a setting, a voice, a repeat or a run of
 * notes, and Play turns the note words into entries in Notes. Tempo, tonic, voice and beat are
 * kept in fields and act on what is read after them, so the order of lines matters. A voice line
 * goes back to beat 0, which is how voices come to sound together.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Jianghu.Engine;

/// <summary>One note. Times are in seconds, and the ornament is one of <c>~ / *</c> or a blank.</summary>
public sealed record Note(string Instrument, double Start, double Length, double Hertz, float Gain, float Pan, char Ornament);

/// <summary>A piece of music or a sound effect, read from numbered notation (see docs/content.md).</summary>
public sealed partial class Score
{
    private static readonly int[] Semitones = [0, 2, 4, 5, 7, 9, 11];

    /// <summary>
    /// A start is the whole beat count times the tempo in force, so a tempo belongs before the
    /// voice's notes.
    /// </summary>
    private double _beatSeconds = 1;
    private double _tonic = 440;
    private Note? _voice;
    private double _beat;
    /// <summary>
    /// Index in Notes of the newest note or chord, which a dash lengthens. After a rest or a new
    /// voice it equals Notes.Count, so a dash then lengthens nothing.
    /// </summary>
    private int _lastSounded;

    /// <exception cref="FormatException">The message begins with the number of the line.</exception>
    public Score(string text)
    {
        foreach (var (index, line) in text.Split('\n').Index())
        {
            try
            {
                Read(line.Split('#')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
            }
            catch (FormatException error)
            {
                throw new FormatException($"line {index + 1}: {error.Message}", error);
            }
        }
    }

    public List<Note> Notes { get; } = [];

    public double Seconds { get; private set; }

    public bool Loops { get; private set; }

    /// <summary>How much of the room is heard, from 0 to 1.</summary>
    public float Reverb { get; private set; }

    /// <summary>The loudness that the piece is brought to, in decibels below full scale.</summary>
    public float Level { get; private set; } = -20;

    private void Read(string[] words)
    {
        switch (words)
        {
            case ["tempo", var beatsAMinute]:
                _beatSeconds = 60 / Number(beatsAMinute);
                break;
            case ["tonic", var hertz]:
                _tonic = Number(hertz);
                break;
            case ["reverb", var share]:
                Reverb = Number(share);
                break;
            case ["level", var decibels]:
                Level = Number(decibels);
                break;
            case ["loop"]:
                Loops = true;
                break;
            case ["voice", var instrument, var gain, var pan]:
                _voice = Instruments.Exists(instrument)
                    ? new Note(instrument, 0, 0, 0, Number(gain), Number(pan), ' ')
                    : throw new FormatException($"there is no instrument \"{instrument}\".");
                _beat = 0;
                _lastSounded = Notes.Count;
                break;
            // The phrase goes back through Read, so repeats nest: 1 2 x2 x3 plays the pair six
            // times.
            case [.. var phrase, ['x', .. var times]]:
                for (var left = Number(times); left > 0; left--)
                    Read(phrase);
                break;
            default:
                Array.ForEach(words, Play);
                break;
        }
    }

    private void Play(string word)
    {
        if (_voice == null)
            throw new FormatException($"\"{word}\" stands before any voice.");
        if (word == "|")
        {
            // Measures the distance to the nearest multiple of four, so a beat a hair below one,
            // such as 7.9999999, passes too.
            if (Math.Abs(Math.IEEERemainder(_beat, 4)) > 1e-6)
                throw new FormatException($"a bar ends at beat {_beat}, which is not a multiple of four.");
            return;
        }
        var match = Token().Match(word);
        if (!match.Success)
            throw new FormatException($"\"{word}\" is not a note.");
        // An underscore halves the beat and a dot adds half again: 5__. lasts 0.25 x 1.5 = 0.375
        // beats.
        var beats = Math.Pow(0.5, match.Groups["halves"].Length) * (match.Groups["dot"].Success ? 1.5 : 1);
        if (word[0] == '-')
        {
            for (var i = _lastSounded; i < Notes.Count; i++)
                Notes[i] = Notes[i] with { Length = Notes[i].Length + (beats * _beatSeconds) };
        }
        else
        {
            _lastSounded = Notes.Count;
            var ornament = match.Groups["ornament"].Value.FirstOrDefault(' ');
            var note = _voice with { Start = _beat * _beatSeconds, Length = beats * _beatSeconds, Ornament = ornament };
            // A chord adds a Note for each pitch; a rest has none and adds nothing, yet the beat
            // still moves on.
            Notes.AddRange(match.Groups["pitch"].Captures.Select(pitch => note with { Hertz = HertzOf(pitch.Value) }));
        }
        _beat += beats;
        Seconds = Math.Max(Seconds, _beat * _beatSeconds);
    }

    /// <summary>
    /// With a tonic of 220, the word 6, gives 220 x 2^(9/12 - 1), about 185 Hz. Token lets through
    /// only the digits 1 to 7, so the index stays in range.
    /// </summary>
    private double HertzOf(string pitch) =>
        _tonic * Math.Pow(2, (Semitones[pitch[0] - '1'] / 12.0) + pitch.AsSpan().Count('\'') - pitch.AsSpan().Count(','));

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"^(0|-|(?<pitch>[1-7][',]*)+)(?<halves>_*)(?<dot>\.)?(?<ornament>[~/*])?$")]
    private static partial Regex Token();
}
