using System.Net;
using SpotTheDifference.CatalogueServer;

namespace SpotTheDifference.Content.Tests.Server;

public sealed class ServerCommandLineTests
{
    [Fact]
    public void Serve_takes_the_content_folder_address_port_and_database()
    {
        var line = ServerCommandLine.Parse(["--content", "/srv/content", "--listen", "0.0.0.0", "--port", "8080", "--database", "/var/lib/ratings.db", "--only", "backup", "--stars", "3"]);

        Assert.Equal("serve", line.Command);
        Assert.Equal("/srv/content", line.Serve.ContentFolder);
        Assert.Equal(IPAddress.Any, line.Serve.ListenAddress);
        Assert.Equal(8080, line.Serve.Port);
        Assert.Equal("/var/lib/ratings.db", line.Serve.DatabasePath);
        Assert.Equal(CatalogueHalves.Backup, line.Serve.Halves);
        Assert.Equal(3, line.Serve.MaxStars);
    }

    [Fact]
    public void Serve_defaults_to_loopback_on_the_default_port()
    {
        var line = ServerCommandLine.Parse([]);

        Assert.Equal(IPAddress.Loopback, line.Serve.ListenAddress);
        Assert.Equal(ServerCommandLine.DefaultPort, line.Serve.Port);
        Assert.Equal(CatalogueHalves.Both, line.Serve.Halves);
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
    [InlineData("launch", "unknown command")]
    [InlineData("--port", "--port needs a value")]
    [InlineData("--port 99999", "not a port number")]
    [InlineData("--port -1", "not a port number")]
    [InlineData("--listen localhost", "not an IP address")]
    [InlineData("--only both", "not primary or backup")]
    [InlineData("--colour red", "unknown option --colour")]
    [InlineData("--stars 0", "not a number of stars")]
    [InlineData("--primary-base ftp://example.org/", "not an absolute http or https address")]
    [InlineData("publish --primary-base https://example.org/", "publish needs --out")]
    [InlineData("publish --out site", "publish needs --primary-base")]
    public void Mistakes_are_named(string args, string expected)
    {
        var error = Assert.Throws<ArgumentException>(() => ServerCommandLine.Parse(args.Split(' ')));

        Assert.Contains(expected, error.Message);
    }
}
