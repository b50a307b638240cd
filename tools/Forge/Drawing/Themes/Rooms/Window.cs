/*
 * Paints the window in depth order: the view through the glass, a sheen, the frame and sill, an
 * optional window box, two curtains and the pelmet. The view is clipped to the glass, while the
 * later layers deliberately overlap its edges. The night flag changes only the colours of the view
 * and whether a moon or a cloud hangs in it. WindowBox and Curtain work from the same pen and box
 * as Paint, so their fractions must agree with the glass and sill set there.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Rooms;

/// <summary>
/// A sash window onto a garden with hills and trees under the sky, a pelmet and curtains each side, and a sill;
/// at night its panes show a dark sky with the moon, which is why a night room has its own kind of window.
/// </summary>
internal sealed class Window(bool night) : ThingKind
{
    public override string Name => "window";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(170, 50, 56), new(60, 96, 150), new(222, 190, 96), new(110, 140, 90), new(236, 226, 206), new(140, 96, 140)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(246, 244, 238), new(140, 96, 60), new(70, 60, 56)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(206, 170, 84), new(236, 230, 220)];

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.None, PatternKind.Stripes, PatternKind.Dots, PatternKind.Checks];

    public override SKRect MainArea => new(0, 0.08f, 0.22f, 0.96f);

    public override SKRect PatternArea => new(0, 0.08f, 0.22f, 0.96f);

    public override SKRect? SecondArea => new(0.22f, 0.08f, 0.78f, 0.92f);

    public override Counted? Counts { get; } = new("panes", 2, 3, new(0.22f, 0.1f, 0.78f, 0.88f));

    /// <summary>
    /// Paint asks for these by position: 0 and 3 tie back the left and right curtains, 1 is the
    /// tree and 2 the window box. A new entry belongs at the end unless those indexes are changed
    /// too.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("left tie-back", VariationKind.Part, new(0, 0.08f, 0.27f, 0.96f), 0.6),
        new("tree", VariationKind.Part, new(0.24f, 0.4f, 0.48f, 0.84f), 0.6),
        new("window box", VariationKind.Part, new(0.22f, 0.78f, 0.78f, 0.96f), 0.4),
        new("right tie-back", VariationKind.Part, new(0.73f, 0.08f, 1, 0.96f), 0.6),
    ];

    public override bool CastsShadow => false;

    public override bool Removable => false;

    public override bool Movable => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        // The view, the sheen and the bars are all measured from this rectangle. The curtains
        // reach in to 0.26w and 0.74w at the top, just over its sides at 0.24w and 0.76w.
        var glass = new SKRect(w * 0.24f, h * 0.1f, w * 0.76f, h * 0.88f);
        using (var sky = SKShader.CreateLinearGradient(new SKPoint(0, glass.Top), new SKPoint(0, glass.Bottom), night ? [new SKColor(24, 30, 64), new SKColor(60, 64, 110)] : [new SKColor(120, 170, 226), new SKColor(214, 232, 244)], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = sky })
        {
            pen.Canvas.DrawRect(glass, paint);
        }

        // The clip holds until the Restore after the tree. Without that Restore the sill, curtains
        // and pelmet, which reach beyond the glass, would be cut off.
        pen.Canvas.Save();
        pen.Canvas.ClipRect(glass);
        if (night)
        {
            pen.FlatOval(new SKRect(w * 0.6f, h * 0.16f, w * 0.68f, h * 0.24f), new SKColor(246, 240, 210));
        }
        else
        {
            pen.FlatOval(new SKRect(w * 0.3f, h * 0.18f, w * 0.44f, h * 0.24f), new SKColor(255, 255, 255, 200));
        }

        var hill = night ? new SKColor(40, 56, 60) : new SKColor(120, 170, 100);
        using (var hills = new SKPath())
        {
            // Two curves meet at 0.56w to make two rounded hills, then the outline runs down and
            // along the bottom of the glass so that it can be filled.
            hills.MoveTo(glass.Left, h * 0.62f);
            hills.QuadTo(w * 0.4f, h * 0.48f, w * 0.56f, h * 0.6f);
            hills.QuadTo(w * 0.68f, h * 0.52f, glass.Right, h * 0.58f);
            hills.LineTo(glass.Right, glass.Bottom);
            hills.LineTo(glass.Left, glass.Bottom);
            hills.Close();
            pen.Flat(hills, hill);
        }

        pen.Flat(new SKRect(glass.Left, h * 0.74f, glass.Right, glass.Bottom), Ink.Darken(hill, 0.15f));
        if (look.Has(1))
        {
            // The trunk ends at 0.78h, below the top of the near ground at 0.74h, so the tree
            // stands on the ground. The crown comes second and hides the trunk's upper end.
            pen.Flat(new SKRect(w * 0.345f, h * 0.56f, w * 0.365f, h * 0.78f), night ? new SKColor(30, 30, 34) : new SKColor(100, 70, 46));
            pen.Ellipse(new SKRect(w * 0.27f, h * 0.38f, w * 0.44f, h * 0.62f), night ? new SKColor(34, 50, 50) : new SKColor(70, 130, 70), Grain.Leaves);
        }

        pen.Canvas.Restore();
        // A faint white runs corner to corner, with alpha 60, then 0 in the middle, then 30. It
        // goes on before the bars so that only the glass shines.
        using (var sheen = SKShader.CreateLinearGradient(new SKPoint(glass.Left, glass.Top), new SKPoint(glass.Right, glass.Bottom), [new SKColor(255, 255, 255, 60), new SKColor(255, 255, 255, 0), new SKColor(255, 255, 255, 30)], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = sheen })
        {
            pen.Canvas.DrawRect(glass, paint);
        }

        var frame = look.Second;
        using (var bars = Ink.Stroke(frame, Math.Max(2, w * 0.018f)))
        {
            pen.Canvas.DrawRect(glass, bars);
            // The count is of columns. This crossbar halves them, so a count of 3 shows six
            // openings.
            pen.Canvas.DrawLine(glass.Left, glass.MidY, glass.Right, glass.MidY, bars);
            var panes = look.Count;
            for (var i = 1; i < panes; i++)
            {
                // Bars stand only between columns, which is why the loop starts at 1. Two columns
                // give one bar at 0.5w, and three give bars near 0.413w and 0.587w.
                var x = glass.Left + (glass.Width * i / panes);
                pen.Canvas.DrawLine(x, glass.Top, x, glass.Bottom, bars);
            }
        }

        pen.Box(new SKRect(w * 0.2f, h * 0.88f, w * 0.8f, h * 0.93f), frame, 2, Grain.Wood);
        if (look.Has(2))
        {
            WindowBox(pen);
        }
        // Curtains follow the sill and window box so that they hang in front, and the pelmet then
        // covers their top edges at 0.06h.
        Curtain(pen, 0, look.Has(0));
        Curtain(pen, 1, look.Has(3));
        pen.Box(new SKRect(0, h * 0.02f, w, h * 0.1f), look.Main, 2, Grain.Fabric, look.Pattern, Ink.Lighten(look.Main, 0.4f));
        pen.Line(w * 0.01f, h * 0.015f, w * 0.99f, h * 0.015f, look.Accent, Math.Max(1.5f, h * 0.012f));
    }

    private static void WindowBox(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var rng = pen.Rng;
        for (var i = 0; i < 6; i++)
        {
            // Six stems stand from 0.3w to 0.7w, inside the box that spans 0.27w to 0.73w. Their
            // heights vary at random between 0.80h and 0.84h.
            var x = w * (0.3f + (i * 0.08f));
            var y = h * rng.Range(0.8f, 0.84f);
            pen.Line(x, y, x, h * 0.88f, new SKColor(70, 120, 60), Math.Max(1, w * 0.008f));
            pen.Disc(x, y, w * 0.022f, i % 2 == 0 ? new SKColor(230, 70, 90) : new SKColor(250, 210, 70));
        }

        // Painted after the stems, the box hides their ends: its top is at 0.86h and they run to
        // 0.88h.
        pen.Box(new SKRect(w * 0.27f, h * 0.86f, w * 0.73f, h * 0.95f), new SKColor(170, 96, 64), 2, Grain.Wood);
    }

    /// <summary>
    /// Side 0 is the left curtain and any other value the right. The shape is built from an outer
    /// edge, an inner edge and a waist, so the same steps serve both sides.
    /// </summary>
    private static void Curtain(Pen pen, int side, bool tied)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var outer = side == 0 ? 0 : w;
        var inner = side == 0 ? w * 0.26f : w * 0.74f;
        var waist = side == 0 ? w * 0.12f : w * 0.88f;
        using var curtain = new SKPath();
        curtain.MoveTo(outer, h * 0.06f);
        curtain.LineTo(inner, h * 0.06f);
        if (tied)
        {
            // A tied curtain curves in to the waist at 0.58h and flares out again below. The
            // difference inner - outer is negative on the right, so the hem ends a tenth short of
            // the inner edge on both sides, at 0.234w and 0.766w.
            curtain.QuadTo(inner, h * 0.45f, waist, h * 0.58f);
            curtain.QuadTo(inner, h * 0.75f, inner - ((inner - outer) * 0.1f), h * 0.96f);
        }
        else
        {
            curtain.LineTo(inner, h * 0.96f);
        }

        curtain.LineTo(outer, h * 0.96f);
        curtain.Close();
        pen.Body(curtain, look.Main, Grain.Fabric, look.Pattern, Ink.Lighten(look.Main, 0.4f));
        using (var folds = Ink.Stroke(Ink.Darken(look.Main, 0.25f).WithAlpha(130), Math.Max(1, w * 0.008f)))
        {
            for (var i = 1; i < 4; i++)
            {
                // Folds are spaced over the waist's width, not the full width, so they stay on the
                // cloth even where it is tied. On the left they fall at 0.03w, 0.06w and 0.09w.
                var x = outer + ((waist - outer) * i / 4);
                pen.Canvas.DrawLine(x, h * 0.08f, x, h * 0.95f, folds);
            }
        }

        if (tied)
        {
            // The band is centred on the waist and spans 0.56h to 0.61h, covering the point where
            // the two curves meet.
            pen.Box(new SKRect(waist - (w * 0.05f), h * 0.56f, waist + (w * 0.05f), h * 0.61f), look.Accent, 2);
        }
    }
}
