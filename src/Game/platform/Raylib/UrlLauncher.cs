using System.ComponentModel;
using System.Diagnostics;

namespace SpotTheDifference.Platform.Raylib;

/// <summary>
/// Opens a web address in the desktop's browser. Only absolute http and https addresses are opened, and
/// the address reaches the opener as one argument, never through a command shell, so text from a
/// catalogue cannot run commands or open local files. An opener that cannot be started, or that ends
/// with a failure (xdg-open without a browser), is reported to <c>failed</c> with the log line to write,
/// perhaps from a worker thread.
/// </summary>
public static class UrlLauncher
{
    public static void Open(string url, Action<string> failed)
    {
        if (Command(url) is not { } start)
        {
            failed("OPENURL refused, not a web address: " + url);
            return;
        }

        try
        {
            var process = Process.Start(start);
            if (process is null)
            {
                return;
            }

            process.EnableRaisingEvents = true;
            process.Exited += (_, _) =>
            {
                var code = process.ExitCode;
                process.Dispose();
                if (code != 0)
                {
                    failed("OPENURL failed: the opener ended with code " + code);
                }
            };
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            failed("OPENURL failed: " + e.Message);
        }
    }

    /// <summary>The process that opens <paramref name="url"/>, or null when it is not an http or https address.</summary>
    public static ProcessStartInfo? Command(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            return null;
        }

        var address = uri.AbsoluteUri;
        if (OperatingSystem.IsWindows())
        {
            // The shell's "open" verb, not cmd.exe: "start" would need a command line that parses '&'.
            return new ProcessStartInfo(address) { UseShellExecute = true };
        }

        var start = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
        start.ArgumentList.Add(address);
        return start;
    }
}
