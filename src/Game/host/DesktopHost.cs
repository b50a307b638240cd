using System.Globalization;
using SpotTheDifference.Localization;
using SpotTheDifference.Platform;

namespace SpotTheDifference.Host;

/// <summary>
/// What stands in for the host activity on a desktop: "Rate" opens the game's rating page, "Share" copies a
/// share text to the clipboard and says so through <paramref name="tell"/> (a translation key), "More"
/// opens the maker's page, and the two analytics methods append the event to "analytics.log" in the data
/// folder. Like the activity, it fails on a method it does not know.
/// </summary>
public sealed class DesktopHost(PlatformServices platform, Func<HostAddresses> addresses, Action<string> tell) : IHostObject
{
    public const string AnalyticsFileName = "analytics.log";

    public void Call(string methodName, params object[] args)
    {
        if (args is not [string argument])
        {
            throw new ArgumentException($"The host method '{methodName}' takes one text.", nameof(args));
        }

        switch (methodName)
        {
            case "Rate":
                Open(addresses().RatingPage);
                break;
            case "Share":
                platform.Device.SetClipboard(TranslateManager.GetText("GAME TITLE") + " " + addresses().RatingPage);
                platform.Log.Line("SHARE TEXT COPIED");
                tell("SHARE DONE");
                break;
            case "More":
                Open(addresses().MoreAppsPage);
                break;
            case "callFlurry_single":
            case "callFlurry":
                AppendEvent(methodName, argument);
                break;
            default:
                throw new MissingMethodException("host activity", methodName);
        }
    }

    private void Open(string address)
    {
        if (WebAddress.IsOpenable(address))
        {
            platform.Device.OpenUrl(address);
        }
        else
        {
            platform.Log.Line("URL REFUSED " + address);
        }
    }

    /// <summary>Tabs and line ends inside an event would break the file's one-line-per-event shape.</summary>
    private void AppendEvent(string methodName, string argument)
    {
        var clean = argument.Replace('\t', ' ').Replace('\r', ' ').Replace('\n', ' ');
        var line = platform.Clock.LocalNow.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture) + "\t" + methodName + "\t" + clean + "\n";
        File.AppendAllText(Path.Combine(platform.DataPath, AnalyticsFileName), line);
    }

    /// <summary>The activity lives as long as the game; a handle's release leaves it alone.</summary>
    public void Dispose()
    {
    }
}
