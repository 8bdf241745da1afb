using System.Runtime.InteropServices;

namespace Jianghu.Engine;

/// <summary>
/// Linux's allocator keeps what Skia frees for the thread that freed it, and hands little of it back on its own: over a
/// long sitting that adds up to tens of megabytes the program no longer uses. Elsewhere, and on another allocator, the
/// calls here do nothing.
/// </summary>
public static class NativeHeap
{
    private const int MapThresholdOption = -3;
    private const int LargeBlockBytes = 256 << 10;

    private static readonly Lazy<nint> Library = new(() => OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad("libc.so.6", out var library) ? library : 0);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int SetOption(int option, int value);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int Trim(nuint keep);

    /// <summary>Large blocks, which are bitmaps, go straight back when freed. Once, before much is drawn.</summary>
    public static void ReturnLargeBlocks() => Call<SetOption>("mallopt")?.Invoke(MapThresholdOption, LargeBlockBytes);

    /// <summary>Gives back the free pages of every thread's heap. It takes some milliseconds: call it when calm.</summary>
    public static void GiveBackFreed() => Call<Trim>("malloc_trim")?.Invoke(0);

    private static T? Call<T>(string name)
        where T : Delegate =>
        Library.Value != 0 && NativeLibrary.TryGetExport(Library.Value, name, out var function)
            ? Marshal.GetDelegateForFunctionPointer<T>(function)
            : null;
}
