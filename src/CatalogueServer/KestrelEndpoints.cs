namespace SpotTheDifference.CatalogueServer;

/// <summary>
/// Where Kestrel listens: the endpoints of the Kestrel configuration section when it has any, else the URLs,
/// else the one listen address and port (the embedded server's 127.0.0.1 and a free port); and how Kestrel schedules
/// the work of a connection.
/// </summary>
internal static class KestrelEndpoints
{
    public static void Apply(IWebHostBuilder host, CatalogueServerOptions options)
    {
        host.UseKestrelCore();

        // A request is answered on the thread that read it, not handed to another one and back. In the game
        // that is a thread pool thread; the standalone program reads on socket threads (SocketCompletions),
        // so the handlers that wait for the database move to the thread pool first.
        host.UseSockets(sockets => sockets.UnsafePreferInlineScheduling = true);
        if (options.Kestrel is not null || options.Urls.Count > 0)
        {
            // An https:// address takes its certificate from the Kestrel section (Certificates:Default, or the endpoint's own).
            host.UseKestrelHttpsConfiguration();
        }

        var endpointsConfigured = options.Kestrel?.GetSection("Endpoints").GetChildren().Any() == true;
        host.ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            if (options.Kestrel is { } section)
            {
                section.GetSection("Limits").Bind(kestrel.Limits);
                kestrel.Configure(section, reloadOnChange: false);
            }

            if (!endpointsConfigured && options.Urls.Count == 0)
            {
                kestrel.Listen(options.ListenAddress, options.Port);
            }
        });
        if (options.Urls.Count > 0)
        {
            host.UseUrls([.. options.Urls]);
        }
    }
}
