/*
 * Draws a bird inside the caller's box, with the tail first, then body, breast and head, and the
 * beak, eye and legs on top. It keeps no state and takes its back and breast colours from the
 * caller, so other drawings can place it, as Scarecrow does.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Garden;

/// <summary>A small perching bird seen side on, facing right: a round body, a coloured breast, a tail and a beak.</summary>
internal static class Songbird
{
    public static void Draw(Pen pen, SKRect box, SKColor back, SKColor breast)
    {
        var (w, h) = (box.Width, box.Height);
        pen.Poly([new(box.Left, box.Top + (h * 0.35f)), new(box.Left + (w * 0.3f), box.Top + (h * 0.55f)), new(box.Left + (w * 0.26f), box.Top + (h * 0.75f))], Ink.Darken(back, 0.15f));
        pen.Ellipse(new SKRect(box.Left + (w * 0.2f), box.Top + (h * 0.3f), box.Left + (w * 0.82f), box.Bottom - (h * 0.1f)), back, Grain.Fur);
        pen.Ellipse(new SKRect(box.Left + (w * 0.45f), box.Top + (h * 0.5f), box.Left + (w * 0.8f), box.Bottom - (h * 0.12f)), breast);
        // The head's radius follows the height but its centre follows the width. The beak starts
        // 0.14 of the width further right, so the two meet only if the box is at least about 0.58
        // times as high as it is wide.
        pen.Disc(box.Left + (w * 0.72f), box.Top + (h * 0.3f), h * 0.24f, back, Grain.Fur);
        pen.Poly([new(box.Left + (w * 0.86f), box.Top + (h * 0.24f)), new(box.Right, box.Top + (h * 0.32f)), new(box.Left + (w * 0.86f), box.Top + (h * 0.38f))], new SKColor(230, 170, 60));
        pen.Disc(box.Left + (w * 0.77f), box.Top + (h * 0.26f), Math.Max(0.8f, h * 0.05f), new SKColor(20, 20, 20));
        pen.Line(box.Left + (w * 0.48f), box.Bottom - (h * 0.12f), box.Left + (w * 0.46f), box.Bottom, new SKColor(90, 70, 50), Math.Max(0.8f, h * 0.04f));
        pen.Line(box.Left + (w * 0.6f), box.Bottom - (h * 0.12f), box.Left + (w * 0.62f), box.Bottom, new SKColor(90, 70, 50), Math.Max(0.8f, h * 0.04f));
    }
}
