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

    private const int ChunkBytes = 64 * 1024;

    private static readonly HttpClient SharedClient = new(new SocketsHttpHandler
    {
        PooledConnectionLifetime = TimeSpan.FromMinutes(5),
        AutomaticDecompression = DecompressionMethods.All,
        ConnectTimeout = TimeSpan.FromSeconds(15),
    })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    public Task<HttpResult> GetAsync(string url, TimeSpan? timeout = null, IProgress<float>? progress = null, CancellationToken cancellationToken = default)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri))
        {
            return Task.FromResult(Failed(HttpOutcome.ConnectionError, 0, $"'{url}' is not an absolute address"));
        }

        return uri.Scheme switch
        {
            "file" => Task.Run(() => ReadFileAsync(uri, cancellationToken), cancellationToken),
            "http" or "https" => Task.Run(() => FetchAsync(uri, timeout, progress, cancellationToken), cancellationToken),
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

    private static async Task<HttpResult> FetchAsync(Uri uri, TimeSpan? timeout, IProgress<float>? progress, CancellationToken cancellationToken)
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken);
        if (timeout is { } time && time > TimeSpan.Zero)
        {
            limit.CancelAfter(time);
        }

        try
        {
            using var response = await SharedClient.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, limit.Token).ConfigureAwait(false);
            var status = (int)response.StatusCode;
            if (!response.IsSuccessStatusCode)
            {
                return Failed(HttpOutcome.ProtocolError, status, $"HTTP/{response.Version} {status} {response.ReasonPhrase}");
            }

            var body = await ReadBodyAsync(response.Content, progress, limit.Token).ConfigureAwait(false);
            return new HttpResult(HttpOutcome.Success, status, body, string.Empty);
        }
        catch (OperationCanceledException) when (!cancellationToken.IsCancellationRequested)
        {
            return Failed(HttpOutcome.ConnectionError, 0, "Request timeout");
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

    private static async Task<byte[]> ReadBodyAsync(HttpContent content, IProgress<float>? progress, CancellationToken cancellationToken)
    {
        var length = content.Headers.ContentLength;
        if (length > MaxBodyBytes)
        {
            throw new InvalidDataException($"the answer announces {length} bytes, more than the {MaxBodyBytes} allowed");
        }

        await using var stream = await content.ReadAsStreamAsync(cancellationToken).ConfigureAwait(false);
        using var body = new MemoryStream(length is { } known ? (int)known : ChunkBytes);
        var buffer = new byte[ChunkBytes];
        int read;
        while ((read = await stream.ReadAsync(buffer, cancellationToken).ConfigureAwait(false)) > 0)
        {
            body.Write(buffer, 0, read);
            if (body.Length > MaxBodyBytes)
            {
                throw new InvalidDataException($"the answer is longer than the {MaxBodyBytes} bytes allowed");
            }

            if (length is > 0 && progress is not null)
            {
                progress.Report(Math.Min(1f, body.Length / (float)length.Value));
            }
        }

        if (length is { } expected && body.Length != expected)
        {
            throw new IOException($"the answer was cut off after {body.Length} of {expected} bytes");
        }

        return body.ToArray();
    }

    private static HttpResult Failed(HttpOutcome outcome, int status, string error) => new(outcome, status, [], error);
}
