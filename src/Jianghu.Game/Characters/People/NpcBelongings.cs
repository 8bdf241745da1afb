namespace Jianghu.Game;

/// <summary>The arts that someone knows and what they carry, as the window on a person lists them.</summary>
public sealed record NpcBelongings(List<M_JSWugong> Arts, IEnumerable<M_XingNang> Items)
{
    public static NpcBelongings Of(M_Npc npc) => new(KnownArts.Of(npc.f_name), Bag.Of(npc.f_name).ByGrade());
}
