using System.Diagnostics;

namespace SpotTheDifference.Tests.EndToEnd;

/// <summary>
/// A fresh Xvfb of the test's own, started as users start one: it resets whenever its last client leaves,
/// so a game that lets go of the display at the wrong moment shows it. Xvfb picks a free display number
/// and tells it on standard output. Stopped when disposed.
/// </summary>
public sealed class VirtualXServer : IDisposable
{
    private static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(20);

    private readonly Process _process;

    private VirtualXServer(Process process, string display)
    {
        _process = process;
        Display = display;
    }

    /// <summary>The value of DISPLAY for a client of this server, such as ":3".</summary>
    public string Display { get; }

    /// <summary>Whether an Xvfb can be started here.</summary>
    public static bool Installed =>
        OperatingSystem.IsLinux()
        && (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(folder => File.Exists(Path.Combine(folder, "Xvfb")));

    /// <summary>Starts a server with one 1280x1024 screen and the extra arguments (for example "-extension GLX").</summary>
    public static VirtualXServer Start(params string[] arguments) => StartWithScreen("1280x1024", arguments);

    /// <summary>Starts a server with one screen of this size ("1920x1080") and the extra arguments.</summary>
    public static VirtualXServer StartWithScreen(string size, params string[] arguments)
    {
        var start = new ProcessStartInfo("Xvfb")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var argument in new[] { "-displayfd", "1", "-screen", "0", size + "x24", "-nolisten", "tcp" }.Concat(arguments))
        {
            start.ArgumentList.Add(argument);
        }

        var process = Process.Start(start) ?? throw new InvalidOperationException("Xvfb did not start");
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        var number = process.StandardOutput.ReadLineAsync().WaitAsync(StartLimit).GetAwaiter().GetResult();
        if (string.IsNullOrWhiteSpace(number))
        {
            process.Kill();
            process.Dispose();
            throw new InvalidOperationException("Xvfb ended without telling its display number");
        }

        return new VirtualXServer(process, ":" + number.Trim());
    }

    /// <summary>The variables that send a game to this server.</summary>
    public IReadOnlyDictionary<string, string?> ClientEnvironment => new Dictionary<string, string?>
    {
        ["DISPLAY"] = Display,
        ["WAYLAND_DISPLAY"] = null,
        ["XAUTHORITY"] = null,
    };

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill();
            _process.WaitForExit();
        }

        _process.Dispose();
    }
}
