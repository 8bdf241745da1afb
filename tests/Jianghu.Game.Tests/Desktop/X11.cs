/*
 * Asks a window to close by building a client message byte by byte and sending it through Xlib, on
 * a connection opened for this one call and closed even when an assertion fails.
 */
using System.Runtime.InteropServices;

namespace Jianghu.Game.Tests;

/// <summary>The one message to a window that xdotool cannot send: the window manager's request to close it.</summary>
internal static partial class X11
{
    private const int ClientMessage = 33;

    /// <summary>The size of any event, and the offsets of a client message's fields, on a 64-bit system.</summary>
    private const int EventSize = 192;

    public static void AskToClose(string display, ulong window)
    {
        var connection = XOpenDisplay(display);
        Assert.NotEqual(0, connection);
        try
        {
            var protocols = XInternAtom(connection, "WM_PROTOCOLS", false);
            // With onlyIfExists false the atom is made if the server lacks it, so a valid one
            // comes back.
            var delete = XInternAtom(connection, "WM_DELETE_WINDOW", false);
            var message = new byte[EventSize];
            BitConverter.TryWriteBytes(message.AsSpan(0), ClientMessage);
            BitConverter.TryWriteBytes(message.AsSpan(32), window);
            BitConverter.TryWriteBytes(message.AsSpan(40), protocols);
            // Format 32 marks the data as 32-bit items, yet Xlib holds them in 8-byte longs on a
            // 64-bit system, so the atom at offset 56 fills the first item.
            BitConverter.TryWriteBytes(message.AsSpan(48), 32);
            BitConverter.TryWriteBytes(message.AsSpan(56), delete);
            // With an empty mask the event goes to the client that created the window. Xlib
            // buffers it until the flush.
            Assert.NotEqual(0, XSendEvent(connection, window, false, 0, message));
            XFlush(connection);
        }
        finally
        {
            XCloseDisplay(connection);
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial ulong XInternAtom(nint display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [LibraryImport("libX11.so.6")]
    private static partial int XSendEvent(
        nint display, ulong window, [MarshalAs(UnmanagedType.Bool)] bool propagate, long mask, byte[] message);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
