using System.Diagnostics;

namespace Jianghu.Tools;

/// <summary>One measured figure and the most that it should be. The key's ending names its unit.</summary>
public sealed record Figure(string Key, double Value, double Budget);

/// <summary>Figures for <c>./tool bench</c>, which finds every implementation by itself.</summary>
public interface IBenchmark
{
    IEnumerable<Figure> Run();
}

public static class Timing
{
    public static double Milliseconds(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The median time of several runs, which leaves out the first, slow one.</summary>
    public static double MedianMilliseconds(int runs, Action action) =>
        Percentile(Enumerable.Range(0, runs).Select(_ => Milliseconds(action)), 50);

    public static double Percentile(IEnumerable<double> values, double percent)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)Math.Round((sorted.Count - 1) * percent / 100)];
    }
}
