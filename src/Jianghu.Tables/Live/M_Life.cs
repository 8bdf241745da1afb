namespace Jianghu.Tables;

/// <summary>
/// The record of the life in the save: its name, how far the opening of its year has gone, and once it has ended its age,
/// power and obituary.
/// </summary>
public sealed class M_Life : Row<M_Life>
{
    public int f_old { get; set => field = Changed(value); }
    public string f_detail { get; set => field = Changed(value); } = "";

    // The power at the end, of which the meridian points were granted. 0 in the record of an earlier version.
    public int f_gongli { get; set => field = Changed(value); }

    // The gift codes redeemed in this life. The save holds each with its gift, and the key-value store learns of it after.
    public IReadOnlyList<string> f_cdkeys { get; set => field = Changed(value); } = [];

    // How many of the four checks that open a year are still to be made: what is yet to come when a save is made in the
    // middle of them, as a chapter saves its end. 0 once the sect's missions are offered, and in a record of an earlier
    // version.
    public int f_checksleft { get; set => field = Changed(value); }

    // The name once more, written with it: the meridian points are granted once a name, so a byte changed in the name
    // would make a life that was never counted. Empty in the record of an earlier version.
    public string f_namecopy { get; set => field = Changed(value); } = "";
}
