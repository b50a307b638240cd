using System.Collections.Concurrent;
using SpotTheDifference.Platform.Services;

namespace SpotTheDifference.Tests.Harness;

/// <summary>The diagnostic log of a test run, kept in memory so that steps can look for exact lines.</summary>
public sealed class RecordingLog : ILog
{
    private readonly ConcurrentQueue<string> _lines = new();

    public IReadOnlyList<string> Lines => [.. _lines];

    public void Line(string text) => _lines.Enqueue(text);

    public bool Contains(string line) => _lines.Contains(line);

    public int Count(string line) => _lines.Count(l => l == line);
}
