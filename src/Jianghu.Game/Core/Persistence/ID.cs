namespace Jianghu.Game;

/// <summary>Unique ids that grow with time: the clock's file time followed by a sequence digit.</summary>
public static class ID
{
    private const int Digits = 10;

    private static int quence;
    private static long _last;

    static ID() => ProcessState.OnReset(() => (quence, _last) = (0, 0));

    public static long create()
    {
        quence = (quence + 1) % Digits;
        _last = Math.Max((Host.Current.Now().ToFileTime() * Digits) + quence, _last + 1);
        return _last;
    }

    /// <summary>Keeps later ids above one from an earlier run, in case the clock has been set back since.</summary>
    internal static void StayAbove(long id) => _last = Math.Max(_last, id);
}
