/*
 * Checks how the server's settings are put together from settings files, environment variables and
 * the command line. A test first adds files and variables to a SettingsLayers, then calls Read
 * with any command-line arguments and inspects the options, or the error, that come back. The
 * cases cover the order in which the layers win, the defaults, how paths and listen addresses are
 * worked out, and the messages for values that do not fit.
 */
using System.Net;
using SpotTheDifference.CatalogueServer;
using SpotTheDifference.CatalogueServer.Configuration;

namespace SpotTheDifference.Content.Tests.Server;

public sealed class ServeSettingsTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so a case starts without the
    /// files and variables of another.
    /// </summary>
    private readonly SettingsLayers _layers = new();

    public void Dispose() => _layers.Dispose();

    [Theory]
    [InlineData("file")]
    [InlineData("environment")]
    [InlineData("command line")]
    public void Every_setting_is_read_from_each_layer(string layer)
    {
        string[] commandLine = [];
        switch (layer)
        {
            case "file":
                _layers.File("""
                    { "Catalogue": { "Content": "/srv/content", "Database": "/var/lib/spot/ratings.db", "Listen": "0.0.0.0", "Port": 8080,
                      "PrimaryBase": "https://a.example.org/", "BackupBase": "https://b.example.org/", "Only": "backup", "Stars": 3,
                      "RateLimit": { "PermitLimit": 10, "Window": "00:00:30" }, "RequestLog": true } }
                    """);
                break;
            case "environment":
                _layers.Variable("Catalogue__Content", "/srv/content").Variable("Catalogue__Database", "/var/lib/spot/ratings.db")
                    .Variable("Catalogue__Listen", "0.0.0.0").Variable("Catalogue__Port", "8080")
                    .Variable("Catalogue__PrimaryBase", "https://a.example.org/").Variable("Catalogue__BackupBase", "https://b.example.org/")
                    .Variable("Catalogue__Only", "backup").Variable("Catalogue__Stars", "3")
                    .Variable("Catalogue__RateLimit__PermitLimit", "10").Variable("Catalogue__RateLimit__Window", "00:00:30")
                    .Variable("Catalogue__RequestLog", "true");
                break;
            default:
                commandLine = ["--content", "/srv/content", "--database", "/var/lib/spot/ratings.db", "--listen", "0.0.0.0", "--port", "8080",
                    "--primary-base", "https://a.example.org/", "--backup-base", "https://b.example.org/", "--only", "backup", "--stars", "3",
                    "--rate-limit", "10", "--rate-window", "00:00:30", "--request-log", "true"];
                break;
        }

        // The expected values differ from the defaults, for example 3 stars instead of 5 and 10
        // ratings in 30 seconds instead of 60 in a minute, so a layer that was not read would show
        // up here.
        var options = _layers.Read(commandLine);

        Assert.Equal(("/srv/content", "/var/lib/spot/ratings.db"), (options.ContentFolder, options.Database));
        Assert.Equal((IPAddress.Any, 8080), (options.ListenAddress, options.Port));
        Assert.Equal((new Uri("https://a.example.org/"), new Uri("https://b.example.org/")), (options.PrimaryPublicBase, options.BackupPublicBase));
        Assert.Equal((CatalogueHalves.Backup, 3), (options.Halves, options.MaxStars));
        Assert.Equal((10, TimeSpan.FromSeconds(30)), (options.RatingsPerWindow, options.RatingWindow));
        Assert.True(options.RequestLog);
    }

    /// <summary>
    /// The columns run from the weakest layer to the strongest, and null leaves a layer out. In the
    /// row 4, null, 2, null the variable's 2 beats the file's 4 although the layer between them is
    /// missing.
    /// </summary>
    [Theory]
    [InlineData(4, null, null, null, 4)]
    [InlineData(4, 3, null, null, 3)]
    [InlineData(4, 3, 2, null, 2)]
    [InlineData(4, 3, 2, 1, 1)]
    [InlineData(4, null, null, 1, 1)]
    [InlineData(null, null, 2, null, 2)]
    [InlineData(4, null, 2, null, 2)]
    public void The_environment_file_the_environment_and_the_command_line_each_win_over_the_layers_before(int? file, int? stagingFile, int? variable, int? option, int expected)
    {
        // Set in every case, because the environment's name decides that appsettings.Staging.json
        // is read after the general file.
        _layers.Variable("ASPNETCORE_ENVIRONMENT", "Staging");
        if (file is { } inFile)
        {
            // With two dollar signs, single braces are plain JSON and a doubled pair encloses the
            // inserted value.
            _layers.File($$"""{ "Catalogue": { "Stars": {{inFile}} } }""");
        }

        if (stagingFile is { } inStaging)
        {
            _layers.File($$"""{ "Catalogue": { "Stars": {{inStaging}} } }""", "appsettings.Staging.json");
        }

        if (variable is { } inEnvironment)
        {
            _layers.Variable("Catalogue__Stars", inEnvironment.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }

        var options = _layers.Read(option is { } onLine ? ["--stars", onLine.ToString(System.Globalization.CultureInfo.InvariantCulture)] : []);

        Assert.Equal(expected, options.MaxStars);
    }

    [Fact]
    public void Without_settings_it_listens_on_loopback_with_the_database_in_the_working_folder()
    {
        var options = _layers.Read();

        Assert.Equal((IPAddress.Loopback, ServeSettings.DefaultPort), (options.ListenAddress, options.Port));
        Assert.Empty(options.Urls);
        Assert.Null(options.Kestrel);
        Assert.Equal(Path.Combine(_layers.WorkingFolder, "ratings.db"), options.Database);
        // The content folder has no default path; it stays null so that a later step can tell it
        // was not given.
        Assert.Null(options.ContentFolder);
        Assert.Equal((CatalogueHalves.Both, 5), (options.Halves, options.MaxStars));
        Assert.Equal((60, TimeSpan.FromMinutes(1)), (options.RatingsPerWindow, options.RatingWindow));
    }

    [Fact]
    public void Relative_paths_are_taken_from_the_working_folder()
    {
        var options = _layers.Read("--content", "content", "--database", "data/ratings.db");

        Assert.Equal(Path.Combine(_layers.WorkingFolder, "content"), options.ContentFolder);
        // The folder and the file name are joined as separate parts, so the expected path has the
        // separator of the platform the test runs on.
        Assert.Equal(Path.Combine(_layers.WorkingFolder, "data", "ratings.db"), options.Database);
    }

    /// <summary>
    /// Both ways of writing a PostgreSQL setting, key=value pairs and an address, must be told
    /// apart from a file name. Otherwise the working folder would be put in front of them, as it is
    /// for data/ratings.db.
    /// </summary>
    [Theory]
    [InlineData("Host=db.example.org;Database=spot;Username=spot")]
    [InlineData("postgres://spot@db.example.org/spot")]
    public void A_postgres_database_is_kept_as_written(string database)
    {
        _layers.Variable("Catalogue__Database", database);

        Assert.Equal(database, _layers.Read().Database);
    }

    [Fact]
    public void A_postgres_database_that_does_not_fit_is_refused_without_its_password()
    {
        _layers.Variable("Catalogue__Database", "postgres://spot:hunter2-secret@db/spot?colour=red");

        var error = Assert.Throws<ArgumentException>(() => _layers.Read());

        Assert.StartsWith("Catalogue:Database (the option --database): the PostgreSQL database setting does not fit", error.Message, StringComparison.Ordinal);
        // Looks for a part of the password, so a message that quotes it cut short fails as well.
        Assert.DoesNotContain("hunter2", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Aspnetcore_urls_and_kestrel_endpoints_are_handed_to_kestrel()
    {
        // The space after the semicolon is deliberate: the list must be split and trimmed, or the
        // second address would start with a blank.
        _layers.Variable("ASPNETCORE_URLS", "http://0.0.0.0:8080; https://[::]:8443")
            .File("""{ "Kestrel": { "Endpoints": { "Https": { "Url": "https://0.0.0.0:443", "Certificate": { "Path": "/etc/spot/cert.pem" } } } } }""");

        var options = _layers.Read();

        Assert.Equal(["http://0.0.0.0:8080", "https://[::]:8443"], options.Urls);
        // The key starts at Endpoints, not at Kestrel, because the options hold the Kestrel
        // section itself and keys are looked up relative to it.
        Assert.Equal("/etc/spot/cert.pem", options.Kestrel?["Endpoints:Https:Certificate:Path"]);
    }

    /// <summary>
    /// Each port in a list becomes an address of its own, with the http ports before the https
    /// ones. "8080;8081" together with "8443" therefore gives three addresses.
    /// </summary>
    [Theory]
    [InlineData("8080", null, "http://*:8080")]
    [InlineData("8080;8081", "8443", "http://*:8080 http://*:8081 https://*:8443")]
    public void Container_ports_are_listened_to_on_every_interface(string httpPorts, string? httpsPorts, string expected)
    {
        _layers.Variable("ASPNETCORE_HTTP_PORTS", httpPorts);
        if (httpsPorts is not null)
        {
            _layers.Variable("ASPNETCORE_HTTPS_PORTS", httpsPorts);
        }

        Assert.Equal(expected, string.Join(' ', _layers.Read().Urls));
    }

    [Fact]
    public void Urls_win_over_container_ports()
    {
        _layers.Variable("ASPNETCORE_HTTP_PORTS", "8080").Variable("ASPNETCORE_URLS", "http://127.0.0.1:9000");

        Assert.Equal(["http://127.0.0.1:9000"], _layers.Read().Urls);
    }

    /// <summary>
    /// Without the variable the switch is off, and capitals in the value do not matter.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("true", true)]
    [InlineData("False", false)]
    public void The_forwarded_headers_switch_is_read_as_aspnet_core_names_it(string? value, bool expected)
    {
        if (value is not null)
        {
            _layers.Variable("ASPNETCORE_FORWARDEDHEADERS_ENABLED", value);
        }

        Assert.Equal(expected, _layers.Read().ForwardedHeaders);
    }

    /// <summary>
    /// Either option is enough to drop both the addresses from the environment and the endpoints
    /// from the file, so the server does not also listen where those say.
    /// </summary>
    [Theory]
    [InlineData("--port", "9090")]
    [InlineData("--listen", "0.0.0.0")]
    public void A_listen_address_or_port_replaces_the_urls_and_endpoints(string option, string value)
    {
        _layers.Variable("ASPNETCORE_URLS", "http://0.0.0.0:8080")
            .File("""{ "Kestrel": { "Endpoints": { "Http": { "Url": "http://0.0.0.0:80" } } } }""");

        var options = _layers.Read(option, value);

        Assert.Empty(options.Urls);
        Assert.Null(options.Kestrel);
    }

    /// <summary>
    /// Most rows give a value outside the allowed form or range; the last three give keys the
    /// server does not know, including a plain value on RateLimit, which is a section. A window of
    /// "60" is refused although TimeSpan.Parse would read it as 60 days. The variable prefix
    /// ASPNETCORE_ is missing from the expected key because it is removed when the variables are
    /// read.
    /// </summary>
    [Theory]
    [InlineData("Catalogue__Port", "http", "Catalogue:Port = \"http\" is not a port number (0 to 65535) (the option --port)")]
    [InlineData("Catalogue__Port", "70000", "Catalogue:Port = \"70000\" is not a port number")]
    [InlineData("Catalogue__Listen", "localhost", "Catalogue:Listen = \"localhost\" is not an IP address (the option --listen)")]
    [InlineData("Catalogue__Only", "neither", "Catalogue:Only = \"neither\" is not primary, backup or both")]
    [InlineData("Catalogue__Stars", "0", "Catalogue:Stars = \"0\" is not a number of stars (1 to 100)")]
    [InlineData("Catalogue__Stars", "-3", "Catalogue:Stars = \"-3\" is not a number of stars")]
    [InlineData("Catalogue__PrimaryBase", "ftp://example.org/", "Catalogue:PrimaryBase = \"ftp://example.org/\" is not an absolute http or https address")]
    [InlineData("Catalogue__BackupBase", "/spot/", "Catalogue:BackupBase = \"/spot/\" is not an absolute http or https address")]
    [InlineData("Catalogue__Database", "", "Catalogue:Database = \"\" is not a database")]
    [InlineData("Catalogue__RateLimit__PermitLimit", "-1", "Catalogue:RateLimit:PermitLimit = \"-1\" is not a number of ratings (0 for no limit) (the option --rate-limit)")]
    [InlineData("Catalogue__RateLimit__Window", "60", "Catalogue:RateLimit:Window = \"60\" is not a time span such as 00:01:00 (the option --rate-window)")]
    [InlineData("Catalogue__RateLimit__Window", "00:00:00", "Catalogue:RateLimit:Window = \"00:00:00\" is not a time span")]
    [InlineData("Catalogue__RequestLog", "on", "Catalogue:RequestLog = \"on\" is not true or false (the option --request-log)")]
    [InlineData("ASPNETCORE_FORWARDEDHEADERS_ENABLED", "yes", "FORWARDEDHEADERS_ENABLED = \"yes\" is not true or false")]
    [InlineData("Catalogue__Databse", "/var/lib/spot.db", "Catalogue:Databse is not a setting of the server")]
    [InlineData("Catalogue__RateLimit__Permits", "5", "Catalogue:RateLimit:Permits is not a setting of the server")]
    [InlineData("Catalogue__RateLimit", "5", "Catalogue:RateLimit is not a setting of the server")]
    public void A_value_that_does_not_fit_is_refused_with_its_key(string variable, string value, string expected)
    {
        _layers.Variable(variable, value);

        var error = Assert.Throws<ArgumentException>(() => _layers.Read());

        // The expected text is a fragment of the message, so a row may leave out the range or the
        // option that follows.
        Assert.Contains(expected, error.Message, StringComparison.Ordinal);
        // The message has to stay on one line, since the server program prints it as a single line
        // of errors.
        Assert.DoesNotContain('\n', error.Message);
    }

    [Fact]
    public void A_settings_file_that_is_not_json_is_refused_with_its_name()
    {
        // The .NET JSON configuration provider accepts a trailing comma, so it is the bracket of
        // the wrong kind at the end that makes this unreadable.
        _layers.File("""{ "Catalogue": { "Stars": 3, } ]""");

        // Calls Configuration instead of Read, as the failure belongs to loading the file and
        // comes before any setting is interpreted.
        var error = Assert.Throws<InvalidDataException>(() => _layers.Configuration());

        // The settings file is looked for in the server's folder, which is separate from the
        // working folder that relative paths start from.
        Assert.Contains(Path.Combine(_layers.ServerFolder, "appsettings.json"), error.Message, StringComparison.Ordinal);
    }
}
