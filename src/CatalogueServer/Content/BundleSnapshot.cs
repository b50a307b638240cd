using Microsoft.Net.Http.Headers;

namespace SpotTheDifference.CatalogueServer.Content;

/// <summary>What the server knows about one version of a bundle file: when it was written, its strong ETag and its puzzles' stems.</summary>
internal sealed record BundleSnapshot(long Length, DateTimeOffset LastWriteUtc, EntityTagHeaderValue ETag, IReadOnlySet<string> PictureIds);
