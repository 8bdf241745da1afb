/*
 * Follows sound from notation to output: Score parses text into timed notes, Synthesiser performs
 * a score into samples, and Mixer adds music and effects together. The mixer tests give it tiny
 * clips, as the bytes of 16-bit samples, so that the expected sums can be worked out by hand.
 */
using System.Runtime.InteropServices;

namespace Jianghu.Engine.Tests;

public sealed class SoundTests
{
    [Fact]
    public void NotationGivesPitchAndTime()
    {
        // At tempo 60 a beat lasts a second: the dotted half beat an octave up takes 0.75, the
        // rest 0.25, and the pair of notes 3 with its two dashes. That makes 4 seconds, and x2
        // doubles them to 8.
        var score = new Score("tempo 60\ntonic 100\nvoice zheng 1 0\n1'_. 0__ 1,1 - - | x2");

        Assert.Equal(
            [(0, 0.75, 200), (1, 3, 50), (1, 3, 100)],
            score.Notes.Take(3).Select(note => (note.Start, note.Length, note.Hertz)));
        Assert.Equal(8, score.Seconds);
    }

    [Theory]
    [InlineData("voice zheng 1 0\n1 2 3 |", "line 2: a bar")]
    [InlineData("voice organ 1 0", "line 1: there is no instrument")]
    [InlineData("voice zheng 1 0\n\n8", "line 3: \"8\"")]
    public void AMistakeNamesItsLine(string text, string message) =>
        Assert.StartsWith(message, Assert.Throws<FormatException>(() => new Score(text)).Message);

    [Fact]
    public void ALoopEndsWhereItBegins()
    {
        var samples = Synthesiser.Perform(new Score("tempo 240\ntonic 100\nreverb 0.4\nloop\nvoice zheng 1 0\n0 0 0 1"));

        // The samples of two channels alternate, so neighbours in one channel lie two apart; for
        // the same reason the seam is measured from samples[^2] to samples[0].
        var steepestInside = samples.Skip(2).Zip(samples, (next, sample) => Math.Abs(next - sample)).Max();
        // The score opens with rests, so sound this early is the last note ringing on across the
        // loop.
        Assert.Contains(samples[..400], sample => Math.Abs(sample) > 500);
        Assert.InRange(Math.Abs(samples[0] - samples[^2]), 0, steepestInside);
    }

    [Fact]
    public void MusicLoopsEffectsEndAndACrowdDoesNotClip()
    {
        // Each clip is two samples of 0x4000, half of full scale. The effects are over after
        // output[1], which leaves the looping music alone at 0.5 in output[3].
        var mixer = new Mixer(_ => [0, 0x40, 0, 0x40]);
        var output = new float[4];
        mixer.PlayMusic("track");
        for (var i = 0; i < 20; i++)
            mixer.PlayEffect("blow");

        mixer.Fill(output);

        Assert.InRange(output[0], 0.9f, 1);
        Assert.Equal(0.5f, output[3], 0.001f);
    }

    [Fact]
    public void AFullPoolDropsTheNewcomerAndATrackRestartsFromItsBeginning()
    {
        var clips = new Dictionary<string, short[]>
        {
            ["hum"] = [1000, 1000, 1000, 1000], ["bell"] = [9000, 9000], ["tune"] = [100, 200, 300, 400],
        };
        var mixer = new Mixer(key => MemoryMarshal.AsBytes(clips[key].AsSpan()).ToArray());
        var output = new float[2];
        for (var i = 0; i < Mixer.EffectChannels; i++)
            mixer.PlayEffect("hum");
        mixer.PlayEffect("bell");
        mixer.PlayMusic("tune");
        mixer.Fill(output);

        mixer.PlayMusic("tune");
        mixer.Fill(output);

        // A bell that had replaced a hum would leave the sum 1000 short, and a track that ran on
        // would add 300 instead of 100.
        Assert.Equal(((Mixer.EffectChannels * 1000) + 100) / (float)short.MaxValue, output[0], 0.0001f);
    }

    [Fact]
    public void TheMixerIsSilentOnlyWhenNothingIsLeftToPlay()
    {
        var mixer = new Mixer(_ => [0, 0x40, 0, 0x40]);
        Assert.True(mixer.IsSilent);

        mixer.PlayEffect("blow");
        Assert.False(mixer.IsSilent);
        mixer.Fill(new float[4]);
        Assert.True(mixer.IsSilent);

        mixer.PlayMusic("track");
        mixer.Fill(new float[4]);
        Assert.False(mixer.IsSilent);
        mixer.StopMusic();
        Assert.True(mixer.IsSilent);
    }
}
