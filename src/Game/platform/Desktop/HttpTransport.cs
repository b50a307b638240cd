using System.Net;
using SpotTheDifference.Platform.Services;

namespace SpotTheDifference.Platform.Desktop;

/// <summary>
/// GET over one client shared by the whole process. Outcomes: an answer with a success status is a
/// success, an error status a protocol error, no answer (refused, unreachable, timed out, cut off) a
/// connection error, and a body that cannot be written to the file asked for is not written. "file:///"
/// addresses read the file on a worker. Any thread; never completes on the caller's synchronisation context.
/// </summary>
public sealed class HttpTransport : IHttp
{
    /// <summary>Large enough for any category bundle, small enough that a runaway answer cannot eat the memory.</summary>
    public const long MaxBodyBytes = 512L * 1024 * 1024;

    private const int ChunkBytes = 64 * 1024;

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

    public Task<HttpResult> GetAsync(string url, TimeSpan? timeout = null, IProgress<float>? progress = null, TimeSpan? stallTimeout = null, CancellationToken cancellationToken = default) =>
        Get(url, null, timeout, progress, stallTimeout, cancellationToken);

    public Task<HttpResult> GetToFileAsync(string url, string file, TimeSpan? timeout = null, IProgress<float>? progress = null, TimeSpan? stallTimeout = null, CancellationToken cancellationToken = default)
    {
        ArgumentNullException.ThrowIfNull(file);
        return Get(url, file, timeout, progress, stallTimeout, cancellationToken);
    }

