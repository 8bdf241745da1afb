/*
 * Describes a gift as gold plus two item slots, each a name beside its own quantity. A setter
 * stores what the inherited Changed returns.
 */
namespace Jianghu.Tables;

/// <summary>A gift code; the key is the code.</summary>
public sealed class M_GCdKey : Row<M_GCdKey>
{
    public int f_gold { get; set => field = Changed(value); }
    /// <summary>
    /// An empty name is allowed, so a row can hold gold alone.
    /// </summary>
    [Names<M_GItem>(MayBeEmpty = true)]
    public string f_itemname1 { get; set => field = Changed(value); } = "";
    public int f_itemqty1 { get; set => field = Changed(value); }
    [Names<M_GItem>(MayBeEmpty = true)]
    public string f_itemname2 { get; set => field = Changed(value); } = "";
    public int f_itemqty2 { get; set => field = Changed(value); }

    // Unused.
    public string f_timeout { get; set => field = Changed(value); } = "";
}
