using System.ComponentModel;
using System.Diagnostics;
using SpotTheDifference.Host;

namespace SpotTheDifference.Platform.Raylib;

/// <summary>
/// Opens a web address in the desktop's browser, or a mail address in its mail program. Only what
/// <see cref="WebAddress.IsOpenable"/> lets out is opened (the same rule the game applies before it asks),
/// and the address reaches the opener as one argument, never through a command shell, so text from a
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
            failed("OPENURL refused, not a web or mail address: " + url);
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

    /// <summary>The process that opens <paramref name="url"/>, or null when it is not an address the game lets out.</summary>
    public static ProcessStartInfo? Command(string url)
    {
        if (!WebAddress.IsOpenable(url))
        {
            return null;
        }

        var address = new Uri(url, UriKind.Absolute).AbsoluteUri;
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
