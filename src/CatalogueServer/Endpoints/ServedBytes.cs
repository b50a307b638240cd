using System.Security.Cryptography;
using Microsoft.Net.Http.Headers;

namespace SpotTheDifference.CatalogueServer.Endpoints;

/// <summary>Bytes served from memory with a strong ETag of their content, made once with the bytes.</summary>
internal sealed record ServedBytes(byte[] Bytes, EntityTagHeaderValue ETag, DateTimeOffset Built)
{
    public static ServedBytes Of(byte[] bytes, DateTimeOffset built) =>
        new(bytes, new EntityTagHeaderValue("\"" + Convert.ToHexStringLower(SHA256.HashData(bytes).AsSpan(0, 16)) + "\""), built);
}
