namespace Jianghu.Game;

/// <summary>What a healing pill is good for.</summary>
public sealed record Remedy(ShangBingType Kind, bool TreatsPermanent)
{
    public static Remedy? Of(M_GItem pill) => pill.f_usetype switch
    {
        UseType.治愈新的内伤 => new(ShangBingType.内伤, TreatsPermanent: false),
        UseType.治愈新的外伤 => new(ShangBingType.外伤, TreatsPermanent: false),
        UseType.治愈永久内伤 => new(ShangBingType.内伤, TreatsPermanent: true),
        UseType.治愈永久外伤 => new(ShangBingType.外伤, TreatsPermanent: true),
        _ => null,
    };

    /// <summary>The stronger pill is not wasted on a new injury while a permanent one is left.</summary>
    public List<M_ShangBing> Candidates()
    {
        var injuries = M_ShangBing.FindEntities(row => row.f_type == Kind);
        var permanent = injuries.FindAll(row => row.f_nianxian <= 0);
        return TreatsPermanent && permanent.Count > 0 ? permanent : injuries.FindAll(row => row.f_nianxian > 0);
    }
}
