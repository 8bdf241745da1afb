namespace Jianghu.Tools;

/// <summary>Every track and effect that the code names has a score. The build has already performed each one.</summary>
internal sealed class SoundCheck : IContentCheck
{
    public IEnumerable<Finding> Run() =>
        Enum.GetValues<BGM>().Select(GameBGM.KeyOf).Concat(Enum.GetValues<SE>().Select(GameSE.KeyOf))
            .Where(key => !Sounds.Exists(key))
            .Select(key => new Finding($"content/sound/{key}.score", 0, "The game plays this sound, but it has no score."));
}
