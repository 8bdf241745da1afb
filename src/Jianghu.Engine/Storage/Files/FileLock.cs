using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Jianghu.Engine;

/// <summary>
/// Locks an open file against every other program. On Windows a file opened for no sharing is locked by that alone. On
/// Linux and macOS the runtime asks for the lock too, but says nothing when the file system cannot give one, so it is asked
/// for again here, to be told.
/// </summary>
internal static class FileLock
{
    private const int Exclusive = 2;
    private const int NotWaiting = 4;

    public enum Outcome { Taken, HeldElsewhere, Unsupported }

    /// <param name="file">An open file of the folder to lock.</param>
    /// <param name="error">The system's number for why the file system has no locks, when it has none.</param>
    public static Outcome Take(FileStream file, out int error)
    {
        error = 0;
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return Outcome.Taken;
        if (flock(file.SafeFileHandle, Exclusive | NotWaiting) == 0)
            return Outcome.Taken;
        error = Marshal.GetLastPInvokeError();
        var wouldWait = OperatingSystem.IsMacOS() ? 35 : 11;
        return error == wouldWait ? Outcome.HeldElsewhere : Outcome.Unsupported;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int flock(SafeFileHandle handle, int operation);
}
