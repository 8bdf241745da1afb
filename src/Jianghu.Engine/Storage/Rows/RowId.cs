namespace Jianghu.Engine;

/// <summary>Identifies a row within its table, across saving and loading. Ids ascend in table order.</summary>
public readonly record struct RowId(long Value)
{
    /// <summary>Shipped rows count from 0 and play's rows from here, so more content never collides with an old save.</summary>
    internal const long FirstOfPlay = 1L << 27;

    public bool IsShipped => Value < FirstOfPlay;
}
