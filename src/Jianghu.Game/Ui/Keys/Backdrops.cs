namespace Jianghu.Game;

/// <summary>Keys of the paintings that fill the screen behind a page.</summary>
public static class Backdrops
{
    public const string Title = "Backdrop/title";
    public const string Home = "Backdrop/home";
    public const string Page = "Backdrop/page";
    public const string Map = "Backdrop/map";
    public const string Year = "Backdrop/year";
    public const string End = "Backdrop/end";

    public static IReadOnlyList<string> All { get; } = [Title, Home, Page, Map, Year, End];

    // By the value of DiDian.
    private static readonly string[] RegionNames =
    [
        "LuoYang", "GuSu", "DaLi", "ShaoShiShan", "WuDangShan", "HuaShan", "ZhongNanShan", "HuoSiRenMu",
        "PiaoMiaoFeng", "GuangMingDing", "MiaoJiang", "HeiMuYa", "GaiBangZongDuo", "TaoHuaDao", "CunZhuang",
    ];

    /// <summary>The name of each region's layout and painting, in the order of <see cref="DiDian"/>.</summary>
    public static IReadOnlyList<string> Regions => RegionNames;

    /// <summary>The painting of a region's page, which a fight there shows too.</summary>
    public static string Region(DiDian region) => "Prefabs/Area/" + RegionNames[(int)region];
}
