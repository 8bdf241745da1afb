using System.Runtime.InteropServices;

namespace Jianghu.Desktop;

/// <summary>
/// Linux's allocator keeps freed bitmaps for the thread that made them, which over a life adds up to 100 MB or more.
/// A fixed threshold makes it give large blocks straight back.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int MapThresholdOption = -3;
    private const int LargeBlockBytes = 256 << 10;

    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "mallopt", out var setOption))
        {
            ((delegate* unmanaged<int, int, int>)setOption)(MapThresholdOption, LargeBlockBytes);
        }
    }
}
