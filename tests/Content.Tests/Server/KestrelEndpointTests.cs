/*
 * Starts the catalogue server from a settings file with a Kestrel section and checks that
 * endpoints, certificates and limits given there take effect. Each test writes its JSON through
 * SettingsLayers, reads it back as options together with command-line arguments for the content
 * and database paths, and starts a host from them. Port 0 in the addresses lets the system choose
 * a free port, so requests go to the address the host reports.
 */
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text.Json;
using SpotTheDifference.CatalogueServer;

namespace SpotTheDifference.Content.Tests.Server;

public sealed class KestrelEndpointTests : IDisposable
{
    private readonly SettingsLayers _layers = new();
    private readonly TestContent _content = TestContent.Standard();

    public void Dispose()
    {
        _content.Dispose();
        _layers.Dispose();
    }

    [Fact]
    public async Task An_https_endpoint_with_a_certificate_file_serves_the_catalogue_and_takes_ratings()
    {
        using var certificate = SelfSigned();
        var certificatePath = Path.Combine(_layers.Root, "server.pem");
        var keyPath = Path.Combine(_layers.Root, "server.key");
        await File.WriteAllTextAsync(certificatePath, certificate.ExportCertificatePem());
        // The exported certificate PEM holds no private key, so the key goes into a file of its
        // own, which the settings name as KeyPath.
        await File.WriteAllTextAsync(keyPath, certificate.GetECDsaPrivateKey()!.ExportPkcs8PrivateKeyPem());
        _layers.File(JsonSerializer.Serialize(new
        {
            Kestrel = new { Endpoints = new { Https = new { Url = "https://127.0.0.1:0", Certificate = new { Path = certificatePath, KeyPath = keyPath } } } },
        }));
        // The arguments point the server at this test's content and put the database in its
        // scratch folder; the empty Log keeps the server's lines out of the test output.
        var options = _layers.Read("--content", _content.Root, "--database", Path.Combine(_content.Scratch, "ratings.db")) with { Log = _ => { } };

        await using var host = await CatalogueServerHost.StartAsync(options);
        // A self-signed certificate has no known authority behind it, so the default check would
        // refuse the connection. Comparing thumbprints accepts just this one and also proves that
        // the server presents the certificate from the file.
        using var handler = new HttpClientHandler
        {
            ServerCertificateCustomValidationCallback = (_, presented, _, _) => presented?.Thumbprint == certificate.Thumbprint,
        };
        using var client = new HttpClient(handler);

        Assert.Equal(Uri.UriSchemeHttps, host.BaseAddress.Scheme);
        Assert.Equal("OK\n", await client.GetStringAsync(host.Addresses.PingPath));
        Assert.StartsWith("https://127.0.0.1:", host.Addresses.RatingBase, StringComparison.Ordinal);
        Assert.Equal(HttpStatusCode.OK, (await client.GetAsync(host.Addresses.RatingBase + "/db/w.php?k1=GlimmerhornGames&k2=Rooms&k3=1&data=5")).StatusCode);
    }

    [Fact]
    public async Task An_https_endpoint_whose_certificate_file_is_missing_stops_the_start()
    {
        _layers.File(JsonSerializer.Serialize(new
        {
            Kestrel = new { Endpoints = new { Https = new { Url = "https://127.0.0.1:0", Certificate = new { Path = Path.Combine(_layers.Root, "missing.pem") } } } },
        }));
        var options = _layers.Read("--content", _content.Root, "--database", Path.Combine(_content.Scratch, "ratings.db")) with { Log = _ => { } };

        // The start itself has to fail, naming the file, rather than leave a server running
        // without its HTTPS endpoint.
        var error = await Assert.ThrowsAnyAsync<Exception>(() => CatalogueServerHost.StartAsync(options));

        Assert.Contains("missing.pem", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The request line is a little over 2 KiB. Without a setting it fits Kestrel's default of 8
    /// KiB and reaches the rating code, which answers 400; with a limit of 1024 bytes Kestrel
    /// refuses it first with 414. The differing status shows that the setting arrived.
    /// </summary>
    [Theory]
    [InlineData(null, HttpStatusCode.BadRequest)]
    [InlineData(1024, HttpStatusCode.RequestUriTooLong)]
    public async Task Kestrel_limits_from_the_settings_apply(int? maxRequestLine, HttpStatusCode expected)
    {
        // The two anonymous types differ, so the cast to object gives the conditional a common
        // type; the serializer still writes the properties of the actual object.
        var kestrel = maxRequestLine is { } limit
            ? (object)new { Endpoints = new { Http = new { Url = "http://127.0.0.1:0" } }, Limits = new { MaxRequestLineSize = limit } }
            : new { Endpoints = new { Http = new { Url = "http://127.0.0.1:0" } } };
        _layers.File(JsonSerializer.Serialize(new { Kestrel = kestrel }));
        var options = _layers.Read("--content", _content.Root, "--database", Path.Combine(_content.Scratch, "ratings.db")) with { Log = _ => { } };
        await using var host = await CatalogueServerHost.StartAsync(options);
        using var client = new HttpClient { BaseAddress = host.BaseAddress };

        // 2 KiB of a rating that is refused for its length once it gets through.
        using var response = await client.GetAsync("db/w.php?k1=GlimmerhornGames&k2=Rooms&k3=" + new string('x', 2048) + "&data=3");

        Assert.Equal(expected, response.StatusCode);
    }

    private static X509Certificate2 SelfSigned()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        // Valid from five minutes ago, so it already counts as valid when used. The returned
        // certificate carries its own private key and stays usable after the local key is
        // disposed, which the export to the key file needs.
        return request.CreateSelfSigned(DateTimeOffset.UtcNow.AddMinutes(-5), DateTimeOffset.UtcNow.AddDays(1));
    }
}
