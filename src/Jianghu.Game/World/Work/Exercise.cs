namespace Jianghu.Game;

/// <summary>Plain bodily training, whose returns dwindle.</summary>
public static class Exercise
{
    /// <summary>What one session adds to an attribute that stands at <paramref name="value"/>.</summary>
    public static int getShuXingUp(int value) => value switch
    {
        < 100 => Rng.Range(25, 36),
        < 200 => Rng.Range(21, 30),
        < 300 => Rng.Range(16, 25),
        < 400 => Rng.Range(7, 14),
        < 500 => Rng.Range(3, 8),
        _ => 1,
    };
}
