using Microsoft.Extensions.Configuration;
using SpotTheDifference.CatalogueServer;
using SpotTheDifference.CatalogueServer.Configuration;

namespace SpotTheDifference.Content.Tests.Server;

/// <summary>
/// The three layers of the server's configuration for one test: settings files in a temporary server folder,
/// environment variables under a prefix of this test's own (so no other test's server sees them), and a
/// command line. Removes the files and variables on dispose.
/// </summary>
internal sealed class SettingsLayers : IDisposable
{
    private readonly string _prefix = "STD" + Guid.NewGuid().ToString("N")[..8] + "_";
    private readonly List<string> _variables = [];

    public SettingsLayers()
    {
        Directory.CreateDirectory(ServerFolder);
        Directory.CreateDirectory(WorkingFolder);
    }

    public string Root { get; } = Path.Combine(Path.GetTempPath(), "std-settings-" + Guid.NewGuid().ToString("N"));

    public string ServerFolder => Path.Combine(Root, "server");

    public string WorkingFolder => Path.Combine(Root, "work");

    public SettingsLayers File(string json, string name = ServerConfiguration.SettingsFileName)
    {
        System.IO.File.WriteAllText(Path.Combine(ServerFolder, name), json);
        return this;
    }

    public SettingsLayers Variable(string name, string value)
    {
        Environment.SetEnvironmentVariable(_prefix + name, value);
        _variables.Add(_prefix + name);
        return this;
    }

    public IConfiguration Configuration(params string[] commandLine) =>
        ServerConfiguration.Build(ServerFolder, ServerCommandLine.Parse(commandLine).Settings, _prefix);

    public CatalogueServerOptions Read(params string[] commandLine) => ServeSettings.Read(Configuration(commandLine), WorkingFolder);

    public void Dispose()
    {
        foreach (var variable in _variables)
        {
            Environment.SetEnvironmentVariable(variable, null);
        }

        Directory.Delete(Root, recursive: true);
    }
}
