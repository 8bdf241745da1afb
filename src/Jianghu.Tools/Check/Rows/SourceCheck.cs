namespace Jianghu.Tools;

/// <summary>A player can come by every item and every art, unless the encyclopedia says that the art is not to be had.</summary>
public sealed class SourceCheck : RowCheck
{
    /// <summary>An art whose f_huodefangfa begins so is an NPC's only.</summary>
    private const string NpcOnly = "无从习得";

    protected override void Check()
    {
        var reach = new Reach();
        Each(M_GItem.All, reach.Has, "no shop, spot, teacher, reward, foe or recipe leads to it");
        Each(M_GWuGong.All, art => reach.Has(art) || art.f_huodefangfa.StartsWith(NpcOnly, StringComparison.Ordinal),
            $"no manual of it can be had; if that is meant, begin f_huodefangfa with {NpcOnly}");
    }
}
