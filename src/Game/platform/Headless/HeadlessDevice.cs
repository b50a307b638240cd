using SpotTheDifference.Platform.Services;

namespace SpotTheDifference.Platform.Headless;

/// <summary>A device with a fixed screen that records what was asked of it.</summary>
public sealed class HeadlessDevice(int width, int height, float dpi = 160) : IDevice
{
    public int ScreenWidth { get; set; } = width;

    public int ScreenHeight { get; set; } = height;

    public float Dpi { get; set; } = dpi;

    public bool IsEditor => false;

    public List<float> BrightnessCalls { get; } = [];

    public int Vibrations { get; private set; }

    public List<string> OpenedUrls { get; } = [];

    public List<string> Clipboard { get; } = [];

    public bool QuitRequested { get; private set; }

    public void SetBrightness(float value) => BrightnessCalls.Add(value);

    public void Vibrate() => Vibrations++;

    public void Quit() => QuitRequested = true;

    /// <summary>Makes every later address fail to open, as on a machine without a browser.</summary>
    public bool NoOpener { get; set; }

    public event Action<string>? OpenFailed;

    public void OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        if (NoOpener)
        {
            OpenFailed?.Invoke(url);
        }
    }

    public void SetClipboard(string text) => Clipboard.Add(text);

    public bool IsFocused { get; set; } = true;

    public bool IsMinimised { get; set; }
}
