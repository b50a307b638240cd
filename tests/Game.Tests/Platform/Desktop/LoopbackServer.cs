/*
 * Lets a test play the server side of an HTTP exchange through a delegate. Construction binds a
 * port and starts a background accept loop; each connection gets a task of its own, which reads
 * the request, passes its path and the stream to the delegate and closes the connection once the
 * delegate is done. The delegate replies through WriteHeadAsync and WriteAnswerAsync or with bytes
 * of its own. One cancellation source, shared by the loop and the connections, ends them on
 * disposal.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace SpotTheDifference.Tests.Platform.Desktop;

/// <summary>
/// A bare HTTP server on 127.0.0.1 that hands each request's path and the raw connection to the test, so a
/// test can answer what a well-behaved server never would: a body cut short, an answer that never comes.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so servers in parallel tests don't collide; the
    /// number is known only after Start.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    private readonly Func<string, Stream, CancellationToken, Task> _answer;

    public LoopbackServer(Func<string, Stream, CancellationToken, Task> answer)
    {
        _answer = answer;
        _listener.Start();
        Port = ((IPEndPoint)_listener.LocalEndpoint).Port;
        // Not awaited, as the loop runs until disposal. _answer has to be set by now, because a
        // client may connect at once.
        _ = AcceptAsync();
    }

    public int Port { get; }

    public string Url(string path) => $"http://127.0.0.1:{Port}{path}";

    /// <summary>A port on 127.0.0.1 that nothing listens on: bound once, then closed.</summary>
    public static int ClosedPort()
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return port;
    }

    /// <summary>
    /// With a null contentLength no length is announced, and the client takes the closing
    /// connection as the end of the body. Announcing more bytes than are then written gives a body
    /// cut short.
    /// </summary>
    public static async Task WriteHeadAsync(Stream stream, int status, string reason, long? contentLength, CancellationToken cancellationToken)
    {
        var head = new StringBuilder($"HTTP/1.1 {status} {reason}\r\nConnection: close\r\nContent-Type: application/octet-stream\r\n");
        if (contentLength is { } length)
        {
            head.Append("Content-Length: ").Append(length).Append("\r\n");
        }

        head.Append("\r\n");
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head.ToString()), cancellationToken);
        await stream.FlushAsync(cancellationToken);
    }

    public static async Task WriteAnswerAsync(Stream stream, int status, string reason, byte[] body, CancellationToken cancellationToken)
    {
        await WriteHeadAsync(stream, status, reason, body.Length, cancellationToken);
        await stream.WriteAsync(body, cancellationToken);
        await stream.FlushAsync(cancellationToken);
    }

    public void Dispose()
    {
        // Tokens are cancelled while the source still exists; a task that asks for the token after
        // its disposal gets an ObjectDisposedException, which AcceptAsync and ServeAsync catch.
        _stop.Cancel();
        _listener.Stop();
        _stop.Dispose();
    }

    private async Task AcceptAsync()
    {
        try
        {
            while (true)
            {
                var client = await _listener.AcceptTcpClientAsync(_stop.Token);
                // Not awaited, so an answer that hangs doesn't keep the next client waiting.
                _ = ServeAsync(client);
            }
        }
        catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
        {
            // The test is over.
        }
    }

    private async Task ServeAsync(TcpClient client)
    {
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                var path = await ReadRequestPathAsync(stream, _stop.Token);
                await _answer(path, stream, _stop.Token);
            }
            catch (Exception e) when (e is IOException or OperationCanceledException or ObjectDisposedException)
            {
                // The client went away or the test ended; either way the connection closes.
            }
        }
    }

    /// <summary>
    /// Reads until the bytes end in a blank line, since a request may arrive in pieces; it must
    /// therefore have no body. "GET /a.bin HTTP/1.1" gives "/a.bin".
    /// </summary>
    private static async Task<string> ReadRequestPathAsync(Stream stream, CancellationToken cancellationToken)
    {
        var received = new List<byte>();
        var buffer = new byte[1024];
        while (!EndsWithBlankLine(received))
        {
            var read = await stream.ReadAsync(buffer, cancellationToken);
            if (read == 0)
            {
                throw new IOException("the client closed before sending a whole request");
            }

            received.AddRange(buffer.AsSpan(0, read));
        }

        var requestLine = Encoding.ASCII.GetString([.. received]).Split("\r\n")[0];
        return requestLine.Split(' ')[1];
    }

    private static bool EndsWithBlankLine(List<byte> bytes) =>
        bytes.Count >= 4 && bytes[^4] == '\r' && bytes[^3] == '\n' && bytes[^2] == '\r' && bytes[^1] == '\n';
}
