using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Jianghu.Desktop;

/// <summary>
/// Feeds the mixer to the system's sound device. An open device wakes the program many times a second to be fed, even
/// with silence, so it is open only while something sounds and is closed once all has been quiet for a while.
/// </summary>
internal sealed unsafe class AudioDevice : IAudioOutput, IDisposable
{
    private const int ChunkSamples = 1024;

    /// <summary>How often a quiet device is looked at. Two quiet looks in a row close it, so the last chunk is heard.</summary>
    private static readonly TimeSpan QuietLook = TimeSpan.FromSeconds(2);

    private static readonly Mixer TheMixer = new(Sounds.Load);

    private readonly Lock _lock = new();
    private readonly Timer _looker;
    private SDL_AudioStream* _stream;
    private bool _wasQuiet;
    private bool _isDisposed;

    public AudioDevice()
    {
        _looker = new Timer(_ => CloseIfQuiet());
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            Open();
        Output = _stream == null ? null : this;
    }

    /// <summary>Null where there is no device.</summary>
    public IAudioOutput? Output { get; }

    public void PlayMusic(string key)
    {
        TheMixer.PlayMusic(key);
        Open();
    }

    public void StopMusic() => TheMixer.StopMusic();

    public void PlayEffect(string key)
    {
        TheMixer.PlayEffect(key);
        Open();
    }

    public void Dispose()
    {
        lock (_lock)
        {
            _isDisposed = true;
            Close();
            _looker.Dispose();
        }
    }

    private void Open()
    {
        lock (_lock)
        {
            _wasQuiet = false;
            if (_stream != null || _isDisposed)
                return;
            var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Sounds.SampleRate };
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
            // Without a device the game goes on silent, and tries again with the next sound.
            if (_stream == null)
                return;
            SDL_ResumeAudioStreamDevice(_stream);
            _looker.Change(QuietLook, QuietLook);
        }
    }

    // On a thread of the timer's: the device's own thread cannot close the device, as closing waits for that thread.
    private void CloseIfQuiet()
    {
        lock (_lock)
        {
            if (_isDisposed)
                return;
            var isQuiet = TheMixer.IsSilent;
            if (isQuiet && _wasQuiet)
                Close();
            _wasQuiet = isQuiet;
        }
    }

    private void Close()
    {
        _looker.Change(Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        if (_stream != null)
            SDL_DestroyAudioStream(_stream);
        _stream = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint unused, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var chunk = stackalloc float[ChunkSamples];
        for (; wantedBytes > 0; wantedBytes -= ChunkSamples * sizeof(float))
        {
            TheMixer.Fill(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
