namespace SpotTheDifference.Platform.Services;

/// <summary>
/// HTTP GET through one shared client. "file:///" addresses read the file, and a read failure is a
/// connection error. The progress callback reports received bytes ÷ Content-Length (0..1) from the
/// transfer's thread; callers marshal it themselves. The timeout bounds the whole request; the stall
/// timeout fails a request that receives no byte for that long, however long it has run. The task
/// completes on a worker thread.
/// </summary>
public interface IHttp
{
    Task<HttpResult> GetAsync(string url, TimeSpan? timeout = null, IProgress<float>? progress = null, TimeSpan? stallTimeout = null, CancellationToken cancellationToken = default);

    /// <summary>
    /// As <see cref="GetAsync"/>, with the body written to a new file at <paramref name="file"/> as it arrives,
    /// never held whole in memory; the result's body is empty. The file is left only after a success; a file
    /// that cannot be created or written ends the request as <see cref="HttpOutcome.NotWritten"/>.
    /// </summary>
    Task<HttpResult> GetToFileAsync(string url, string file, TimeSpan? timeout = null, IProgress<float>? progress = null, TimeSpan? stallTimeout = null, CancellationToken cancellationToken = default);
}
