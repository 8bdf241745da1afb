namespace Jianghu.Game;

/// <summary>The three ways in which the rules turn a real number into a whole one.</summary>
public static class Num
{
    /// <summary>To the nearest; a half goes to the even neighbour.</summary>
    public static int Round(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    public static int Floor(float value) => (int)MathF.Floor(value);

    public static int Ceil(float value) => (int)MathF.Ceiling(value);
}
