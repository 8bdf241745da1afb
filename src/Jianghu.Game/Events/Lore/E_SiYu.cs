/*
 * Builds sentences about newly acquired items of 三阶 or above and has a passer-by, dressed up as a
 * nameless extra, tell one of them. Nothing is at stake. The query runs afresh for the weight and
 * again in Init, so it reads the state of that moment.
 */
namespace Jianghu.Game;

/// <summary>A rumour (私语) of who has lately come by something rare. It is always true.</summary>
public sealed class E_SiYu : Episode, IWeighted
{
    /// <summary>
    /// The protagonist's own finds are left out, as are owners of type 龙套 and owners whose area has
    /// no row, since the sentence needs a place name.
    /// </summary>
    private static IEnumerable<string> Rumours =>
        from row in M_XingNang.All
        where row is { f_isnew: true, f_rare: >= ItemRare.三阶, f_juesename: not Hero.Key }
        let owner = M_Npc.GetEntity(row.f_juesename)
        where owner is { f_type: not JueSeType.龙套 }
        let home = M_Area.GetEntity(owner.f_area)
        where home != null
        select $"最近江湖上有传闻，听说{home.f_didian}的[em6]{owner.FullName()}[/em6]得到了一{row.f_type.GetDanWei()}"
            + $"[em6]{row.Item().f_chnname}[/em6]，真想去见识一下。";

    public static int GetPercent() => Rumours.Any() && Casting.Anyone.Any() ? 25 : 0;

    public override void Init() =>
        Open(Extra(Casting.Anyone.Draw(), "路", "人", "SiYu_NPC"), new() { ["duihua"] = Rumours.Draw() });
}
