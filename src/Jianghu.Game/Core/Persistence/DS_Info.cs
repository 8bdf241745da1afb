namespace Jianghu.Game;

/// <summary>A counter that starts again each day.</summary>
public sealed record DS_Info(string date, int value)
{
    public static string Today => Host.Current.Now().ToString("yyyyMMdd");
}
