/*
 * Checks how the arguments are split into a command, its options and the configuration keys they
 * set. Parse does this without starting a server: serve options are passed on as text under their
 * keys, while publish options become properties of the result. Mistakes surface as an
 * ArgumentException.
 */
using SpotTheDifference.CatalogueServer;

namespace SpotTheDifference.Content.Tests.Server;

public sealed class ServerCommandLineTests
{
    [Fact]
    public void Serve_options_set_their_configuration_keys_as_given()
    {
        var line = ServerCommandLine.Parse(["serve", "--database", "Host=db;Database=spot", "--port", "8080", "--urls", "http://0.0.0.0:1;http://[::]:2", "--only", "backup"]);

        Assert.Equal("serve", line.Command);
        // The whole dictionary is compared, so a key set without being asked for fails too. Values
        // stay as text, and urls has no Catalogue prefix because it is ASP.NET Core's own key.
        Assert.Equal(
            new Dictionary<string, string?> { ["Catalogue:Database"] = "Host=db;Database=spot", ["Catalogue:Port"] = "8080", ["urls"] = "http://0.0.0.0:1;http://[::]:2", ["Catalogue:Only"] = "backup" },
            line.Settings);
    }

    [Fact]
    public void Publish_uses_the_primary_address_for_the_backup_when_none_is_given()
    {
        var line = ServerCommandLine.Parse(["publish", "--out", "site", "--primary-base", "https://cdn.example.org/"]);

        Assert.Equal("publish", line.Command);
        Assert.Equal("site", line.PublishFolder);
        Assert.Equal(new Uri("https://cdn.example.org/"), line.BackupBase);
    }

    [Theory]
    [InlineData("--version")]
    [InlineData("serve --port 1 --version")]
    public void Version_is_asked_for_anywhere_on_the_line(string args)
    {
        Assert.True(ServerCommandLine.Parse(args.Split(' ')).Version);
    }

    /// <summary>
    /// A line that starts with an option is read as serve, which is why "--out site" is reported as
    /// unknown for serve.
    /// </summary>
    [Theory]
    [InlineData("launch", "unknown command")]
    [InlineData("--port", "--port needs a value")]
    [InlineData("--colour red", "unknown option --colour")]
    [InlineData("--out site", "unknown option --out for serve")]
    [InlineData("publish --stars 3", "unknown option --stars for publish")]
    [InlineData("publish --out site --primary-base ftp://example.org/", "not an absolute http or https address")]
    [InlineData("publish --primary-base https://example.org/", "publish needs --out")]
    [InlineData("publish --out site", "publish needs --primary-base")]
    public void Mistakes_are_named(string args, string expected)
    {
        var error = Assert.Throws<ArgumentException>(() => ServerCommandLine.Parse(args.Split(' ')));

        Assert.Contains(expected, error.Message);
    }
}
