namespace SpotTheDifference.CatalogueServer.Content;

/// <summary>A category's icon as the info bundle carries it: "&lt;Name&gt;.png" (or ".jpg") and the picture's bytes.</summary>
internal sealed record CategoryIcon(string EntryName, byte[] Bytes);
