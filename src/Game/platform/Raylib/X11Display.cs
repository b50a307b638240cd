using System.Diagnostics;
using System.Runtime.InteropServices;

namespace SpotTheDifference.Platform.Raylib;

/// <summary>
/// The process's own connection to the X server, opened before raylib's window library connects and kept
/// until the process ends. raylib crashes when its window library cannot reach a display, so the game
/// checks first and can say what is wrong. The connection must stay open: an X server that resets when its
/// last client leaves (Xvfb's default) refuses connections while it resets, so a check that closed its
/// connection again would set off a reset just as the window library connects, and every window closed
/// later in the same process would do the same to the next one. UI thread only.
/// </summary>
internal static partial class X11Display
{
    /// <summary>How long a refused connection is tried again: long enough for a server that is resetting.</summary>
    private static readonly TimeSpan ResetWait = TimeSpan.FromSeconds(3);

    private static readonly TimeSpan RetryEvery = TimeSpan.FromMilliseconds(50);

    private static IntPtr _connection;

    /// <summary>The held connection, or zero when there is none.</summary>
    public static IntPtr Connection => _connection;

    /// <summary>True when the process holds a connection to the X server (opening it now if it has none yet).</summary>
    public static bool Hold()
    {
        if (_connection != IntPtr.Zero)
        {
            return true;
        }

        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return false;
        }

        try
        {
            var waited = Stopwatch.StartNew();
            while ((_connection = XOpenDisplay(IntPtr.Zero)) == IntPtr.Zero && waited.Elapsed < ResetWait)
            {
                Thread.Sleep(RetryEvery);
            }

            return _connection != IntPtr.Zero;
        }
        catch (DllNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);
}
