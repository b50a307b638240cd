using SpotTheDifference.Bundles;
using SpotTheDifference.CatalogueServer.Content;

namespace SpotTheDifference.CatalogueServer;

/// <summary>
/// Writes the static part of the catalogue as plain files, laid out like the server's routes, so that any web
/// server or CDN can serve it: the two pings, the two info bundles and every category bundle per half. Only the
/// rating service needs the live server. The links in the info text point at the given public addresses.
/// </summary>
public static class CataloguePublisher
{
    /// <summary>Publishes the catalogue; returns the files written, relative to the output folder, "/"-separated.</summary>
    /// <param name="contentFolder">The content folder, or null to find "content/" upward from the application's folder.</param>
    /// <param name="outputFolder">Where the files go; created when missing, files of the same names replaced.</param>
    /// <param name="primaryBase">The address the output will be reachable at as the primary server.</param>
    /// <param name="backupBase">The address of the backup copy (it may be the same address).</param>
    /// <param name="log">Receives one line per file.</param>
    /// <exception cref="FileNotFoundException">A category's bundle has not been generated: the published links would lead nowhere.</exception>
    /// <exception cref="BundleFormatException">The catalogue does not parse or lists no category.</exception>
    public static IReadOnlyList<string> Publish(string? contentFolder, string outputFolder, Uri primaryBase, Uri backupBase, Action<string> log)
    {
        ArgumentNullException.ThrowIfNull(outputFolder);
        ArgumentNullException.ThrowIfNull(log);
        CheckBase(primaryBase);
        CheckBase(backupBase);
        var folder = ContentFolder.Locate(contentFolder);
        var content = CatalogueContent.Load(folder, log);
        var missing = content.Bundles.Values.Where(bundle => !bundle.Exists).Select(bundle => bundle.Path).ToList();
        if (missing.Count > 0)
        {
            throw new FileNotFoundException($"no bundle at {string.Join(", ", missing)}; generate the content first (Forge content)");
        }

        var written = new List<string>();
        var info = content.BuildInfoBundle(primaryBase, backupBase);
        var ping = System.Text.Encoding.UTF8.GetBytes(CatalogueRoutes.PingBody);
        foreach (var (half, pingRoute, infoRoute, bundlesRoute) in new[]
        {
            (CatalogueHalves.Primary, CatalogueRoutes.PrimaryPing, CatalogueRoutes.PrimaryInfo, CatalogueRoutes.PrimaryBundles),
            (CatalogueHalves.Backup, CatalogueRoutes.BackupPing, CatalogueRoutes.BackupInfo, CatalogueRoutes.BackupBundles),
        })
        {
            Write(outputFolder, pingRoute, ping, written, log);
            Write(outputFolder, infoRoute, info, written, log);
            foreach (var category in content.Categories)
            {
                var elsewhere = half == CatalogueHalves.Primary ? category.Links?.Primary : category.Links?.Backup;
                if (elsewhere is not null)
                {
                    log($"{bundlesRoute}{category.Name}: not written, the info text links to {elsewhere}");
                    continue;
                }

                // A web server decodes the link's percent-encoding, so the file carries the name as it is.
                Write(outputFolder, bundlesRoute + category.Name, File.ReadAllBytes(content.Bundles[category.Name].Path), written, log);
            }
        }

        log($"published {written.Count} files to {Path.GetFullPath(outputFolder)}; the rating service (/{CatalogueRoutes.Rating}) needs the live server");
        return written.AsReadOnly();
    }

    /// <summary>The info bundle as the server would serve it, with links to the given public addresses.</summary>
    /// <exception cref="BundleFormatException">The catalogue does not parse or lists no category.</exception>
    public static byte[] BuildInfoBundle(string? contentFolder, Uri primaryBase, Uri backupBase, Action<string> log)
    {
        ArgumentNullException.ThrowIfNull(log);
        CheckBase(primaryBase);
        CheckBase(backupBase);
        return CatalogueContent.Load(ContentFolder.Locate(contentFolder), log).BuildInfoBundle(primaryBase, backupBase);
    }

    private static void Write(string outputFolder, string relative, byte[] bytes, List<string> written, Action<string> log)
    {
        var path = Path.Combine(Path.GetFullPath(outputFolder), relative.Replace('/', Path.DirectorySeparatorChar));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = path + ".tmp";
        File.WriteAllBytes(temporary, bytes);
        File.Move(temporary, path, overwrite: true);
        written.Add(relative);
        log($"{relative} ({bytes.Length} bytes)");
    }

    private static void CheckBase(Uri address)
    {
        ArgumentNullException.ThrowIfNull(address);
        if (!address.IsAbsoluteUri || (address.Scheme != Uri.UriSchemeHttp && address.Scheme != Uri.UriSchemeHttps))
        {
            throw new ArgumentException($"{address} must be an absolute http or https address", nameof(address));
        }
    }
}
