namespace Jianghu.Tables;

/// <summary>A sect head's policy for the year: steps of combat (战), production (生) and cohesion (凝).</summary>
public enum FangZhen
{
    无 = 0,
    战2凝1 = 1,
    生2凝1 = 2,
    凝2战1生1 = 3,
    战3凝1 = 4,
    生3凝1 = 5,
    战2生2凝2 = 6,
    扩大规模 = 7,
}
