using System.Runtime.CompilerServices;
using SpotTheDifference.Platform.Desktop;

namespace SpotTheDifference.Tests.Harness;

/// <summary>What the game does first thing in Main, done once as the test process loads the tests.</summary>
internal static class TestProcess
{
    /// <summary>
    /// Large native blocks are mapped apart before any test makes one, as the game has them from its start.
    /// Once the C allocator has freed a large block under its default rules, it raises its thresholds and keeps
    /// later blocks in its heap; whether freeing a picture gave memory back would then hang on which tests ran
    /// before it.
    /// </summary>
    [ModuleInitializer]
    internal static void StartAsTheGameDoes() => MemoryTrim.MapLargeBlocksApart();
}
