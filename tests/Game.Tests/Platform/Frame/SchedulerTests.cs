/*
 * Checks when Scheduler runs delayed calls, in which order, and how they are cancelled. Time
 * stands still until a test advances _clock, and nothing runs until it calls RunDue, which stands
 * for one frame. Most calls go through the Schedule helper, which uses _owner and adds the call's
 * name to _ran when it runs, so the list shows both what ran and in which order.
 */
using SpotTheDifference.Platform.Frame;
using SpotTheDifference.Platform.Services;

namespace SpotTheDifference.Tests.Platform.Frame;

public sealed class SchedulerTests
{
    private readonly GameClock _clock = new(new DateTime(2026, 6, 15, 12, 0, 0));
    private readonly Scheduler _scheduler;
    private readonly List<string> _ran = [];
    private readonly object _owner = new();

    public SchedulerTests() => _scheduler = new Scheduler(_clock);

    [Fact]
    public void Calls_due_in_the_same_frame_run_by_due_time_then_in_the_order_they_were_scheduled()
    {
        Schedule("late", 0.5);
        Schedule("first of two at 0.25", 0.25);
        Schedule("second of two at 0.25", 0.25);
        _clock.Advance(0.125);
        // Scheduled at 0.125 with a delay of 0.125, so it is due at 0.25 like the two before it
        // and follows them by order of scheduling. These fractions are exact in binary, so the tie
        // is a real one.
        Schedule("third at 0.25, scheduled later with a shorter delay", 0.125);
        // Delay 0 at time 0.125: due before all the others although scheduled last.
        Schedule("earliest", 0.125 - 0.125);

        _clock.Advance(1);
        _scheduler.RunDue();

        Assert.Equal(["earliest", "first of two at 0.25", "second of two at 0.25", "third at 0.25, scheduled later with a shorter delay", "late"], _ran);
    }

    [Fact]
    public void A_call_runs_in_the_first_frame_at_or_after_its_due_time_and_only_once()
    {
        Schedule("call", 0.5);

        _clock.Advance(0.25);
        _scheduler.RunDue();
        Assert.Empty(_ran);
        Assert.True(_scheduler.IsInvoking(_owner, "call"));

        // The clock now stands at exactly 0.5, the due time, which already counts as due.
        _clock.Advance(0.25);
        _scheduler.RunDue();
        Assert.Equal(["call"], _ran);
        Assert.False(_scheduler.IsInvoking(_owner, "call"));

        // A further pass must find nothing, as the call was removed when it ran.
        _clock.Advance(1);
        _scheduler.RunDue();
        Assert.Equal(["call"], _ran);
    }

    [Fact]
    public void Cancel_by_owner_and_name_stops_every_call_of_that_name_of_that_owner_only()
    {
        var otherOwner = new object();
        Schedule("Fade", 0.25);
        Schedule("Fade", 0.5);
        Schedule("Blink", 0.25);
        // Same name and due time but another owner, so the cancellation below must leave it alone.
        _scheduler.Invoke(otherOwner, "Fade", 0.25, () => _ran.Add("other owner's Fade"));

        _scheduler.CancelInvoke(_owner, "Fade");

        Assert.False(_scheduler.IsInvoking(_owner, "Fade"));
        Assert.True(_scheduler.IsInvoking(_owner, "Blink"));
        Assert.True(_scheduler.IsInvoking(otherOwner, "Fade"));
        _clock.Advance(1);
        _scheduler.RunDue();
        Assert.Equal(["Blink", "other owner's Fade"], _ran);
    }

    [Fact]
    public void Names_are_matched_exactly()
    {
        Schedule("LeaveSplash", 0.25);

        _scheduler.CancelInvoke(_owner, "leaveSplash");

        Assert.True(_scheduler.IsInvoking(_owner, "LeaveSplash"));
        Assert.False(_scheduler.IsInvoking(_owner, "leaveSplash"));
    }

    [Fact]
    public void A_handle_cancels_its_own_call_and_leaves_others_of_the_same_name()
    {
        var first = Schedule("Tick", 0.25);
        var second = Schedule("Tick", 0.25);

        first.Cancel();

        Assert.True(_scheduler.IsInvoking(_owner, "Tick"));
        _clock.Advance(0.25);
        _scheduler.RunDue();
        Assert.Equal(["Tick"], _ran);
        // Both calls would add the same "Tick" to the list; only HasRun tells which of them ran.
        Assert.False(first.HasRun);
        Assert.True(second.HasRun);
    }

    [Fact]
    public void A_call_scheduled_while_the_frames_calls_run_waits_for_the_next_frame_even_without_delay()
    {
        _scheduler.Invoke(_owner, "outer", 0, () =>
        {
            _ran.Add("outer");
            Schedule("inner", 0);
        });

        _scheduler.RunDue();
        Assert.Equal(["outer"], _ran);
        Assert.True(_scheduler.IsInvoking(_owner, "inner"));

        // The clock has not moved: what "inner" waited for is another RunDue, not more time.
        _scheduler.RunDue();
        Assert.Equal(["outer", "inner"], _ran);
    }

    [Fact]
    public void A_call_that_cancels_by_name_a_later_call_due_in_the_same_frame_stops_it()
    {
        var sawPending = false;
        // Scheduled first, so at the shared due time of 0.25 it runs before LeaveSplash. Both are
        // already due when RunDue starts, so a cancellation made during the pass must still be
        // respected.
        _scheduler.Invoke(_owner, "ShowMenu", 0.25, () =>
        {
            _ran.Add("ShowMenu");
            sawPending = _scheduler.IsInvoking(_owner, "LeaveSplash");
            _scheduler.CancelInvoke(_owner, "LeaveSplash");
        });
        Schedule("LeaveSplash", 0.25);

        _clock.Advance(0.5);
        _scheduler.RunDue();

        Assert.True(sawPending, "the later call counts as pending until it runs");
        Assert.Equal(["ShowMenu"], _ran);
        Assert.False(_scheduler.IsInvoking(_owner, "LeaveSplash"));
    }

    [Fact]
    public void A_running_call_is_no_longer_pending_and_may_schedule_itself_again()
    {
        // Starts as true, so only the callback itself can make the assertion below hold.
        var insideItself = true;
        ScheduledCall? again = null;
        _scheduler.Invoke(_owner, "Repeat", 0.25, () =>
        {
            insideItself = _scheduler.IsInvoking(_owner, "Repeat");
            // The helper's callback only records the name, so the repetition ends after one round:
            // scheduled at 0.25, due at 0.5.
            again = Schedule("Repeat", 0.25);
        });

        _clock.Advance(0.25);
        _scheduler.RunDue();

        Assert.False(insideItself);
        Assert.True(_scheduler.IsInvoking(_owner, "Repeat"));
        _clock.Advance(0.25);
        _scheduler.RunDue();
        Assert.True(again!.HasRun);
    }

    private ScheduledCall Schedule(string name, double delay) => _scheduler.Invoke(_owner, name, delay, () => _ran.Add(name));
}
