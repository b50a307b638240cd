/*
 * Wraps a HeadlessDevice and forwards every member to it except IsEditor, so a test can show what
 * changes when only that answer differs.
 */
using SpotTheDifference.Platform.Headless;
using SpotTheDifference.Platform.Services;

namespace SpotTheDifference.Tests.Host;

/// <summary>A device that says it is the authoring editor, which no desktop build is.</summary>
internal sealed class EditorDevice : IDevice
{
    private readonly HeadlessDevice _device = new(1080, 1920);

    public int ScreenWidth => _device.ScreenWidth;

    public int ScreenHeight => _device.ScreenHeight;

    public float Dpi => _device.Dpi;

    /// <summary>
    /// Fixed to true, not forwarded; this is the one difference from the wrapped device.
    /// </summary>
    public bool IsEditor => true;

    public void SetBrightness(float value) => _device.SetBrightness(value);

    public void Vibrate() => _device.Vibrate();

    public void Quit() => _device.Quit();

    public event Action<string>? OpenFailed
    {
        // Handlers are attached to the wrapped device, so they hear the failures it raises.
        add => _device.OpenFailed += value;
        remove => _device.OpenFailed -= value;
    }

    public void OpenUrl(string url) => _device.OpenUrl(url);

    public void SetClipboard(string text) => _device.SetClipboard(text);

    public bool IsFocused => _device.IsFocused;

    public bool IsMinimised => _device.IsMinimised;
}
