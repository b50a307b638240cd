using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Catalogue;

/// <summary>
/// Keeps the pixels of the gallery's thumbnails to those on screen or about to be: on the gallery container,
/// inside its scrolling mask, it asks the loaded bundle each frame for the thumbnails within half a view of
/// the visible area (those in view first) and lets go of those more than a view and a half away, so that a
/// long category costs no more memory than a short one. Allocates nothing once the thumbnails it wants are
/// on their way.
/// </summary>
public sealed class ThumbnailWindow : Component, IUpdatable
{
    /// <summary>How far past the visible area, in views, thumbnails are decoded ahead of a scroll.</summary>
    public const float Ahead = 0.5f;

    /// <summary>How far past the visible area, in views, thumbnails keep their pixels; between the two they stay as they are.</summary>
    public const float Kept = 1.5f;

    public void Update(double now, float deltaSeconds)
    {
        if (InfoAndIconLoader.categoryBundle is not { } bundle || Node.Parent is not { } mask)
        {
            return;
        }

        var view = mask.WorldRect;
        var ahead = DecodedArea(view);
        var kept = Grown(view, Kept);
        for (var i = 0; i < Node.ChildCount; i++)
        {
            var thumbnail = Node.GetChild(i);
            if (thumbnail.WorldRect.Overlaps(view))
            {
                bundle.WantThumbnail(thumbnail.Name);
            }
        }

        for (var i = 0; i < Node.ChildCount; i++)
        {
            var thumbnail = Node.GetChild(i);
            var rect = thumbnail.WorldRect;
            if (rect.Overlaps(ahead))
            {
                bundle.WantThumbnail(thumbnail.Name);
            }
            else if (!rect.Overlaps(kept))
            {
                bundle.DropThumbnail(thumbnail.Name);
            }
        }
    }

    /// <summary>The area around the visible one in which every thumbnail is decoded.</summary>
    public static RectF DecodedArea(RectF view) => Grown(view, Ahead);

    private static RectF Grown(RectF view, float views) =>
        new(view.X - (view.Width * views), view.Y - (view.Height * views), view.Width * (1 + (2 * views)), view.Height * (1 + (2 * views)));
}
