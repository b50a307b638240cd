using System.Collections.Concurrent;
using SpotTheDifference.Platform.Services;

namespace SpotTheDifference.Tests.Catalogue;

/// <summary>The real transport, with a record of every request the game made: its address, its timeout and what <see cref="Observe"/> said then.</summary>
internal sealed class RecordingHttp(IHttp inner) : IHttp
{
    private readonly ConcurrentQueue<(string Url, TimeSpan? Timeout, string Observed)> _requests = new();

    /// <summary>Called on the calling (UI) thread as each request starts, to note the state of the game at that moment.</summary>
    public Func<string> Observe { get; set; } = () => string.Empty;

    public IReadOnlyList<(string Url, TimeSpan? Timeout, string Observed)> Requests => [.. _requests];

    public Task<HttpResult> GetAsync(string url, TimeSpan? timeout = null, IProgress<float>? progress = null, TimeSpan? stallTimeout = null, CancellationToken cancellationToken = default)
    {
        _requests.Enqueue((url, timeout, Observe()));
        return inner.GetAsync(url, timeout, progress, stallTimeout, cancellationToken);
    }

    public Task<HttpResult> GetToFileAsync(string url, string file, TimeSpan? timeout = null, IProgress<float>? progress = null, TimeSpan? stallTimeout = null, CancellationToken cancellationToken = default)
    {
        _requests.Enqueue((url, timeout, Observe()));
        return inner.GetToFileAsync(url, file, timeout, progress, stallTimeout, cancellationToken);
    }

    public int CountEndingWith(string end) => Requests.Count(r => r.Url.EndsWith(end, StringComparison.Ordinal));
}
