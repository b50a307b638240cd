using System.Data.Common;
using System.Reflection;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using SpotTheDifference.CatalogueServer;
using SpotTheDifference.CatalogueServer.Configuration;

// Every failure ends with a line on standard error: 2 for a command line or configuration that does not
// fit, 1 for a server that cannot start with it (a port taken, a certificate or database out of reach).
SocketCompletions.RunInlineUnlessSet();
ServerCommandLine commandLine;
CatalogueServerOptions serve;
try
{
    commandLine = ServerCommandLine.Parse(args);
    serve = commandLine.Command == "serve" && !commandLine.Help && !commandLine.Version
        ? ServeSettings.Read(ServerConfiguration.Build(AppContext.BaseDirectory, commandLine.Settings), Environment.CurrentDirectory)
        : new CatalogueServerOptions();
}
catch (Exception e) when (e is ArgumentException or InvalidDataException)
{
    Console.Error.WriteLine(e.Message);
    return 2;
}

if (commandLine.Help)
{
    Console.WriteLine(ServerCommandLine.Usage);
    return 0;
}

if (commandLine.Version)
{
    Console.WriteLine($"SpotTheDifference.CatalogueServer {typeof(ServerCommandLine).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion}");
    return 0;
}

try
{
    if (commandLine.Command == "publish")
    {
        CataloguePublisher.Publish(commandLine.ContentFolder, commandLine.PublishFolder!, commandLine.PrimaryBase!, commandLine.BackupBase!, Console.WriteLine);
        return 0;
    }

    var stopped = new TaskCompletionSource();
    Console.CancelKeyPress += (_, e) =>
    {
        e.Cancel = true;
        stopped.TrySetResult();
    };
    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, context =>
    {
        context.Cancel = true;
        stopped.TrySetResult();
    });
    await using var host = await CatalogueServerHost.StartAsync(serve);
    Console.WriteLine($"ping {host.Addresses.PingPath}  info {host.Addresses.InfoPath}  ratings {host.Addresses.RatingBase}/{CatalogueRoutes.Rating}  (Ctrl+C stops)");
    await stopped.Task;
    return 0;
}
catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or InvalidOperationException or CryptographicException or DbException or SpotTheDifference.Bundles.BundleFormatException)
{
    Console.Error.WriteLine(e.Message);
    return 1;
}
