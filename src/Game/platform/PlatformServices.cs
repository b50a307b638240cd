using SpotTheDifference.Platform.Frame;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Input;
using SpotTheDifference.Platform.Services;

namespace SpotTheDifference.Platform;

/// <summary>Everything the game asks of the machine, wired once by the composition root (window or headless).</summary>
public sealed class PlatformServices
{
    public required GameClock Clock { get; init; }

    public required Scheduler Scheduler { get; init; }

    public required UiSynchronizationContext Sync { get; init; }

    public required IPreferences Preferences { get; init; }

    public required ILog Log { get; init; }

    public required IHttp Http { get; init; }

    public required IDevice Device { get; init; }

    public required IAudioOut Audio { get; init; }

    public required ITextEngine Text { get; init; }

    public required IImageDecoder Images { get; init; }

    public required IInputSource Input { get; init; }

    public required IRenderer Renderer { get; init; }

    /// <summary>The persistent data folder (preferences, log, the bundle cache).</summary>
    public required string DataPath { get; init; }

    /// <summary>The shipped content folder (translation table, sounds, the built-in category).</summary>
    public required string ContentPath { get; init; }
}
