namespace Jianghu.Tables;

/// <summary>
/// What the key-value store holds that the player earned, copied into every save: should the store be lost, it is rebuilt
/// from the newest save. One row.
/// </summary>
public sealed class M_Legacy : Row<M_Legacy>
{
    // The meridian points of all the lives so far, and the life whose grant they last took in.
    public int f_jingmaipoint { get; set => field = Changed(value); }
    public string f_jingmailife { get; set => field = Changed(value); } = "";

    // The gift codes used on this installation.
    public IReadOnlyList<string> f_cdkeys { get; set => field = Changed(value); } = [];
}
