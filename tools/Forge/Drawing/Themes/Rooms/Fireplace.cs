/*
 * Paints a masonry fireplace from the wall outwards: blocks and joints, dark opening, hearth,
 * logs, fire, guard and mantel. Fire and guard are independent variations, and the guard comes
 * after the fire so that its bars cross the flames. Paint calls Flames three times with shrinking
 * sizes and paler colours to build one layered fire. The opening is painted over the joints, so
 * the masonry pattern needs no gap for it.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Rooms;

/// <summary>
/// A fireplace of brick or stone with a wooden mantel shelf that carries ornaments; logs lie in its dark opening,
/// and when the fire is lit they burn.
/// </summary>
internal sealed class Fireplace : ThingKind
{
    public override string Name => "fireplace";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(170, 84, 64), new(196, 188, 172), new(238, 234, 226), new(128, 120, 112)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(120, 80, 50), new(236, 232, 222), new(70, 52, 40)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(176, 150, 96), new(60, 60, 66)];

    public override SKRect? SecondArea => new(0, 0, 1, 0.1f);

    /// <summary>
    /// Paint looks these up by position: 0 is the fire, 1 the guard.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("fire", VariationKind.Light, new(0.28f, 0.46f, 0.72f, 0.92f), 0.5),
        new("fire guard", VariationKind.Part, new(0.24f, 0.62f, 0.76f, 0.98f), 0.4),
    ];

    public override bool Symmetric => true;

    public override bool Removable => false;

    public override bool Movable => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        pen.Box(new SKRect(w * 0.06f, h * 0.08f, w * 0.94f, h), look.Main, 2, Grain.Stone);
        using (var joints = Ink.Stroke(Ink.Darken(look.Main, 0.25f).WithAlpha(150), Math.Max(0.8f, h * 0.006f)))
        {
            var row = 0;
            // Each pass draws the bed joint at y and the upright joints of the course above it,
            // which is 0.07h tall.
            for (var y = h * 0.16f; y < h; y += h * 0.07f, row++)
            {
                pen.Canvas.DrawLine(w * 0.06f, y, w * 0.94f, y, joints);
                // Odd rows start 0.05w further right, half of the 0.1w block length, so uprights
                // begin at 0.06w in one row and 0.11w in the next.
                for (var x = w * (0.06f + (row % 2 * 0.05f)); x < w * 0.94f; x += w * 0.1f)
                {
                    pen.Canvas.DrawLine(x, y - (h * 0.07f), x, y, joints);
                }
            }
        }

        using (var opening = new SKPath())
        {
            opening.MoveTo(w * 0.26f, h);
            opening.LineTo(w * 0.26f, h * 0.5f);
            // Both control points sit at 0.36h, but the curve only rises to about 0.395h at the
            // middle, since a Bezier curve does not reach its controls.
            opening.CubicTo(w * 0.3f, h * 0.36f, w * 0.7f, h * 0.36f, w * 0.74f, h * 0.5f);
            opening.LineTo(w * 0.74f, h);
            opening.Close();
            pen.Body(opening, new SKColor(38, 30, 28));
        }

        pen.Box(new SKRect(w * 0.22f, h * 0.94f, w * 0.78f, h), Ink.Darken(look.Main, 0.3f), 1, Grain.Stone);
        pen.Box(new SKRect(w * 0.33f, h * 0.86f, w * 0.67f, h * 0.92f), new SKColor(110, 74, 48), h * 0.02f, Grain.Wood);
        pen.Box(new SKRect(w * 0.38f, h * 0.82f, w * 0.62f, h * 0.875f), new SKColor(130, 88, 56), h * 0.02f, Grain.Wood);
        if (look.Has(0))
        {
            pen.Glow(w * 0.5f, h * 0.78f, w * 0.22f, new SKColor(255, 170, 60));
            // Largest first, as a later, smaller flame would vanish beneath a bigger one. The tips
            // stand at about 0.55h, 0.65h and 0.74h.
            Flames(pen, 1, new SKColor(230, 96, 36));
            Flames(pen, 0.7f, new SKColor(250, 160, 50));
            Flames(pen, 0.42f, new SKColor(255, 226, 120));
        }

        if (look.Has(1))
        {
            using var bars = Ink.Stroke(look.Accent, Math.Max(1, w * 0.008f));
            pen.Canvas.DrawLine(w * 0.25f, h * 0.68f, w * 0.75f, h * 0.68f, bars);
            // Bars start at 0.26w and step by 0.045w, so the last stands at 0.71w, while the rail
            // runs on to 0.75w.
            for (var x = w * 0.26f; x <= w * 0.75f; x += w * 0.045f)
            {
                pen.Canvas.DrawLine(x, h * 0.68f, x, h * 0.97f, bars);
            }
        }

        // The mantel spans the full width, wider than the masonry below, and covers its top edge.
        pen.Box(new SKRect(0, 0, w, h * 0.09f), look.Second, 2, Grain.Wood);
        pen.Box(new SKRect(w * 0.03f, h * 0.09f, w * 0.97f, h * 0.13f), Ink.Darken(look.Second, 0.12f), 1, Grain.Wood);
    }

    /// <summary>Three tongues of flame rising from the logs, <paramref name="size"/> of the full fire's height.</summary>
    private static void Flames(Pen pen, float size, SKColor colour)
    {
        var (w, h) = (pen.W, pen.H);
        // The base stays at 0.87h whatever the size, so the layers share one foot among the logs.
        var bottom = h * 0.87f;
        var tall = h * 0.32f * size;
        // Size narrows the flame as well as lowering it: the half width is 0.14w at size 1 and
        // about 0.059w at 0.42.
        var half = w * 0.14f * size;
        using var flame = new SKPath();
        flame.MoveTo(w * 0.5f - half, bottom);
        flame.CubicTo(w * 0.5f - half, bottom - (tall * 0.5f), w * 0.5f - (half * 0.7f), bottom - (tall * 0.6f), w * 0.5f - (half * 0.45f), bottom - (tall * 0.85f));
        flame.QuadTo(w * 0.5f - (half * 0.2f), bottom - (tall * 0.6f), w * 0.5f, bottom - tall);
        flame.QuadTo(w * 0.5f + (half * 0.25f), bottom - (tall * 0.55f), w * 0.5f + (half * 0.5f), bottom - (tall * 0.78f));
        flame.CubicTo(w * 0.5f + (half * 0.75f), bottom - (tall * 0.55f), w * 0.5f + half, bottom - (tall * 0.45f), w * 0.5f + half, bottom);
        flame.Close();
        pen.Flat(flame, colour);
    }
}
