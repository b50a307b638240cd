/*
 * Builds the info bundle from the catalogue, writes it and then checks it by loading the file back
 * from disk. The check follows the write, so ForgeCli.Problems means that the target exists but
 * did not pass.
 */
using SpotTheDifference.CatalogueServer;

namespace SpotTheDifference.Forge.Cli;

internal static partial class Commands
{
    public static int BuildInfo(Arguments arguments, Output output)
    {
        var primary = arguments.Address("primary-base") ?? throw new UsageException("--primary-base URL is needed: the links of the info text point there");
        // With no --backup-base, both addresses are the primary one.
        var backup = arguments.Address("backup-base") ?? primary;
        var target = arguments.RequiredText("out", "FILE");
        var content = arguments.Text("content");
        arguments.RefuseUnknown();
        var bytes = CataloguePublisher.BuildInfoBundle(content, primary, backup, output.Line);
        var folder = Path.GetDirectoryName(Path.GetFullPath(target));
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        File.WriteAllBytes(target, bytes);
        output.Line($"wrote {target}: {bytes.Length} bytes");
        return CheckFile(target, output) ? ForgeCli.Done : ForgeCli.Problems;
    }
}
