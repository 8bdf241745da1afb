namespace Jianghu.Tools;

/// <summary>Every track and effect that the code names has a score, and every score can be read.</summary>
internal sealed class SoundCheck : IContentCheck
{
    public IEnumerable<Finding> Run() =>
        Enum.GetValues<BGM>().Select(GameBGM.KeyOf).Concat(Enum.GetValues<SE>().Select(GameSE.KeyOf)).Select(Inspect).OfType<Finding>();

    private static Finding? Inspect(string key)
    {
        var name = $"content/sound/{key}.score";
        if (!Sounds.FilesByKey.TryGetValue(key, out var file))
            return new Finding(name, 0, "The game plays this sound, but it has no score.");
        try
        {
            return new Score(File.ReadAllText(file)).Notes.Count > 0 ? null : new Finding(name, 0, "The score has no notes.");
        }
        catch (FormatException error)
        {
            return new Finding(name, 0, error.Message);
        }
    }
}
