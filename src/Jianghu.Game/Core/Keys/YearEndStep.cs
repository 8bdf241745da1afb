namespace Jianghu.Game;

/// <summary>The steps of the year-end chain. Scripts resume it by these numbers.</summary>
public static class YearEndStep
{
    public const int Story = 0;
    public const int Promotion = 1;
    public const int Penance = 2;
    public const int Mission = 3;
}
