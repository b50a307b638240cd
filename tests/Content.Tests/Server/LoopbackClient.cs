using System.Net;
using System.Net.Sockets;

namespace SpotTheDifference.Content.Tests.Server;

/// <summary>
/// HTTP clients that connect from an address of their own on the loopback network (127.0.0.2, 127.0.0.3, ...),
/// so that a server on 127.0.0.1 sees them as different client addresses. Also used by bench/.
/// </summary>
internal static class LoopbackClient
{
    /// <summary>The n-th client address, n from 0: 127.0.0.2 onwards, never 127.0.0.1 itself.</summary>
    public static IPAddress Address(int n)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(n);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(n, 250 * 250);
        return new IPAddress([127, 0, (byte)((n + 2) / 250), (byte)((n + 2) % 250)]);
    }

    /// <summary>A client from <paramref name="local"/>; a small <paramref name="receiveBufferSize"/> (bytes) makes one that reads slowly hold the server back.</summary>
    public static HttpClient From(IPAddress local, Uri server, int connections = 1, int? receiveBufferSize = null) =>
        new(new SocketsHttpHandler
        {
            MaxConnectionsPerServer = connections,
            ConnectCallback = async (context, cancellationToken) =>
            {
                var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
                if (receiveBufferSize is { } bytes)
                {
                    socket.ReceiveBufferSize = bytes;
                }

                try
                {
                    socket.Bind(new IPEndPoint(local, 0));
                    await socket.ConnectAsync(context.DnsEndPoint, cancellationToken).ConfigureAwait(false);
                    return new NetworkStream(socket, ownsSocket: true);
                }
                catch
                {
                    socket.Dispose();
                    throw;
                }
            },
        })
        {
            BaseAddress = server,
            Timeout = TimeSpan.FromSeconds(60),
        };
}
