using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing;

/// <summary>
/// A kind of scene: its arrangements (each puzzle of a category uses one, in turn), how it fills one with things, its
/// background, and its category icon. Clutter grows through a category: a few large things on its first puzzle,
/// shelves and ground full of small things on its last.
/// </summary>
internal abstract class Theme
{
    /// <summary>Space kept clear along the picture's edge, in scene units.</summary>
    public const float EdgeClearance = 50;

    public abstract string Name { get; }

    public abstract SKColor IconBackground { get; }

    /// <summary>The kind drawn on the category's icon.</summary>
    public abstract ThingKind IconKind { get; }

    /// <summary>How many distinct arrangements the theme has; puzzle n uses arrangement (n - 1) mod this.</summary>
    public abstract int Layouts { get; }

    /// <summary>
    /// Lays out one picture of arrangement <paramref name="layout"/> with <paramref name="clutter"/> from 0 (few, large
    /// things) to 1 (crowded), using only <paramref name="stage"/>'s random source for variety.
    /// </summary>
    public abstract Scene Compose(Stage stage, int layout, float clutter);

    /// <summary>Draws the background (walls, floor, sky, sea) of a scene in scene units.</summary>
    public abstract void PaintBackground(SKCanvas canvas, Scene scene, SeededRandom rng);

    /// <summary>Whether a box lies inside the picture with the edge clearance kept.</summary>
    public static bool InsidePicture(SKRect box) =>
        box.Left >= EdgeClearance && box.Top >= EdgeClearance
        && box.Right <= Scene.Width - EdgeClearance && box.Bottom <= Scene.Height - EdgeClearance;

    public override string ToString() => Name;
}
