namespace Jianghu.Engine;

/// <summary>Identifies a row within its table, across saving and loading.</summary>
public readonly record struct RowId(long Value);
