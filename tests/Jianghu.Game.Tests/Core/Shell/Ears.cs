namespace Jianghu.Game.Tests;

/// <summary>An audio output that writes down every sound, by key.</summary>
internal sealed class Ears : IAudioOutput
{
    public List<string> Heard { get; } = [];

    public void PlayMusic(string key) => Heard.Add(key);

    public void StopMusic() => Heard.Add("stop");

    public void PlayEffect(string key) => Heard.Add(key);
}
