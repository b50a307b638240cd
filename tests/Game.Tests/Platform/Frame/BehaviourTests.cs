/*
 * Checks that a Behaviour schedules and cancels delayed operations by method name, separately for
 * each instance. Splash, a small Behaviour, counts how often its operation ran, and the tests move
 * time by advancing the clock and then calling RunDue, with no frame loop involved.
 */
using SpotTheDifference.Platform;
using SpotTheDifference.Platform.Frame;
using SpotTheDifference.Platform.Headless;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.Platform.Frame;

public sealed class BehaviourTests : IDisposable
{
    private readonly TempFolder _data = new();
    private readonly PlatformServices _platform;

    public BehaviourTests() => _platform = HeadlessPlatform.Create(_data.Path, _data.Path, new RecordingLog(), localStart: new DateTime(2026, 6, 15, 12, 0, 0));

    [Fact]
    public void An_operation_is_scheduled_under_its_own_name_and_cancelled_by_that_name()
    {
        var splash = new Splash(_platform);

        splash.Start();
        Assert.True(splash.IsInvoking(nameof(Splash.ActivateSplash)));
        // The name in capitals must not match: lookup is case-sensitive.
        Assert.False(splash.IsInvoking(nameof(Splash.ActivateSplash).ToUpperInvariant()));

        splash.Stop();
        Assert.False(splash.IsInvoking(nameof(Splash.ActivateSplash)));

        splash.Start();
        _platform.Clock.Advance(0.125);
        _platform.Scheduler.RunDue();
        // Start was called twice, but the first call was cancelled, so a count of 2 would mean
        // that Stop had no effect.
        Assert.Equal(1, splash.Activations);
    }

    [Fact]
    public void Two_managers_scheduling_the_same_operation_name_cancel_only_their_own()
    {
        // Both share one scheduler and one operation name; only the owning instance tells their
        // calls apart.
        var first = new Splash(_platform);
        var second = new Splash(_platform);

        first.Start();
        second.Start();
        first.Stop();
        _platform.Clock.Advance(0.125);
        _platform.Scheduler.RunDue();

        Assert.Equal(0, first.Activations);
        Assert.Equal(1, second.Activations);
    }

    public void Dispose() => _data.Dispose();

    private sealed class Splash(PlatformServices platform) : Behaviour(platform)
    {
        public int Activations { get; private set; }

        /// <summary>
        /// Due after 0.1 seconds, so the tests' advance of 0.125 is just enough.
        /// </summary>
        public void Start() => Invoke(ActivateSplash, 0.1);

        public void Stop() => CancelInvoke(nameof(ActivateSplash));

        public void ActivateSplash() => Activations++;
    }
}
