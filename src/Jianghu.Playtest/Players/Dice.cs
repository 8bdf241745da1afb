namespace Jianghu.Playtest;

/// <summary>A player's own chance, which draws nothing from the game's.</summary>
public sealed class Dice(int seed) : Random(seed)
{
    public bool Percent(double percent) => NextDouble() * 100 < percent;

    public T Pick<T>(IReadOnlyList<T> items) => items[Next(items.Count)];

    public Vector2 Point() => new(NextSingle() * Stage.Width, NextSingle() * Stage.Height);
}
