/*
 * Drives AdManager's static operations against a recording bridge and compares the steps it notes
 * down. Every test first builds an AdManager over a device and a bridge and calls Start, because
 * the static calls that follow carry no reference to either. That shared state is also why the
 * class joins the game collection, whose tests run one at a time.
 */
using SpotTheDifference.Host;
using SpotTheDifference.Platform.Headless;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.Host;

[Collection(GameCollection.Name)]
public sealed class AdManagerTests
{
    /// <summary>
    /// Pairs an operation with the exact step RecordingBridge writes for it, quotes included. A
    /// stacked event sends its two texts as one, joined by three asterisks: "level" and "won"
    /// arrive as "level***won".
    /// </summary>
    public static TheoryData<string, string> Calls => new()
    {
        { nameof(AdManager.Rate), "call Rate(\"\")" },
        { nameof(AdManager.ShareApp), "call Share(\"\")" },
        { nameof(AdManager.MoreGames), "call More(\"\")" },
        { nameof(AdManager.FlurrySingle), "call callFlurry_single(\"level started\")" },
        { nameof(AdManager.FlurryStackedEvent), "call callFlurry(\"level***won\")" },
    };

    [Theory]
    [MemberData(nameof(Calls))]
    public void Each_operation_calls_its_host_method_with_one_text_and_releases_both_handles(string operation, string call)
    {
        var bridge = new RecordingBridge();
        new AdManager(new HeadlessDevice(1080, 1920), bridge).Start();

        Invoke(operation);

        // Compares the whole list, so order counts: the activity is released before the class it
        // was read from.
        Assert.Equal([$"find {AdManager.PlayerClassName}", "get currentActivity", call, "release activity", "release class"], bridge.Steps);
    }

    [Fact]
    public void In_the_authoring_editor_nothing_is_called()
    {
        var bridge = new RecordingBridge();
        new AdManager(new EditorDevice(), bridge).Start();

        foreach (var operation in Calls.Select(row => (string)row[0]))
        {
            Invoke(operation);
        }

        // Even looking up the class would record a step, so an empty list proves the bridge was
        // never reached.
        Assert.Empty(bridge.Steps);
    }

    [Theory]
    [InlineData("find")]
    [InlineData("get")]
    [InlineData("call")]
    [InlineData("release activity")]
    [InlineData("release class")]
    public void A_host_that_fails_at_any_step_leaves_the_caller_untouched(string failAt)
    {
        var bridge = new RecordingBridge { FailAt = failAt };
        new AdManager(new HeadlessDevice(1080, 1920), bridge).Start();

        AdManager.Rate();
        AdManager.FlurryStackedEvent("level", "won");

        // The bridge records a step before it throws, so the failing step is itself in the list.
        Assert.Contains(bridge.Steps, s => s.StartsWith(failAt, StringComparison.Ordinal));
        if (failAt == "call")
        {
            // Find, get and the failing call are the first three steps, so the next two must be
            // the first operation's releases; the second operation's steps come later.
            Assert.Equal(["release activity", "release class"], bridge.Steps.Skip(3).Take(2));
        }
    }

    [Fact]
    public void A_desktop_without_a_host_swallows_every_call()
    {
        var device = new HeadlessDevice(1080, 1920);
        new AdManager(device, new DesktopHostBridge(null)).Start();

        AdManager.Rate();
        AdManager.ShareApp();

        Assert.Empty(device.OpenedUrls);
        Assert.Empty(device.Clipboard);
    }

    private static void Invoke(string operation)
    {
        switch (operation)
        {
            case nameof(AdManager.Rate):
                AdManager.Rate();
                break;
            case nameof(AdManager.ShareApp):
                AdManager.ShareApp();
                break;
            case nameof(AdManager.MoreGames):
                AdManager.MoreGames();
                break;
            case nameof(AdManager.FlurrySingle):
                AdManager.FlurrySingle("level started");
                break;
            default:
                AdManager.FlurryStackedEvent("level", "won");
                break;
        }
    }
}
