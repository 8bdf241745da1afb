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
}
