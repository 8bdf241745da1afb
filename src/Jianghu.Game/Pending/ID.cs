/*
 * Hands out increasing numbers from one static counter, shared by all callers.
 */
namespace Jianghu.Game;

public static partial class ID
{
    private static long _last;

    /// <summary>
    /// Increments before returning: with _last at 0, the first call gives 1 and the second 2.
    /// </summary>
    public static long create() => ++_last;
}