    private static Task<HttpResult> Get(string url, string? file, TimeSpan? timeout, IProgress<float>? progress, TimeSpan? stallTimeout, CancellationToken cancellationToken)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri))
        {
            return Task.FromResult(Failed(HttpOutcome.ConnectionError, 0, $"'{url}' is not an absolute address"));
        }

        return uri.Scheme switch
        {
            "file" => Task.Run(() => ReadFileAsync(uri, file, progress, cancellationToken), cancellationToken),
            "http" or "https" => Task.Run(() => FetchAsync(uri, file, timeout, stallTimeout, progress, cancellationToken), cancellationToken),
            _ => Task.FromResult(Failed(HttpOutcome.ConnectionError, 0, $"unsupported address scheme '{uri.Scheme}'")),
        };
    }

    private static async Task<HttpResult> ReadFileAsync(Uri uri, string? file, IProgress<float>? progress, CancellationToken cancellationToken)
    {
        try
        {
            await using var source = new FileStream(uri.LocalPath, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0, FileOptions.Asynchronous);
            var body = await ReceiveAsync(source, source.Length, file, progress, () => { }, cancellationToken).ConfigureAwait(false);
            return new HttpResult(HttpOutcome.Success, 200, body, string.Empty);
        }
        catch (NotWrittenException e)
        {
            return Failed(HttpOutcome.NotWritten, 0, e.Message);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return Failed(HttpOutcome.ConnectionError, 0, e.Message);
        }
    }

    private static async Task<HttpResult> FetchAsync(Uri uri, string? file, TimeSpan? timeout, TimeSpan? stallTimeout, IProgress<float>? progress, CancellationToken cancellationToken)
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

        var status = 0;
        try
        {
            Alive();
            using var response = await SharedClient.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, either.Token).ConfigureAwait(false);
            Alive();
            status = (int)response.StatusCode;
            if (!response.IsSuccessStatusCode)
            {
                return Failed(HttpOutcome.ProtocolError, status, $"HTTP/{response.Version} {status} {response.ReasonPhrase}");
            }

            await using var stream = await response.Content.ReadAsStreamAsync(either.Token).ConfigureAwait(false);
            var body = await ReceiveAsync(stream, response.Content.Headers.ContentLength, file, progress, Alive, either.Token).ConfigureAwait(false);
            return new HttpResult(HttpOutcome.Success, status, body, string.Empty);
        }
        catch (OperationCanceledException) when (!cancellationToken.IsCancellationRequested)
        {
            return Failed(HttpOutcome.ConnectionError, 0, stall.IsCancellationRequested
                ? $"Request stalled: nothing received for {stallTimeout!.Value.TotalSeconds:0.#} s"
                : "Request timeout");
        }
        catch (NotWrittenException e)
        {
            return Failed(HttpOutcome.NotWritten, status, e.Message);
        }
        catch (Exception e) when (e is HttpRequestException or IOException or InvalidDataException)
        {
            return Failed(HttpOutcome.ConnectionError, 0, e.Message);
        }
    }

    /// <summary>
    /// The body as an array, or an empty one once it is all in a new <paramref name="file"/>, which is
    /// deleted again when the body does not arrive whole. A file that is there already is not written.
    /// </summary>
    private static async Task<byte[]> ReceiveAsync(Stream source, long? length, string? file, IProgress<float>? progress, Action alive, CancellationToken cancellationToken)
    {
        if (length > MaxBodyBytes)
        {
            throw new InvalidDataException($"the answer announces {length} bytes, more than the {MaxBodyBytes} allowed");
        }

        if (file is null)
        {
            // Sized to an announced length, the stream's own array is the body: no second copy.
            using var memory = length is { } known ? new MemoryStream((int)known) : new MemoryStream();
            await CopyAsync(source, length, memory, progress, alive, cancellationToken).ConfigureAwait(false);
            return memory.Length == memory.Capacity ? memory.GetBuffer() : memory.ToArray();
        }

        // Created before the guard: a file that was there already is not this request's to delete.
        var target = CreateFile(file);
        var whole = false;
        try
        {
            await using (target)
            {
                await CopyAsync(source, length, target, progress, alive, cancellationToken).ConfigureAwait(false);
            }

            whole = true;
            return [];
        }
        finally
        {
            if (!whole)
            {
                DeleteIfThere(file);
            }
        }
    }

    private static FileStream CreateFile(string file)
    {
        try
        {
            return new FileStream(file, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0, FileOptions.Asynchronous);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new NotWrittenException(file, e);
        }
    }

    /// <summary>
    /// Copies the body through a chunk of its own, small enough to stay out of the large object heap: the
    /// socket keeps the last buffer it was given for as long as the connection stays in the pool, which must
    /// not be a whole bundle. An announced length is held to exactly.
    /// </summary>
    private static async Task CopyAsync(Stream source, long? length, Stream destination, IProgress<float>? progress, Action alive, CancellationToken cancellationToken)
    {
        var chunk = new byte[ChunkBytes];
        var received = 0L;
        var reported = 0f;
        while (length is not { } whole || received < whole)
        {
            var wanted = length is { } total ? (int)Math.Min(chunk.Length, total - received) : chunk.Length;
            var read = await source.ReadAsync(chunk.AsMemory(0, wanted), cancellationToken).ConfigureAwait(false);
            if (read == 0)
            {
                if (length is { } announced)
                {
                    throw new IOException($"the answer was cut off after {received} of {announced} bytes");
                }

                break;
            }

            alive();
            received += read;
            if (received > MaxBodyBytes)
            {
                throw new InvalidDataException($"the answer is longer than the {MaxBodyBytes} bytes allowed");
            }

            try
            {
                await destination.WriteAsync(chunk.AsMemory(0, read), cancellationToken).ConfigureAwait(false);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                throw new NotWrittenException(destination is FileStream target ? target.Name : "memory", e);
            }

            if (length is { } size && progress is not null && (received / (float)size - reported >= ProgressStep || received == size))
            {
                reported = received / (float)size;
                progress.Report(reported);
            }
        }

        if (length is { } stated && await source.ReadAsync(chunk.AsMemory(0, 1), cancellationToken).ConfigureAwait(false) > 0)
        {
            throw new IOException($"the answer is longer than the {stated} bytes it announced");
        }
    }

    private static void DeleteIfThere(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A leftover partial file only takes room; nothing reads it as a whole one.
        }
    }

    private static HttpResult Failed(HttpOutcome outcome, int status, string error) => new(outcome, status, [], error);

    /// <summary>A body that could not be written where it was asked to go, told apart from a transfer that failed.</summary>
    private sealed class NotWrittenException(string target, Exception inner)
        : Exception($"the answer could not be written to {target} ({inner.Message})", inner);
}
