using System.Globalization;

namespace SpotTheDifference.Play;

/// <summary>The address of one picture rating sent to the rating service.</summary>
public static class ImageRating
{
    /// <summary>The app's fixed name in the rating request.</summary>
    public const string AppName = "GlimmerhornGames";

    public const string Path = "/db/w.php";

    /// <summary>The last non-empty piece of the picture's name split at "/", without any ".png".</summary>
    public static string PictureId(string imageName)
    {
        var pieces = imageName.Split('/', StringSplitOptions.RemoveEmptyEntries);
        return pieces.Length == 0 ? "" : pieces[^1].Replace(".png", "", StringComparison.Ordinal);
    }

    /// <summary>
    /// The request address: the base, the path and the four query fields in their fixed order, the
    /// category and the picture id percent-encoded as query values.
    /// </summary>
    public static string Address(string baseAddress, string category, string imageName, int stars) =>
        baseAddress.TrimEnd('/') + Path
        + "?k1=" + AppName
        + "&k2=" + Uri.EscapeDataString(category)
        + "&k3=" + Uri.EscapeDataString(PictureId(imageName))
        + "&data=" + stars.ToString(CultureInfo.InvariantCulture);
}
