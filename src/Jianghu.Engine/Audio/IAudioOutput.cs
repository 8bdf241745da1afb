namespace Jianghu.Engine;

/// <summary>Where sound goes: one looping track, and effects that may overlap. Sounds are named by resource key.</summary>
public interface IAudioOutput
{
    /// <summary>Starts the track from its beginning, in place of any other.</summary>
    void PlayMusic(string key);

    void StopMusic();

    void PlayEffect(string key);
}
