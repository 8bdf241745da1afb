namespace Jianghu.Game;

/// <summary>A combatant's weapon.</summary>
public sealed class WuQi(string name, BingQiType bingqi, int shanghai)
{
    public string name { get; } = name;

    public BingQiType bingQi { get; } = bingqi;

    /// <summary>Damage, added to the power of every move.</summary>
    public int shangHai { get; set; } = shanghai;
}
