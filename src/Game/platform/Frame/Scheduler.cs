using SpotTheDifference.Platform.Services;

namespace SpotTheDifference.Platform.Frame;

/// <summary>
/// Delayed calls on the game clock. A call runs in the first frame at or after its due time; calls due
/// in the same frame run by due time, then in the order they were scheduled. A call scheduled while the
/// frame's calls run waits for the next frame, even with no delay. Calls are reachable by owner and name
/// for cancelling, as well as through the handle. UI thread only.
/// </summary>
public sealed class Scheduler(IGameClock clock)
{
    private readonly List<ScheduledCall> _pending = [];
    private readonly List<ScheduledCall> _due = [];
    private long _sequence;

    public ScheduledCall Invoke(object owner, string name, double delaySeconds, Action action)
    {
        var call = new ScheduledCall(owner, name, clock.Now + Math.Max(0, delaySeconds), _sequence++, action);
        _pending.Add(call);
        return call;
    }

    /// <summary>
    /// Cancels every pending call of this owner with this name, including one that is due in the frame
    /// now running but has not run yet.
    /// </summary>
    public void CancelInvoke(object owner, string name)
    {
        foreach (var call in _pending)
        {
            if (IsWaiting(call, owner, name))
            {
                call.Cancel();
            }
        }

        foreach (var call in _due)
        {
            if (IsWaiting(call, owner, name))
            {
                call.Cancel();
            }
        }

        _pending.RemoveAll(c => c.IsCancelled);
    }

    /// <summary>True while a call of this owner with this name waits to run, also during the frame it is due in.</summary>
    public bool IsInvoking(object owner, string name) =>
        _pending.Exists(c => IsWaiting(c, owner, name)) || _due.Exists(c => IsWaiting(c, owner, name));

    private static bool IsWaiting(ScheduledCall call, object owner, string name) =>
        call.Owner == owner && call.Name == name && !call.IsCancelled && !call.HasRun;

    public int PendingCount => _pending.Count;

    public void RunDue()
    {
        var now = clock.Now;
        _due.Clear();
        for (var i = _pending.Count - 1; i >= 0; i--)
        {
            var call = _pending[i];
            if (call.IsCancelled)
            {
                _pending.RemoveAt(i);
            }
            else if (call.Due <= now)
            {
                _due.Add(call);
                _pending.RemoveAt(i);
            }
        }

        _due.Sort(ByDueThenOrder);
        foreach (var call in _due)
        {
            if (!call.IsCancelled)
            {
                call.Run();
            }
        }

        _due.Clear();
    }

    private static int ByDueThenOrder(ScheduledCall a, ScheduledCall b)
    {
        var byDue = a.Due.CompareTo(b.Due);
        return byDue != 0 ? byDue : a.Sequence.CompareTo(b.Sequence);
    }
}
