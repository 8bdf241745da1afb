namespace Jianghu.Game;

/// <summary>A buff that a move applies when it hits: <c>layers</c> is its strength, <c>times</c> its duration in ticks.</summary>
public sealed record WuGongBuff(BuffType buffType, BuffTarget buffTarget, int layers, int times)
{
    public bool isDebuff => IsDebuff(buffType);

    public static bool IsDebuff(BuffType type) => type > BuffType.聚气;
}
