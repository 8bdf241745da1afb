namespace Jianghu.Engine;

/// <summary>The rules' random draws. Decoration keeps a <see cref="Random"/> of its own, so it cannot change a life.</summary>
public static class Rng
{
    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; an empty range gives min.</summary>
    public static int Range(int min, int max) => max <= min ? min : Host.Current.Random.Next(min, max);

    public static float Range(float min, float max) => min + ((max - min) * Value);

    /// <summary>From 0 up to 1.</summary>
    public static float Value => Host.Current.Random.NextSingle();

    /// <summary>True <paramref name="percent"/> times in a hundred.</summary>
    public static bool Percent(int percent) => Range(0, 100) < percent;

    public static T Pick<T>(IReadOnlyList<T> items) =>
        items.Count > 0
            ? items[Range(0, items.Count)]
            : throw new InvalidOperationException($"No {typeof(T).Name} to pick from.");

    public static T? PickOrNull<T>(IReadOnlyList<T> items) where T : class => items.Count > 0 ? Pick(items) : null;

    /// <summary>Picks one item and removes it from the list.</summary>
    public static T Take<T>(List<T> items)
    {
        var index = Range(0, items.Count);
        var item = items[index];
        items.RemoveAt(index);
        return item;
    }

    public static List<T> Shuffled<T>(IEnumerable<T> items)
    {
        var array = items.ToArray();
        Host.Current.Random.Shuffle(array);
        return [.. array];
    }
}
