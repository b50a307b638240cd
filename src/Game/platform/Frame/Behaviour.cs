namespace SpotTheDifference.Platform.Frame;

/// <summary>
/// Base of the game's managers: delayed calls of their own named operations on the game clock.
/// <c>Invoke(ActivateSplash, 0.1)</c> schedules the operation under its own name, so that
/// <c>CancelInvoke(nameof(ActivateSplash))</c> and <see cref="IsInvoking"/> find it. UI thread only.
/// </summary>
public abstract class Behaviour(PlatformServices platform)
{
    protected PlatformServices Platform { get; } = platform;

    protected ScheduledCall Invoke(Action operation, double delaySeconds) =>
        Platform.Scheduler.Invoke(this, operation.Method.Name, delaySeconds, operation);

    protected void CancelInvoke(string name) => Platform.Scheduler.CancelInvoke(this, name);

    public bool IsInvoking(string name) => Platform.Scheduler.IsInvoking(this, name);
}
