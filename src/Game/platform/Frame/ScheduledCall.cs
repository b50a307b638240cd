namespace SpotTheDifference.Platform.Frame;

/// <summary>A delayed call waiting for its time; <see cref="Cancel"/> stops it if it has not run yet.</summary>
public sealed class ScheduledCall(object owner, string name, double due, long sequence, Action action)
{
    public object Owner { get; } = owner;

    public string Name { get; } = name;

    public double Due { get; } = due;

    internal long Sequence { get; } = sequence;

    public bool IsCancelled { get; private set; }

    public bool HasRun { get; private set; }

    public void Cancel() => IsCancelled = true;

    internal void Run()
    {
        HasRun = true;
        action();
    }
}
