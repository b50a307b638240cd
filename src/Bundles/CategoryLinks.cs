namespace SpotTheDifference.Bundles;

/// <summary>
/// Download links of a category bundle that live elsewhere than the catalogue server (a CDN, a file host), one
/// per half of the catalogue. A half without a link gets the server's own bundle route.
/// </summary>
/// <param name="Primary">The link the primary section of the info text names, or null.</param>
/// <param name="Backup">The link the backup section names, or null.</param>
public sealed record CategoryLinks(string? Primary, string? Backup)
{
    /// <summary>The reason <paramref name="link"/> cannot be a download link in the info text, or null when it can.</summary>
    public static string? Problem(string link)
    {
        ArgumentNullException.ThrowIfNull(link);
        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            return $"\"{link}\" is not an absolute http or https address";
        }

        return InfoText.LinkProblem(link);
    }
}
