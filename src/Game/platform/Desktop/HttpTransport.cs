using System.Net;
using SpotTheDifference.Platform.Services;

namespace SpotTheDifference.Platform.Desktop;

/// <summary>
/// GET over one client shared by the whole process. Outcomes: an answer with a success status is a
/// success, an error status a protocol error, no answer (refused, unreachable, timed out, cut off) a
/// connection error. "file:///" addresses read the file on a worker. Any thread; never completes on the
/// caller's synchronisation context.
/// </summary>
public sealed class HttpTransport : IHttp
{
    /// <summary>Large enough for any category bundle, small enough that a runaway answer cannot eat the memory.</summary>
    public const long MaxBodyBytes = 512L * 1024 * 1024;

    private const int ChunkBytes = 1024 * 1024;

    /// <summary>Progress is reported in steps of a quarter per cent: finer than any bar shows, and few posts.</summary>
    private const float ProgressStep = 0.0025f;

    private static readonly HttpClient SharedClient = new(new SocketsHttpHandler
    {
        PooledConnectionLifetime = TimeSpan.FromMinutes(5),
        AutomaticDecompression = DecompressionMethods.All,
        ConnectTimeout = TimeSpan.FromSeconds(15),
    })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    public Task<HttpResult> GetAsync(string url, TimeSpan? timeout = null, IProgress<float>? progress = null, TimeSpan? stallTimeout = null, CancellationToken cancellationToken = default)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri))
        {
            return Task.FromResult(Failed(HttpOutcome.ConnectionError, 0, $"'{url}' is not an absolute address"));
        }

        return uri.Scheme switch
        {
            "file" => Task.Run(() => ReadFileAsync(uri, cancellationToken), cancellationToken),
            "http" or "https" => Task.Run(() => FetchAsync(uri, timeout, stallTimeout, progress, cancellationToken), cancellationToken),
            _ => Task.FromResult(Failed(HttpOutcome.ConnectionError, 0, $"unsupported address scheme '{uri.Scheme}'")),
        };
    }

    private static async Task<HttpResult> ReadFileAsync(Uri uri, CancellationToken cancellationToken)
    {
        try
        {
            var bytes = await File.ReadAllBytesAsync(uri.LocalPath, cancellationToken).ConfigureAwait(false);
            return new HttpResult(HttpOutcome.Success, 200, bytes, string.Empty);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Failed(HttpOutcome.ConnectionError, 0, e.Message);
        }
    }

    private static async Task<HttpResult> FetchAsync(Uri uri, TimeSpan? timeout, TimeSpan? stallTimeout, IProgress<float>? progress, CancellationToken cancellationToken)
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken);
        if (timeout is { } time && time > TimeSpan.Zero)
        {
            limit.CancelAfter(time);
        }

        // Pushed back whenever bytes arrive, so it fires only after that long without any.
        using var stall = new CancellationTokenSource();
        using var either = CancellationTokenSource.CreateLinkedTokenSource(limit.Token, stall.Token);
        void Alive()
        {
            if (stallTimeout is { } quiet && quiet > TimeSpan.Zero)
            {
                stall.CancelAfter(quiet);
            }
        }

        try
        {
            Alive();
            using var response = await SharedClient.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, either.Token).ConfigureAwait(false);
            Alive();
            var status = (int)response.StatusCode;
            if (!response.IsSuccessStatusCode)
            {
                return Failed(HttpOutcome.ProtocolError, status, $"HTTP/{response.Version} {status} {response.ReasonPhrase}");
            }

            var body = await ReadBodyAsync(response.Content, progress, Alive, either.Token).ConfigureAwait(false);
            return new HttpResult(HttpOutcome.Success, status, body, string.Empty);
        }
        catch (OperationCanceledException) when (!cancellationToken.IsCancellationRequested)
        {
            return Failed(HttpOutcome.ConnectionError, 0, stall.IsCancellationRequested
                ? $"Request stalled: nothing received for {stallTimeout!.Value.TotalSeconds:0.#} s"
                : "Request timeout");
        }
        catch (HttpRequestException e)
        {
            return Failed(HttpOutcome.ConnectionError, 0, e.Message);
        }
        catch (IOException e)
        {
            return Failed(HttpOutcome.ConnectionError, 0, e.Message);
        }
        catch (InvalidDataException e)
        {
            return Failed(HttpOutcome.ConnectionError, 0, e.Message);
        }
    }

    private static async Task<byte[]> ReadBodyAsync(HttpContent content, IProgress<float>? progress, Action alive, CancellationToken cancellationToken)
    {
        var length = content.Headers.ContentLength;
        if (length > MaxBodyBytes)
        {
            throw new InvalidDataException($"the answer announces {length} bytes, more than the {MaxBodyBytes} allowed");
        }

        await using var stream = await content.ReadAsStreamAsync(cancellationToken).ConfigureAwait(false);
        return length is { } known
            ? await ReadKnownLengthAsync(stream, (int)known, progress, alive, cancellationToken).ConfigureAwait(false)
            : await ReadUnknownLengthAsync(stream, alive, cancellationToken).ConfigureAwait(false);
    }

    /// <summary>
    /// Reads into the final array through a chunk of its own: the socket keeps the last buffer it was given
    /// for as long as the connection stays in the pool, which must not be a whole bundle.
    /// </summary>
    private static async Task<byte[]> ReadKnownLengthAsync(Stream stream, int length, IProgress<float>? progress, Action alive, CancellationToken cancellationToken)
    {
        var body = new byte[length];
        var chunk = new byte[Math.Min(ChunkBytes, Math.Max(1, length))];
        var received = 0;
        var reported = 0f;
        while (received < length)
        {
            var read = await stream.ReadAsync(chunk.AsMemory(0, Math.Min(chunk.Length, length - received)), cancellationToken).ConfigureAwait(false);
            if (read == 0)
            {
                throw new IOException($"the answer was cut off after {received} of {length} bytes");
            }

            alive();
            chunk.AsSpan(0, read).CopyTo(body.AsSpan(received));
            received += read;
            var share = received / (float)length;
            if (progress is not null && (share - reported >= ProgressStep || received == length))
            {
                reported = share;
                progress.Report(share);
            }
        }

        if (await stream.ReadAsync(new byte[1], cancellationToken).ConfigureAwait(false) > 0)
        {
            throw new IOException($"the answer is longer than the {length} bytes it announced");
        }

        return body;
    }

    private static async Task<byte[]> ReadUnknownLengthAsync(Stream stream, Action alive, CancellationToken cancellationToken)
    {
        using var body = new MemoryStream();
        var buffer = new byte[ChunkBytes];
        int read;
        while ((read = await stream.ReadAsync(buffer, cancellationToken).ConfigureAwait(false)) > 0)
        {
            alive();
            body.Write(buffer, 0, read);
            if (body.Length > MaxBodyBytes)
            {
                throw new InvalidDataException($"the answer is longer than the {MaxBodyBytes} bytes allowed");
            }
        }

        return body.ToArray();
    }

    private static HttpResult Failed(HttpOutcome outcome, int status, string error) => new(outcome, status, [], error);
}
