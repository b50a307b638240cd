using System.Runtime.InteropServices;
using SpotTheDifference.CatalogueServer;

ServerCommandLine commandLine;
try
{
    commandLine = ServerCommandLine.Parse(args);
}
catch (ArgumentException e)
{
    Console.Error.WriteLine(e.Message);
    Console.Error.WriteLine(ServerCommandLine.Usage);
    return 2;
}

if (commandLine.Help)
{
    Console.WriteLine(ServerCommandLine.Usage);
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
    await using var host = await CatalogueServerHost.StartAsync(commandLine.Serve);
    Console.WriteLine($"ping {host.Addresses.PingPath}  info {host.Addresses.InfoPath}  ratings {host.Addresses.RatingBase}/{CatalogueRoutes.Rating}  (Ctrl+C stops)");
    await stopped.Task;
    return 0;
}
catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or SpotTheDifference.Bundles.BundleFormatException)
{
    Console.Error.WriteLine(e.Message);
    return 1;
}
