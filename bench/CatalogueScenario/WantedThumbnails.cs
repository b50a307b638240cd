using SpotTheDifference.App;
using SpotTheDifference.Catalogue;

namespace SpotTheDifference.Bench.CatalogueScenario;

/// <summary>
/// The gallery's thumbnails that the game decodes on its own: those on screen or within the area around it
/// that the gallery decodes ahead. The rest wait for a scroll, so a switch is complete without them and the
/// bare loops decode the same ones.
/// </summary>
internal static class WantedThumbnails
{
    public static IReadOnlyList<string> Names(LevelManager levels)
    {
        var gallery = levels.galleryContainer;
        if (gallery.Parent is not { } mask)
        {
            return [];
        }

        var area = ThumbnailWindow.DecodedArea(mask.WorldRect);
        return [.. gallery.Children.Where(t => t.WorldRect.Overlaps(area)).Select(t => t.Name)];
    }

    /// <summary>Whether the category's gallery is built and every thumbnail it wants has its pixels.</summary>
    public static bool Decoded(LevelManager levels) =>
        InfoAndIconLoader.categoryBundle is { } shown
        && levels.galleryContainer.Children.Count > 0
        && Names(levels) is { Count: > 0 } wanted
        && wanted.All(name => shown.Thumbnail(name)?.HasPixels == true);
}
