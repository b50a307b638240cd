/*
 * Checks that UiSynchronizationContext queues posted work and runs it only when its own thread
 * calls Pump. The test thread plays the UI thread: CurrentContext makes the context current, so
 * that awaits started afterwards post their continuations to it, and each Pump stands for one
 * frame. The tests cover results from a worker, repeated yields, posting during a pump, and calls
 * from a foreign thread.
 */
using SpotTheDifference.Platform.Frame;

namespace SpotTheDifference.Tests.Platform.Frame;

public sealed class UiSynchronizationContextTests
{
    [Fact]
    public void A_step_sequence_awaiting_a_worker_resumes_on_the_ui_thread_at_the_next_pump()
    {
        var context = new UiSynchronizationContext();
        var steps = new List<string>();
        var uiThread = Environment.CurrentManagedThreadId;
        // These starting values would fail the assertions at the end, so each has to be
        // overwritten by the code under test.
        var workerThread = uiThread;
        var resumedThread = 0;
        using var release = new ManualResetEventSlim();

        async Task Sequence()
        {
            steps.Add("before");
            var decoded = await Task.Run(() =>
            {
                workerThread = Environment.CurrentManagedThreadId;
                // Holds the worker back, so that the first Pump below is certain to find no
                // continuation waiting.
                release.Wait();
                return 42;
            });
            resumedThread = Environment.CurrentManagedThreadId;
            steps.Add($"after {decoded}");
        }

        // Must come before Sequence is called, because an await captures the context that is
        // current at that moment.
        using var ui = new CurrentContext(context);
        var sequence = Sequence();
        Assert.Equal(["before"], steps);
        context.Pump();
        Assert.Equal(["before"], steps);

        release.Set();
        // The worker's end only queues the continuation; the wait watches the queue, and the steps
        // stay unchanged until the next Pump.
        Assert.True(SpinWait.SpinUntil(() => context.QueuedCount > 0, TimeSpan.FromSeconds(30)), "the worker's result to be posted back");
        Assert.Equal(["before"], steps);

        context.Pump();

        Assert.Equal(["before", "after 42"], steps);
        Assert.Equal(uiThread, resumedThread);
        Assert.NotEqual(uiThread, workerThread);
        Assert.True(sequence.IsCompletedSuccessfully);
    }

    [Fact]
    public void Each_resumption_of_a_sequence_that_keeps_yielding_takes_one_pump()
    {
        var context = new UiSynchronizationContext();
        var steps = new List<int>();

        async Task Sequence()
        {
            for (var i = 1; i <= 3; i++)
            {
                steps.Add(i);
                await Task.Yield();
            }
        }

        using var ui = new CurrentContext(context);
        // The call itself adds 1 and stops at the first yield. Pumps one and two add 2 and 3; the
        // third resumes after the last yield, where the loop ends and the task completes.
        var sequence = Sequence();
        Assert.Equal([1], steps);
        context.Pump();
        Assert.Equal([1, 2], steps);
        context.Pump();
        Assert.Equal([1, 2, 3], steps);
        Assert.False(sequence.IsCompleted);
        context.Pump();
        Assert.True(sequence.IsCompletedSuccessfully);
    }

    [Fact]
    public void Work_posted_while_the_queue_is_pumped_runs_in_the_next_pump_in_posting_order()
    {
        var context = new UiSynchronizationContext();
        var ran = new List<string>();
        context.Post(_ =>
        {
            ran.Add("a");
            // Posted in the middle of a pump, so it stays queued, as the count of 1 shows. Without
            // that limit, work that keeps posting itself would hold up the frame for good.
            context.Post(_ => ran.Add("c"), null);
        }, null);
        context.Post(state => ran.Add((string)state!), "b");

        context.Pump();
        Assert.Equal(["a", "b"], ran);
        Assert.Equal(1, context.QueuedCount);

        context.Pump();
        Assert.Equal(["a", "b", "c"], ran);
    }

    [Fact]
    public void Pumping_or_sending_from_a_worker_thread_is_refused()
    {
        var context = new UiSynchronizationContext();
        var ran = false;

        // A thread of its own: a pool thread could be the very thread that made the context.
        var pump = OnOtherThread(context.Pump);
        var send = OnOtherThread(() => context.Send(_ => ran = true, null));

        Assert.IsType<InvalidOperationException>(pump);
        Assert.IsType<InvalidOperationException>(send);
        Assert.False(ran);
    }

    /// <summary>
    /// Record.Exception catches on the new thread, where an unhandled exception would end the
    /// process, and Join makes sure the result is there before it is returned.
    /// </summary>
    private static Exception? OnOtherThread(Action action)
    {
        Exception? caught = null;
        var thread = new Thread(() => caught = Record.Exception(action));
        thread.Start();
        thread.Join();
        return caught;
    }

    /// <summary>Makes the context current on this thread, as the frame loop does for the UI thread, until disposed.</summary>
    private sealed class CurrentContext : IDisposable
    {
        /// <summary>
        /// Read by the initialiser, before the constructor body replaces the current context.
        /// </summary>
        private readonly SynchronizationContext? _previous = SynchronizationContext.Current;

        public CurrentContext(SynchronizationContext context) => SynchronizationContext.SetSynchronizationContext(context);

        public void Dispose() => SynchronizationContext.SetSynchronizationContext(_previous);
    }
}
