using System.Runtime.InteropServices;

namespace Jianghu.Engine;

/// <summary>Adds up the track and the effects. The sound device calls <see cref="Fill"/> from its own thread.</summary>
public sealed class Mixer(Func<string, byte[]> load) : IAudioOutput
{
    public const int EffectChannels = 8;

    private readonly Lock _lock = new();
    private readonly List<Voice> _effects = [];
    private Voice? _music;

    /// <summary>Nothing is playing, so whatever <see cref="Fill"/> writes is silence.</summary>
    public bool IsSilent
    {
        get
        {
            lock (_lock)
                return _music == null && _effects.Count == 0;
        }
    }

    public void PlayMusic(string key)
    {
        var voice = new Voice(load(key), loops: true);
        lock (_lock)
            _music = voice;
    }

    public void StopMusic()
    {
        lock (_lock)
            _music = null;
    }

    /// <summary>An effect never cuts another short: with every channel busy, it is dropped.</summary>
    public void PlayEffect(string key)
    {
        var voice = new Voice(load(key), loops: false);
        lock (_lock)
        {
            if (_effects.Count < EffectChannels)
                _effects.Add(voice);
        }
    }

    /// <summary>Writes the next stereo samples, from -1 to 1.</summary>
    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (_lock)
        {
            _music?.AddTo(output);
            foreach (var effect in _effects)
                effect.AddTo(output);
            _effects.RemoveAll(effect => effect.IsOver);
        }
        // Many blows at once are squeezed in place of being clipped.
        foreach (ref var sample in output)
        {
            if (Math.Abs(sample) > 0.75f)
                sample = MathF.CopySign(0.75f + (MathF.Tanh((Math.Abs(sample) - 0.75f) * 4) / 4), sample);
        }
    }

    private sealed class Voice(byte[] bytes, bool loops)
    {
        private int _next;

        public bool IsOver => _next * sizeof(short) >= bytes.Length;

        public void AddTo(Span<float> output)
        {
            var samples = MemoryMarshal.Cast<byte, short>(bytes.AsSpan());
            for (var i = 0; i < output.Length && !IsOver; i++)
            {
                output[i] += samples[_next++] / (float)short.MaxValue;
                if (loops && IsOver)
                    _next = 0;
            }
        }
    }
}
