/*
 * Reads the files in the repository's deploy folder as text and checks them against the server's
 * own settings reader and, where possible, systemd's verifier. Sample settings and container
 * variables are put into a SettingsLayers, which reads them into the server's options; values cut
 * out of the unit file are then compared with those options. A path changed in one of these files
 * usually has to change in the others as well.
 */
using System.Diagnostics;
using SpotTheDifference.CatalogueServer.Configuration;

namespace SpotTheDifference.Content.Tests.Server;

/// <summary>The operator's files in deploy/: the sample settings, the systemd unit and the container file agree with the server and each other.</summary>
public sealed class DeployFilesTests : IDisposable
{
    private const string UnitName = "spot-catalogue.service";

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so settings and variables added by
    /// one test do not reach the next.
    /// </summary>
    private readonly SettingsLayers _layers = new();

    public void Dispose() => _layers.Dispose();

    private static string Deploy => Path.Combine(RepositoryRoot(), "deploy");

    [Fact]
    public void The_sample_settings_are_read_without_a_complaint()
    {
        _layers.File(File.ReadAllText(Path.Combine(Deploy, ServerConfiguration.SettingsFileName)));

        var options = _layers.Read();

        Assert.Equal("/var/lib/spot-catalogue/ratings.db", options.Database);
        Assert.Equal(["Http", "Https"], options.Kestrel!.GetSection("Endpoints").GetChildren().Select(endpoint => endpoint.Key));
    }

    [Fact]
    public void The_unit_hands_over_the_certificate_where_the_sample_settings_look_for_it_and_runs_the_server_beside_them()
    {
        var unit = File.ReadAllLines(Path.Combine(Deploy, UnitName));
        _layers.File(File.ReadAllText(Path.Combine(Deploy, ServerConfiguration.SettingsFileName)));
        var certificate = _layers.Read().Kestrel!.GetSection("Endpoints:Https:Certificate");

        // systemd places each credential in a folder named after the unit. A line
        // "LoadCredential=cert.pem:/some/path" becomes
        // "/run/credentials/spot-catalogue.service/cert.pem"; the source path after the colon is
        // dropped. The unit must list the certificate before the key, since the comparison keeps
        // the order.
        var credentials = unit.Where(line => line.StartsWith("LoadCredential=", StringComparison.Ordinal))
            .Select(line => $"/run/credentials/{UnitName}/{line["LoadCredential=".Length..].Split(':')[0]}");
        Assert.Equal([certificate["Path"], certificate["KeyPath"]], credentials);
        var program = Setting(unit, "ExecStart");
        Assert.Equal(Path.GetDirectoryName(program), Path.GetDirectoryName(_layers.Read().ContentFolder));
        // StateDirectory is relative to /var/lib for a system service. With the database at
        // /var/lib/spot-catalogue/ratings.db, the unit has to say "spot-catalogue", or the server
        // would lack its writable folder.
        Assert.Equal(Path.Combine("/var/lib", Setting(unit, "StateDirectory")), Path.GetDirectoryName(_layers.Read().Database));
    }

    [SystemdFact]
    public void The_unit_passes_systemd_analyze_verify()
    {
        // The unit as installed, but starting the server that this build made, so that its program exists.
        var unit = Path.Combine(_layers.Root, UnitName);
        var lines = File.ReadAllLines(Path.Combine(Deploy, UnitName))
            .Select(line => line.StartsWith("ExecStart=", StringComparison.Ordinal)
                ? "ExecStart=" + Path.Combine(AppContext.BaseDirectory, "SpotTheDifference.CatalogueServer")
                : line);
        File.WriteAllLines(unit, lines);
        var start = new ProcessStartInfo(SystemdFactAttribute.Program) { RedirectStandardOutput = true, RedirectStandardError = true, ArgumentList = { "verify", unit } };

        using var process = Process.Start(start)!;
        var said = process.StandardOutput.ReadToEnd() + process.StandardError.ReadToEnd();
        process.WaitForExit();

        // Output alone fails the test, even with exit code 0, so a mere warning about the unit
        // counts as well.
        Assert.True(process.ExitCode == 0 && said.Length == 0, $"systemd-analyze verify ended with {process.ExitCode}:\n{said}");
    }

    [Fact]
    public void The_container_environment_is_a_configuration_the_server_takes()
    {
        // Joining lines that end in a backslash turns an ENV instruction spread over several lines
        // into one, which the line search below relies on.
        var file = File.ReadAllText(Path.Combine(Deploy, "Containerfile")).Replace("\\\n", " ", StringComparison.Ordinal).Split('\n');
        // Only the last ENV instruction is read, and it is cut at spaces, so values must be
        // unquoted and free of spaces. The limit of 2 leaves further '=' signs inside the value.
        var environment = file.Last(line => line.StartsWith("ENV ", StringComparison.Ordinal))["ENV ".Length..]
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split('=', 2));
        foreach (var pair in environment)
        {
            _layers.Variable(pair[0], pair[1]);
        }

        var options = _layers.Read();

        Assert.Equal(["http://*:8080"], options.Urls);
        Assert.Equal(("/app/content", "/data/ratings.db"), (options.ContentFolder, options.Database));
    }

    /// <summary>
    /// Single makes a missing or repeated key an error instead of picking one. The slice skips the
    /// key and its '=': for "StateDirectory", 14 characters long, the value starts at index 15.
    /// </summary>
    private static string Setting(IEnumerable<string> unit, string key) =>
        unit.Single(line => line.StartsWith(key + "=", StringComparison.Ordinal))[(key.Length + 1)..];

    /// <summary>
    /// Climbs from the test's output folder until it meets the solution file, so it works at
    /// whatever depth the build puts its output; reaching the root without finding it throws.
    /// </summary>
    private static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "SpotTheDifference.slnx")))
            {
                return folder.FullName;
            }
        }

        throw new DirectoryNotFoundException("no SpotTheDifference.slnx above " + AppContext.BaseDirectory);
    }
}
