using SpotTheDifference.Platform.Services;

namespace SpotTheDifference.Host;

/// <summary>
/// Calls into the host activity: store rating, sharing, the maker's other games and analytics events.
/// Each call finds the player class afresh, reads its current activity, calls one method by name with a
/// single text, and releases both handles. The game relies on nothing the host does, so every failure
/// (no host, no such method, a fault inside it) is dropped and the game goes on. UI thread only.
/// </summary>
public sealed class AdManager(IDevice device, IHostBridge bridge)
{
    /// <summary>The platform class that holds the host activity.</summary>
    public const string PlayerClassName = "com.brightfold.spotthedifference.Player";

    public const string CurrentActivityField = "currentActivity";

    /// <summary>Joins an event's name and its value into the one text the host's "callFlurry" takes.</summary>
    public const string StackedEventSeparator = "***";

    private static AdManager? _current;

    private readonly IDevice _device = device;
    private readonly IHostBridge _bridge = bridge;

    /// <summary>Makes this bridge the one the static calls use; a new game replaces the previous one's.</summary>
    public void Start() => _current = this;

    public static void Rate() => CallHost("Rate", "");

    public static void ShareApp() => CallHost("Share", "");

    public static void MoreGames() => CallHost("More", "");

    public static void FlurrySingle(string _event) => CallHost("callFlurry_single", _event);

    public static void FlurryStackedEvent(string _eventName, string _event) => CallHost("callFlurry", _eventName + StackedEventSeparator + _event);

    private static void CallHost(string methodName, string argument)
    {
        var current = _current;
        if (current is null || current._device.IsEditor)
        {
            return;
        }

        try
        {
            using var playerClass = current._bridge.FindClass(PlayerClassName);
            using var activity = playerClass.GetStatic(CurrentActivityField);
            activity.Call(methodName, argument);
        }
#pragma warning disable CA1031 // The host's outcome never matters to the game, whatever went wrong in it.
        catch (Exception)
#pragma warning restore CA1031
        {
            return;
        }
    }
}
