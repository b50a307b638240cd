using System.Globalization;
using System.Net.Sockets;
using System.Text;

namespace SpotTheDifference.Content.Tests.Server;

/// <summary>
/// Sends a request line exactly as written, which HttpClient would not (it removes "../" and re-encodes), so
/// that tests can try what a hostile client would send.
/// </summary>
internal static class RawHttp
{
    public static async Task<int> GetStatusAsync(Uri server, string rawTarget)
    {
        using var tcp = new TcpClient();
        await tcp.ConnectAsync(server.Host, server.Port);
        await using var stream = tcp.GetStream();
        var request = $"GET {rawTarget} HTTP/1.1\r\nHost: {server.Authority}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(request));
        using var reader = new StreamReader(stream, Encoding.ASCII);
        var statusLine = await reader.ReadLineAsync() ?? throw new IOException("the server closed the connection without an answer");
        return int.Parse(statusLine.Split(' ')[1], CultureInfo.InvariantCulture);
    }
}
