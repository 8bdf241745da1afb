namespace Jianghu.Game;

public static partial class ItemKeys
{
    /// <summary>The pedlar's pill, which raises all four attributes.</summary>
    public const string TonicPill = "十全大补丸";
}
