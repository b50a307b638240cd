using System.Collections.Concurrent;

namespace SpotTheDifference.Platform.Frame;

/// <summary>
/// Resumes awaited step sequences on the UI thread: continuations posted from any thread wait in a queue
/// that the frame loop pumps once per frame. Work posted while the queue is pumped runs in the next frame,
/// so a sequence that keeps yielding cannot stall a frame.
/// </summary>
public sealed class UiSynchronizationContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _queue = new();
    private readonly int _uiThreadId = Environment.CurrentManagedThreadId;

    public bool IsUiThread => Environment.CurrentManagedThreadId == _uiThreadId;

    public int QueuedCount => _queue.Count;

    public override void Post(SendOrPostCallback d, object? state) => _queue.Enqueue((d, state));

    public override void Send(SendOrPostCallback d, object? state)
    {
        if (!IsUiThread)
        {
            throw new InvalidOperationException("Send from a worker thread would block on the UI thread; use Post.");
        }

        d(state);
    }

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what was queued before this call. UI thread only.</summary>
    public void Pump()
    {
        if (!IsUiThread)
        {
            throw new InvalidOperationException("Pump runs on the UI thread only.");
        }

        for (var count = _queue.Count; count > 0 && _queue.TryDequeue(out var item); count--)
        {
            item.Callback(item.State);
        }
    }
}
