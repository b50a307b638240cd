using SpotTheDifference.Platform.Desktop;
using SpotTheDifference.Platform.Frame;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Input;
using SpotTheDifference.Platform.Services;

namespace SpotTheDifference.Platform.Headless;

/// <summary>
/// The platform with no window: a fixed screen, a clock stepped exactly by the frames, sprites with real
/// sizes and no pixels (unless a real decoder is given), deterministic text metrics, and a record of
/// sounds, vibrations and opened addresses. Preferences, files and HTTP are the real ones.
/// </summary>
public static class HeadlessPlatform
{
    public static PlatformServices Create(
        string dataPath,
        string contentPath,
        ILog log,
        int screenWidth = 1080,
        int screenHeight = 1920,
        DateTime? localStart = null,
        IPreferences? preferences = null,
        IHttp? http = null,
        IInputSource? input = null,
        IImageDecoder? images = null)
    {
        var clock = new GameClock(localStart ?? DateTime.Now);
        return new PlatformServices
        {
            Clock = clock,
            Scheduler = new Scheduler(clock),
            Sync = new UiSynchronizationContext(),
            Preferences = preferences ?? new JsonPreferenceStore(dataPath, log),
            Log = log,
            Http = http ?? new HttpTransport(),
            Device = new HeadlessDevice(screenWidth, screenHeight),
            Audio = new HeadlessAudio(),
            Text = new HeadlessTextEngine(),
            Images = images ?? new HeaderOnlyDecoder(),
            Input = input ?? new ScriptedInput(),
            Renderer = new HeadlessRenderer(),
            DataPath = dataPath,
            ContentPath = contentPath,
        };
    }
}
