namespace Jianghu.Game;

/// <summary>A standing effect of an inner art, with its number.</summary>
public sealed record WuGongPassive(BeiDongType type, int value);
