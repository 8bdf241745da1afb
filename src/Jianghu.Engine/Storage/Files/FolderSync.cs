using System.Runtime.InteropServices;

namespace Jianghu.Engine;

/// <summary>
/// Brings a folder's list of names to the device. A rename is a change to the folder, not to the file, and without this a
/// power cut can undo it on some file systems even though the file itself was flushed.
/// </summary>
public static class FolderSync
{
    private const int ReadOnly = 0;

    /// <summary>False where the system gives no handle on a folder to sync (Windows), and nothing is done.</summary>
    /// <exception cref="IOException">The folder could not be opened or synced.</exception>
    public static bool Flush(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return false;
        var handle = open(folder, ReadOnly);
        if (handle < 0)
            throw new IOException($"{folder} cannot be opened to be synced (error {Marshal.GetLastPInvokeError()}).");
        try
        {
            if (fsync(handle) != 0)
                throw new IOException($"{folder} cannot be synced (error {Marshal.GetLastPInvokeError()}).");
        }
        finally
        {
            _ = close(handle);
        }
        return true;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int handle);

    [DllImport("libc")]
    private static extern int close(int handle);
}
