namespace SpotTheDifference.Host;

/// <summary>
/// Decides which addresses may leave the game for the system: web pages and mail only. Layout strings and
/// settings reach the system's opener, which would just as well start a program or open a local file.
/// </summary>
public static class WebAddress
{
    public static bool IsOpenable(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeMailto);
}
