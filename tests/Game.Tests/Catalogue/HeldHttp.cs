/*
 * Puts a gate in front of another transport: a request whose URL equals the held one waits until
 * the test opens the gate, while other requests go straight on to the inner transport. A test can
 * look for Asked, check the game while the request hangs, then call Release. The gate stays open
 * from then on, so later requests to that address pass at once.
 */
using SpotTheDifference.Platform.Services;

namespace SpotTheDifference.Tests.Catalogue;

/// <summary>The real transport, with the requests to one address held back until the test lets them go.</summary>
internal sealed class HeldHttp(IHttp inner, string heldUrl) : IHttp
{
    /// <summary>
    /// Continuations run asynchronously, so a held request does not resume inside the test's call
    /// to Release.
    /// </summary>
    private readonly TaskCompletionSource _release = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public bool Asked { get; private set; }

    /// <summary>
    /// TrySetResult makes a second call harmless, where SetResult would throw.
    /// </summary>
    public void Release() => _release.TrySetResult();

    public async Task<HttpResult> GetAsync(string url, TimeSpan? timeout = null, IProgress<float>? progress = null, TimeSpan? stallTimeout = null, CancellationToken cancellationToken = default)
    {
        await HoldIfAsked(url).ConfigureAwait(false);
        return await inner.GetAsync(url, timeout, progress, stallTimeout, cancellationToken).ConfigureAwait(false);
    }

    public async Task<HttpResult> GetToFileAsync(string url, string file, TimeSpan? timeout = null, IProgress<float>? progress = null, TimeSpan? stallTimeout = null, CancellationToken cancellationToken = default)
    {
        await HoldIfAsked(url).ConfigureAwait(false);
        return await inner.GetToFileAsync(url, file, timeout, progress, stallTimeout, cancellationToken).ConfigureAwait(false);
    }

    private async Task HoldIfAsked(string url)
    {
        if (url == heldUrl)
        {
            Asked = true;
            await _release.Task.ConfigureAwait(false);
        }
    }
}
