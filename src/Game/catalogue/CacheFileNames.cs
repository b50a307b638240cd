using System.Security.Cryptography;
using System.Text;
using SpotTheDifference.Bundles;

namespace SpotTheDifference.Catalogue;

/// <summary>
/// The file name of a category's cached bundle inside "/Bundles/". A category name is outside input (it
/// comes from the server), so only a name that is a plain, portable file name is used as it is; any other
/// becomes "~" and a hash of the name, which stays the same on every run and can never leave the folder.
/// No plain name starts with "~", so an encoded name never meets a plain one.
/// </summary>
public static class CacheFileNames
{
    /// <summary>The info copy's file name; a category of that name must not overwrite it.</summary>
    public const string InfoCopy = "iconsandinfo";

    private const char EncodedPrefix = '~';

    private static readonly HashSet<string> ReservedDeviceNames = new(StringComparer.OrdinalIgnoreCase)
    {
        "CON", "PRN", "AUX", "NUL",
        "COM1", "COM2", "COM3", "COM4", "COM5", "COM6", "COM7", "COM8", "COM9",
        "LPT1", "LPT2", "LPT3", "LPT4", "LPT5", "LPT6", "LPT7", "LPT8", "LPT9",
    };

    public static string For(string categoryName) =>
        IsPlain(categoryName) ? categoryName : EncodedPrefix + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(categoryName)).AsSpan(0, 16));

    /// <summary>Whether the name can be a file name as it is, on every desktop system.</summary>
    public static bool IsPlain(string name) =>
        CategoryNames.IsValid(name)
        && name[0] != EncodedPrefix
        && !name.EndsWith('.')
        && name != InfoCopy
        && !name.Contains(Path.DirectorySeparatorChar, StringComparison.Ordinal)
        && !name.Contains(Path.AltDirectorySeparatorChar, StringComparison.Ordinal)
        && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0
        && !ReservedDeviceNames.Contains(name.Split('.')[0].TrimEnd());
}
