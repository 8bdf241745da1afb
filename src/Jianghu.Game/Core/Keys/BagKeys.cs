namespace Jianghu.Game;

/// <summary>Keys of the shipped <c>M_XingNang</c> rows that code looks up.</summary>
public static class BagKeys
{
    public const string StarterGloves = "基础拳套";
    public const string StarterSword = "基础剑";
    public const string StarterStaff = "基础棍";
    public const string StarterDarts = "基础暗器";
    public const string StarterArmour = "基础防具";
}
