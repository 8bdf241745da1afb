namespace Jianghu.Engine;

/// <summary>
/// Static state that outlives a scene registers here, from its static constructor, so that one call puts
/// the whole program back as a restart would.
/// </summary>
public static class ProcessState
{
    private static readonly List<Action> Resets = [];

    public static void OnReset(Action reset) => Resets.Add(reset);

    public static void Reset()
    {
        // By index: a reset may touch a class for the first time, which registers another.
        for (var i = 0; i < Resets.Count; i++)
            Resets[i]();
    }
}
