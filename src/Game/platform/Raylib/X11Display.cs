using System.Runtime.InteropServices;

namespace SpotTheDifference.Platform.Raylib;

/// <summary>
/// Asks the X server for a connection before raylib does: raylib crashes the process when its window
/// library cannot reach a display, so the game checks first and can say what is wrong.
/// </summary>
internal static partial class X11Display
{
    public static bool CanConnect()
    {
        try
        {
            var display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero)
            {
                return false;
            }

            _ = XCloseDisplay(display);
            return true;
        }
        catch (DllNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
