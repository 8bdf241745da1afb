namespace Jianghu.Game;

/// <summary>One chain as the encyclopedia explains it: its levels, and every art that counts toward it, known or not.</summary>
public sealed record ChainSheet(
    ChainLook Chain, List<(ChainLook Level, bool IsLit)> Levels, List<(M_GWuGong Art, bool IsKnown)> Arts)
{
    /// <summary>Any level of the chain will do: the chain is shown by its lowest, whatever the order of the rows.</summary>
    public static ChainSheet Of(M_GLianSuo chain)
    {
        var known = KnownArts.Of(Hero.Key).Select(art => art.f_wugongname).ToHashSet();
        return new(
            ChainLook.Of(ChainRule.Levels(chain)[0]),
            ChainLook.Levels(chain, _ => true),
            ChainRule.Arts(chain).ConvertAll(art => (art, known.Contains(art.f_name))));
    }
}
