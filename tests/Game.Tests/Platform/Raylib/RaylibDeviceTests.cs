using SpotTheDifference.Platform.Raylib;
using SpotTheDifference.Tests.EndToEnd;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.Platform.Raylib;

[Collection(RaylibWindowCollection.Name)]
public sealed class RaylibDeviceTests
{
    [WindowFact]
    public void The_desktop_device_reports_the_window_and_keeps_its_promises()
    {
        WindowDisplay.Ensure();
        var log = new RecordingLog();
        using var window = RaylibWindow.Open(360, 640, sizeGiven: true, log);
        var device = new RaylibDevice(log);

        Assert.Equal((360, 640), (device.ScreenWidth, device.ScreenHeight));
        Assert.InRange(device.Dpi, 50, 1000);
        Assert.False(device.IsEditor);
        Assert.False(device.QuitRequested);

        device.SetBrightness(0.2f);
        device.Vibrate();
        device.Quit();

        Assert.True(device.QuitRequested);
        Assert.Equal(1, log.Count("Vibrate"));
        Assert.False(window.ShouldClose);
    }
}
