using SpotTheDifference.Host;

namespace SpotTheDifference.Tests.Host;

/// <summary>
/// Stands in for the Android side, which cannot run here: records every step of a host call and can be
/// told to fail at any one of them.
/// </summary>
internal sealed class RecordingBridge : IHostBridge
{
    public List<string> Steps { get; } = [];

    public string? FailAt { get; init; }

    public IHostClass FindClass(string className)
    {
        Step("find " + className);
        return new Class(this);
    }

    private void Step(string step)
    {
        Steps.Add(step);
        if (FailAt is not null && step.StartsWith(FailAt, StringComparison.Ordinal))
        {
            throw new InvalidOperationException("host fault at " + step);
        }
    }

    private sealed class Class(RecordingBridge bridge) : IHostClass
    {
        public IHostObject GetStatic(string fieldName)
        {
            bridge.Step("get " + fieldName);
            return new Activity(bridge);
        }

        public void Dispose() => bridge.Step("release class");
    }

    private sealed class Activity(RecordingBridge bridge) : IHostObject
    {
        public void Call(string methodName, params object[] args) =>
            bridge.Step($"call {methodName}({string.Join(", ", args.Select(a => a is string s ? "\"" + s + "\"" : a.GetType().Name))})");

        public void Dispose() => bridge.Step("release activity");
    }
}
