using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using Raylib_cs;
using SpotTheDifference.Platform.Services;
using static Raylib_cs.Raylib;

namespace SpotTheDifference.Platform.Raylib;

/// <summary>
/// raylib's own warnings and errors, written to the game's log. They are also the only sign that raylib's
/// window library (GLFW) failed to start: raylib carries on regardless and crashes, on a GL function that
/// was never loaded or on the window that was never made. So while the window opens, a GLFW error that
/// means no window (no display, no OpenGL 3.3, no usable pixel format) ends the process here, with GLFW's
/// own reason, before raylib goes on. Any thread (raylib's audio thread logs too).
/// </summary>
internal static unsafe partial class RaylibTrace
{
    /// <summary>The exit code of a game whose window could not open.</summary>
    public const int WindowFailedExitCode = 1;

    private const string StartFailurePrefix = "GLFW: Failed to initialize";
    private const string WindowLibraryErrorPrefix = "GLFW: Error: ";

    /// <summary>
    /// GLFW's error codes that leave no window behind when they come while it opens: not initialised, out of
    /// memory, API and version unavailable, platform error, format unavailable, no window context. The rest
    /// (bad arguments, a feature or cursor the platform lacks) are only logged.
    /// </summary>
    private static readonly HashSet<int> NoWindowErrors = [0x10001, 0x10005, 0x10006, 0x10007, 0x10008, 0x10009, 0x1000A];

    private static readonly Lock Gate = new();

    private static ILog? _log;
    private static bool _opening;

    /// <summary>Sends raylib's warnings and errors to the log from now on.</summary>
    public static void Start(ILog log)
    {
        lock (Gate)
        {
            _log = log;
        }

        SetTraceLogLevel(TraceLogLevel.Warning);
        SetTraceLogCallback(&Receive);
    }

    /// <summary>Runs raylib's window opening; a window library that fails to start ends the process with a message on standard error.</summary>
    public static void WhileOpening(Action open)
    {
        lock (Gate)
        {
            _opening = true;
        }

        try
        {
            open();
        }
        finally
        {
            lock (Gate)
            {
                _opening = false;
            }
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Receive(int level, sbyte* text, sbyte* args)
    {
        var line = Format(text, args);
        string? failure = null;
        ILog? log;
        lock (Gate)
        {
            log = _log;
            var noWindow = line.StartsWith(StartFailurePrefix, StringComparison.Ordinal) || IsNoWindowError(line);
            if (_opening && noWindow)
            {
                failure = $"Could not open a window: the window library did not start ({line}). "
                    + "Check the display and its OpenGL driver (OpenGL 3.3 is needed), or use --headless.";
            }
        }

        log?.Line(level >= (int)TraceLogLevel.Error ? LogLevel.Error : LogLevel.Warning, $"raylib {(TraceLogLevel)level}: {line}");
        if (failure is not null)
        {
            log?.Line(LogLevel.Error, failure);
            log?.Flush();
            Console.Error.WriteLine(failure);
            EndAtOnce(WindowFailedExitCode);
        }
    }

    /// <summary>
    /// Ends the process from inside raylib's opening. On Linux and macOS, exit() would run the native libraries'
    /// teardown while other threads are still in them (Skia paints the backdrop on a worker while the window
    /// opens), which can crash the ending process; _exit ends it at once, the log already written. Windows'
    /// ExitProcess stops the other threads before any library is torn down.
    /// </summary>
    private static void EndAtOnce(int exitCode)
    {
        if (OperatingSystem.IsWindows())
        {
            Environment.Exit(exitCode);
        }

        ExitImmediately(exitCode);
    }

    /// <summary>True for "GLFW: Error: CODE Description: ..." with a code that leaves no window.</summary>
    private static bool IsNoWindowError(string line)
    {
        if (!line.StartsWith(WindowLibraryErrorPrefix, StringComparison.Ordinal))
        {
            return false;
        }

        var code = line.AsSpan(WindowLibraryErrorPrefix.Length);
        var end = code.IndexOf(' ');
        return int.TryParse(end < 0 ? code : code[..end], NumberStyles.None, CultureInfo.InvariantCulture, out var value) && NoWindowErrors.Contains(value);
    }

    /// <summary>The line as raylib would print it: its printf format filled in from the arguments.</summary>
    private static string Format(sbyte* text, sbyte* args)
    {
        const int Size = 1024;
        var buffer = stackalloc byte[Size];
        var written = OperatingSystem.IsWindows()
            ? FormatWindows(buffer, Size, text, args)
            : FormatPosix(buffer, Size, text, args);
        return written < 0
            ? new string(text)
            : Encoding.UTF8.GetString(buffer, Math.Min(written, Size - 1));
    }

    [LibraryImport("libc", EntryPoint = "_exit")]
    private static partial void ExitImmediately(int status);

    [LibraryImport("libc", EntryPoint = "vsnprintf")]
    private static partial int FormatPosix(byte* buffer, nuint size, sbyte* format, sbyte* args);

    [LibraryImport("msvcrt", EntryPoint = "vsnprintf")]
    private static partial int FormatWindows(byte* buffer, nuint size, sbyte* format, sbyte* args);
}
