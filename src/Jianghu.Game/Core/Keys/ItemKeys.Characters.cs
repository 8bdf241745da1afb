namespace Jianghu.Game;

public static partial class ItemKeys
{
    /// <summary>The pill that lets an art be forgotten.</summary>
    public const string ForgettingPill = "洗髓丹";
}
