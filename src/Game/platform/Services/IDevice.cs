namespace SpotTheDifference.Platform.Services;

/// <summary>Device services. UI thread only.</summary>
public interface IDevice
{
    /// <summary>Window size in pixels.</summary>
    int ScreenWidth { get; }

    int ScreenHeight { get; }

    /// <summary>Pixel density in dots per inch.</summary>
    float Dpi { get; }

    /// <summary>False on every desktop build: the authoring editor is a separate tool.</summary>
    bool IsEditor { get; }

    void SetBrightness(float value);

    void Vibrate();

    void Quit();

    /// <summary>Hands a web address to the system's opener; <see cref="OpenFailed"/> follows, on the UI thread, when none could open it.</summary>
    void OpenUrl(string url);

    /// <summary>Fires on the UI thread with the address when the system's opener is missing or gave up on it.</summary>
    event Action<string>? OpenFailed;

    void SetClipboard(string text);

    /// <summary>Whether the window has the keyboard focus.</summary>
    bool IsFocused { get; }

    /// <summary>Whether the window is minimised (iconified).</summary>
    bool IsMinimised { get; }
}
