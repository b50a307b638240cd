using System.Collections.Concurrent;
using SpotTheDifference.Platform.Services;

namespace SpotTheDifference.Tests.Platform.Skia;

/// <summary>Keeps every line written, for tests that check what was logged.</summary>
internal sealed class RecordingLog : ILog
{
    private readonly ConcurrentQueue<string> _lines = new();

    public IReadOnlyList<string> Lines => [.. _lines];

    public void Line(string text) => _lines.Enqueue(text);
}
