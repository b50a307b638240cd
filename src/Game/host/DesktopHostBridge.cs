namespace SpotTheDifference.Host;

/// <summary>
/// The desktop's platform side: one player class whose current activity is the given host object, or
/// none at all (then asking for it fails, as on a platform without a host).
/// </summary>
public sealed class DesktopHostBridge(IHostObject? activity) : IHostBridge
{
    public IHostClass FindClass(string className) =>
        className == AdManager.PlayerClassName
            ? new PlayerClass(activity)
            : throw new TypeLoadException($"The platform has no class '{className}'.");

    private sealed class PlayerClass(IHostObject? activity) : IHostClass
    {
        public IHostObject GetStatic(string fieldName) =>
            fieldName == AdManager.CurrentActivityField && activity is not null
                ? new ActivityHandle(activity)
                : throw new MissingFieldException(AdManager.PlayerClassName, fieldName);

        public void Dispose()
        {
        }
    }

    /// <summary>A handle that forwards calls; releasing it must not end the activity behind it.</summary>
    private sealed class ActivityHandle(IHostObject activity) : IHostObject
    {
        public void Call(string methodName, params object[] args) => activity.Call(methodName, args);

        public void Dispose()
        {
        }
    }
}
