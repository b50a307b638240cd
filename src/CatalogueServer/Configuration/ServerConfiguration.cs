namespace SpotTheDifference.CatalogueServer.Configuration;

/// <summary>
/// The standalone server's configuration, in the layers an ASP.NET Core operator expects, each one over the one
/// before: appsettings.json in the server's folder, appsettings.ENVIRONMENT.json (ASPNETCORE_ENVIRONMENT or
/// DOTNET_ENVIRONMENT, Production when neither is set), the environment variables (ASPNETCORE_URLS as "urls",
/// Catalogue__Database as "Catalogue:Database"), and the command line's options last.
/// </summary>
public static class ServerConfiguration
{
    public const string SettingsFileName = "appsettings.json";

    /// <param name="folder">The folder holding appsettings.json: the server's own folder.</param>
    /// <param name="commandLine">The configuration keys that the command line sets.</param>
    /// <param name="environmentPrefix">
    /// Read only the variables whose names start with this, less the prefix; empty for all of them. Tests give
    /// their variables names of their own this way, so that they never reach another test's server.
    /// </param>
    /// <exception cref="InvalidDataException">A settings file is not valid JSON; the message names it.</exception>
    public static IConfiguration Build(string folder, IReadOnlyDictionary<string, string?> commandLine, string environmentPrefix = "")
    {
        ArgumentNullException.ThrowIfNull(folder);
        ArgumentNullException.ThrowIfNull(commandLine);
        ArgumentNullException.ThrowIfNull(environmentPrefix);
        var environment = Environment.GetEnvironmentVariable(environmentPrefix + "ASPNETCORE_ENVIRONMENT")
            ?? Environment.GetEnvironmentVariable(environmentPrefix + "DOTNET_ENVIRONMENT")
            ?? "Production";
        return new ConfigurationBuilder()
            .AddJsonFile(Path.Combine(Path.GetFullPath(folder), SettingsFileName), optional: true, reloadOnChange: false)
            .AddJsonFile(Path.Combine(Path.GetFullPath(folder), $"appsettings.{environment}.json"), optional: true, reloadOnChange: false)
            .AddEnvironmentVariables(environmentPrefix + "ASPNETCORE_")
            .AddEnvironmentVariables(environmentPrefix)
            .AddInMemoryCollection(commandLine)
            .Build();
    }
}
