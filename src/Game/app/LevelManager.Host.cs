using SpotTheDifference.Host;

namespace SpotTheDifference.App;

public sealed partial class LevelManager
{
    /// <summary>The addresses of the store page of the maker's apps and of the privacy page (settings).</summary>
    public HostAddresses hostAddresses = new();

    public void ShareApp() => AdManager.ShareApp();

    public void OpenMoreApps() => OPENURL(hostAddresses.MoreAppsPage);

    public void OpenPrivaciPolicy() => OPENURL(hostAddresses.PrivacyPolicyPage);

    /// <summary>
    /// Hands a web address to the system. Only web pages and mail go out: the address comes from a layout
    /// string, and the system's opener would just as well start a program or a local file.
    /// </summary>
    public void OPENURL(string url)
    {
        if (WebAddress.IsOpenable(url))
        {
            Platform.Device.OpenUrl(url);
        }
        else
        {
            Platform.Log.Line("URL REFUSED " + url);
        }
    }
}
