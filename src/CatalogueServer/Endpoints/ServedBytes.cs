using System.Security.Cryptography;

namespace SpotTheDifference.CatalogueServer.Endpoints;

/// <summary>Bytes served from memory with a strong ETag of their content.</summary>
internal sealed record ServedBytes(byte[] Bytes, string ETag, DateTimeOffset Built)
{
    public static ServedBytes Of(byte[] bytes, DateTimeOffset built) =>
        new(bytes, "\"" + Convert.ToHexStringLower(SHA256.HashData(bytes).AsSpan(0, 16)) + "\"", built);
}
