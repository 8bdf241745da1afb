namespace Jianghu.Game;

/// <summary>A combatant's armour.</summary>
public sealed class FangJu(string name, int xueliang)
{
    public string name { get; } = name;

    /// <summary>The life it adds.</summary>
    public int xueLiang { get; set; } = xueliang;
}
