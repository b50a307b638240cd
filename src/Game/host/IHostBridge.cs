namespace SpotTheDifference.Host;

/// <summary>
/// The engine's way into the platform side of the app: classes found by name, whose static fields hold
/// objects with methods called by name. Every handle it gives out is released by its taker. UI thread only.
/// </summary>
public interface IHostBridge
{
    /// <summary>A handle to the platform class of this name; throws when there is no such class.</summary>
    IHostClass FindClass(string className);
}
