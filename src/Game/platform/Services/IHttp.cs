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
}
