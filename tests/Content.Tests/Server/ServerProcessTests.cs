/*
 * Starts the programs as separate processes and judges them from outside: by exit code, output
 * lines, HTTP answers and the database they leave behind. Tests of programs that end by themselves
 * use ProgramProcess.Run. The two that need a live server take a free port, start the process,
 * wait for its "listening at" line, send their requests and end it with SIGTERM before checking
 * how it exited.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Microsoft.Data.Sqlite;

namespace SpotTheDifference.Content.Tests.Server;

/// <summary>The built programs as an operator starts them: their version, a bad setting, the environment.</summary>
public sealed class ServerProcessTests
{
    [Theory]
    [InlineData("SpotTheDifference.CatalogueServer.dll", "SpotTheDifference.CatalogueServer")]
    [InlineData("SpotTheDifference.dll", "SpotTheDifference")]
    [InlineData("Forge.dll", "Forge")]
    public void Every_program_names_its_version(string program, string name)
    {
        var (code, output, errors) = ProgramProcess.Run(program, ["--version"]);

        Assert.Equal(0, code);
        Assert.Empty(errors);
        // One line with the name and a version of three numbers, where a suffix without spaces may
        // follow, as in 1.2.3-beta.
        Assert.Matches($@"^{name} \d+\.\d+\.\d+\S*$", Assert.Single(output));
    }

    [Fact]
    public void A_setting_that_does_not_fit_stops_the_server_with_one_line()
    {
        var (code, output, errors) = ProgramProcess.Run(
            "SpotTheDifference.CatalogueServer.dll",
            [],
            new Dictionary<string, string?> { ["Catalogue__Stars"] = "many" });

        // A setting that does not fit ends with code 2, while the missing certificate in the next
        // test ends with code 1.
        Assert.Equal(2, code);
        Assert.Empty(output);
        Assert.Equal("Catalogue:Stars = \"many\" is not a number of stars (1 to 100) (the option --stars)", Assert.Single(errors));
    }

    [Fact]
    public void A_certificate_file_that_is_missing_stops_the_server_with_one_line_naming_it()
    {
        using var content = TestContent.Standard();
        var missing = Path.Combine(content.Scratch, "missing.pem");

        var (code, output, errors) = ProgramProcess.Run(
            "SpotTheDifference.CatalogueServer.dll",
            ["--content", content.Root, "--database", Path.Combine(content.Scratch, "ratings.db")],
            new Dictionary<string, string?> { ["Kestrel__Endpoints__Https__Url"] = "https://127.0.0.1:0", ["Kestrel__Endpoints__Https__Certificate__Path"] = missing });

        Assert.Equal(1, code);
        Assert.Contains(missing, Assert.Single(errors), StringComparison.Ordinal);
        // The output may hold other lines here, so just the path is ruled out: the error must not
        // be reported in both streams.
        Assert.DoesNotContain(output, line => line.Contains(missing, StringComparison.Ordinal));
    }

    [Fact]
    public async Task The_environment_gives_the_address_content_and_database_and_sigterm_stops_the_server()
    {
        // Declared before the server process and so disposed after it, as the process works with
        // files in these folders.
        using var content = TestContent.Standard();
        var database = Path.Combine(content.Scratch, "from-environment.db");
        var port = FreePort();
        using var server = ProgramProcess.Start(
            "SpotTheDifference.CatalogueServer.dll",
            [],
            new Dictionary<string, string?>
            {
                ["ASPNETCORE_URLS"] = $"http://127.0.0.1:{port}",
                ["Catalogue__Content"] = content.Root,
                ["Catalogue__Database"] = database,
            },
            content.Scratch);
        // A request sent before this line appears could find nobody listening on the port.
        await server.WaitForLineAsync("listening at");
        using var client = new HttpClient { BaseAddress = new Uri($"http://127.0.0.1:{port}/") };

        Assert.Equal(HttpStatusCode.OK, (await client.GetAsync("db/w.php?k1=GlimmerhornGames&k2=Rooms&k3=2&data=4")).StatusCode);
        // Process.Kill would send SIGKILL on Unix, which a program cannot handle, so the kill
        // command sends the signal that asks for an orderly stop. The empty block just disposes
        // the handle of that command; the wait for the server follows.
        using (Process.Start("kill", ["-TERM", server.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]))
        {
        }

        Assert.Equal(0, server.WaitForExit());
        Assert.Empty(server.Errors);
        // Read-only mode fails on a missing file instead of creating an empty one, and without
        // pooling the file is closed with the connection, before the folder is disposed.
        await using var connection = new SqliteConnection($"Data Source={database};Mode=ReadOnly;Pooling=False");
        await connection.OpenAsync();
        await using var command = connection.CreateCommand();
        command.CommandText = "SELECT COUNT(*) FROM ratings";
        Assert.Equal(1L, await command.ExecuteScalarAsync());
    }

    [Fact]
    public async Task The_program_answers_downloads_ranges_pings_and_ratings_at_once_on_its_socket_threads()
    {
        // The bundle has to be at least 720,000 bytes long, because the last range below ends at 7
        // * 60,000 + 299,999 = byte 719,999.
        using var content = TestContent.Large();
        var database = Path.Combine(content.Scratch, "at-once.db");
        var port = FreePort();
        using var server = ProgramProcess.Start(
            "SpotTheDifference.CatalogueServer.dll",
            ["--content", content.Root, "--database", database, "--port", port.ToString(System.Globalization.CultureInfo.InvariantCulture)],
            new Dictionary<string, string?>(),
            content.Scratch);
        await server.WaitForLineAsync("listening at");
        using var client = new HttpClient { BaseAddress = new Uri($"http://127.0.0.1:{port}/") };
        var bundle = await File.ReadAllBytesAsync(content.BundlePath("Rooms"));

        // ToList starts the requests at once. Left lazy, each group would start only when its own
        // WhenAll runs, and the 76 requests would no longer overlap across groups.
        var downloads = Enumerable.Range(0, 8).Select(_ => client.GetByteArrayAsync("primary/bundles/Rooms")).ToList();
        var ranges = Enumerable.Range(0, 8).Select(async n =>
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, "backup/bundles/Rooms");
            // Both ends of an HTTP range are inclusive: for n = 1 it asks for bytes 60,000 to
            // 359,999, which is 300,000 bytes. The C# range in the check below excludes its end,
            // hence the 300,000 there.
            request.Headers.Range = new System.Net.Http.Headers.RangeHeaderValue(n * 60_000, (n * 60_000) + 299_999);
            using var response = await client.SendAsync(request);
            return (n, await response.Content.ReadAsByteArrayAsync());
        }).ToList();
        var pings = Enumerable.Range(0, 50).Select(_ => client.GetStringAsync("primary/ping")).ToList();
        // Ten ratings from one address stay below the default limit of 60 a minute, so none is
        // refused.
        var ratings = Enumerable.Range(0, 10).Select(n => client.GetAsync($"db/w.php?k1=GlimmerhornGames&k2=Rooms&k3={1 + (n % 2)}&data={1 + (n % 5)}")).ToList();

        Assert.All(await Task.WhenAll(downloads), body => Assert.Equal(bundle, body));
        Assert.All(await Task.WhenAll(ranges), range => Assert.Equal(bundle[(range.n * 60_000)..((range.n * 60_000) + 300_000)], range.Item2));
        Assert.All(await Task.WhenAll(pings), body => Assert.Equal("OK\n", body));
        Assert.All(await Task.WhenAll(ratings), response => Assert.Equal(HttpStatusCode.OK, response.StatusCode));
        // Asked after the ratings have been answered, so the count must already include all ten.
        Assert.Contains("\"ratings\":10", await client.GetStringAsync("health"), StringComparison.Ordinal);
        using (Process.Start("kill", ["-TERM", server.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]))
        {
        }

        Assert.Equal(0, server.WaitForExit());
        Assert.Empty(server.Errors);
    }

    /// <summary>
    /// Port 0 lets the system pick a free port. The listener is closed on return so that the server
    /// can bind the port, so ask for it just before starting the server.
    /// </summary>
    private static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
