namespace Jianghu.Game;

/// <summary>What a commission of one difficulty pays, and the power of those who stand in its way.</summary>
public sealed record CommissionTier(ItemRare Grade, int Gold, (int Least, int Most) Quarry, (int Least, int Most) Robber)
{
    private static readonly CommissionTier[] All =
    [
        new(ItemRare.一阶, Gold: 300, Quarry: (500, 2000), Robber: (0, 1500)),
        new(ItemRare.二阶, Gold: 700, Quarry: (3500, 6000), Robber: (3000, 5000)),
        new(ItemRare.三阶, Gold: 1250, Quarry: (8000, 12000), Robber: (7000, 10000)),
        new(ItemRare.四阶, Gold: 2500, Quarry: (15000, 20000), Robber: (12000, 18000)),
        new(ItemRare.五阶, Gold: 5000, Quarry: (30000, 45000), Robber: (30000, 36000)),
    ];

    /// <summary>Null for a difficulty that no agent offers.</summary>
    public static CommissionTier? Of(int nandu) => All.ElementAtOrDefault(nandu);
}
