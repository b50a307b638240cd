using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace SpotTheDifference.Platform.Raylib;

/// <summary>
/// ALSA, which raylib's audio opens on Linux, writes a dozen lines of its own to standard error on a
/// machine without a sound card ("cannot find card '0'", "Unknown PCM default"). The game says what
/// matters once in its log ("No audio device: running silently"), so ALSA's own lines are dropped.
/// </summary>
internal static unsafe partial class AlsaMessages
{
    /// <summary>Drops ALSA's messages for the rest of the process; does nothing where there is no ALSA.</summary>
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = SetErrorHandler(&Drop);
        }
        catch (DllNotFoundException)
        {
            // No ALSA: raylib's audio finds no device either and the game says so in its log.
        }
    }

    // ALSA's handler takes printf-style arguments after these; a handler that reads none of them may ignore them.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Drop(sbyte* file, int line, sbyte* function, int error, sbyte* format)
    {
    }

    [LibraryImport("libasound.so.2", EntryPoint = "snd_lib_error_set_handler")]
    private static partial int SetErrorHandler(delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, void> handler);
}
