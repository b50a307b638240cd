/*
 * Paints a chalet front in layers, starting with the stone and timber walls. Windows, balcony,
 * roof, gable, heart, flag, door and drifts follow, and later layers cover the seams of earlier
 * ones. One lit flag sets the glass colour on both floors. The upper floor has two fixed windows,
 * while pen.Look.Count sets the number on the ground floor.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Winter;

/// <summary>
/// An alpine chalet: a white stone ground floor, a timber upper floor under a wide, shallow snowy roof, a carved balcony,
/// shuttered windows that glow when lit, and a heart cut in the gable.
/// </summary>
internal sealed class Chalet : ThingKind
{
    public override string Name => "chalet";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(150, 96, 54), new(96, 62, 40), new(186, 140, 90)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(170, 50, 46), new(50, 100, 70), new(230, 220, 200), new(60, 80, 130)];

    public override SKRect MainArea => new(0.08f, 0.3f, 0.92f, 0.62f);

    /// <summary>
    /// The second colour appears only on the upper shutters, so this band surrounds that window
    /// row.
    /// </summary>
    public override SKRect? SecondArea => new(0.1f, 0.36f, 0.9f, 0.56f);

    public override Counted? Counts { get; } = new("windows", 2, 4, new(0.1f, 0.66f, 0.9f, 0.9f));

    /// <summary>
    /// Paint reads these by position: 0 lights, 1 balcony, 2 heart, 3 flag. Keep the order and the
    /// Has calls in step.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("lit windows", VariationKind.Light, new(0.1f, 0.36f, 0.9f, 0.9f), 0.5),
        new("balcony", VariationKind.Part, new(0.16f, 0.5f, 0.84f, 0.64f), 0.7),
        new("heart", VariationKind.Detail, new(0.44f, 0.2f, 0.56f, 0.3f), 0.5),
        new("flag", VariationKind.Detail, new(0.86f, 0, 1, 0.18f), 0.4),
    ];

    public override bool Movable => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var lit = pen.Look.Has(0);
        var glass = lit ? new SKColor(255, 212, 120) : new SKColor(64, 78, 104);
        pen.Box(new SKRect(w * 0.08f, h * 0.62f, w * 0.92f, h), new SKColor(226, 222, 212), 0, Grain.Stone);
        // Reaches 0.63 while the stone starts at 0.62, so the overlap leaves no gap between the
        // floors.
        pen.Box(new SKRect(w * 0.08f, h * 0.3f, w * 0.92f, h * 0.63f), pen.Look.Main, 0, Grain.Wood);
        for (var x = w * 0.1f; x < w * 0.9f; x += w * 0.06f)
        {
            pen.Line(x, h * 0.3f, x, h * 0.62f, Ink.Darken(pen.Look.Main, 0.3f), Math.Max(0.8f, w * 0.004f));
        }

        foreach (var cx in new[] { w * 0.3f, w * 0.7f })
        {
            var pane = new SKRect(cx - (w * 0.07f), h * 0.38f, cx + (w * 0.07f), h * 0.54f);
            if (lit)
            {
                // The glow goes under the shutters and the pane, so only its outer part shows
                // around them.
                pen.Glow(pane.MidX, pane.MidY, w * 0.09f, new SKColor(255, 210, 120));
            }

            pen.Box(new SKRect(pane.Left - (w * 0.05f), pane.Top, pane.Left, pane.Bottom), pen.Look.Second, 0, Grain.Wood);
            pen.Box(new SKRect(pane.Right, pane.Top, pane.Right + (w * 0.05f), pane.Bottom), pen.Look.Second, 0, Grain.Wood);
            pen.Box(pane, glass, 0, Grain.Sheen);
            pen.Line(pane.MidX, pane.Top, pane.MidX, pane.Bottom, Ink.Darken(pen.Look.Main, 0.4f), Math.Max(1, w * 0.008f));
        }

        var count = pen.Look.Count;
        for (var i = 0; i < count; i++)
        {
            // Centres each window in an equal slot of the middle 0.72 of the width. Two windows
            // land at 0.32 and 0.68, four at 0.23, 0.41, 0.59 and 0.77. Changing the count
            // therefore moves the windows as well as adding or removing one.
            var cx = w * (0.14f + (0.72f * (i + 0.5f) / count));
            var pane = new SKRect(cx - (w * 0.05f), h * 0.7f, cx + (w * 0.05f), h * 0.86f);
            pen.Box(pane, glass, 0, Grain.Sheen);
            pen.Line(pane.Left, pane.MidY, pane.Right, pane.MidY, new SKColor(90, 80, 70), Math.Max(1, w * 0.006f));
            Snow.Cap(pen, pane.Left - 2, pane.Right + 2, pane.Bottom + 2, h * 0.015f);
        }

        // Comes after the upper windows because the balcony stands in front of their lower edge.
        // The gaps between the slats let the wall and shutters show through.
        if (pen.Look.Has(1))
        {
            pen.Box(new SKRect(w * 0.16f, h * 0.58f, w * 0.84f, h * 0.62f), Ink.Darken(pen.Look.Main, 0.15f), 0, Grain.Wood);
            for (var x = w * 0.18f; x < w * 0.83f; x += w * 0.035f)
            {
                pen.Box(new SKRect(x, h * 0.51f, x + (w * 0.018f), h * 0.58f), Ink.Lighten(pen.Look.Main, 0.1f));
            }

            // The handrail is drawn after the slats to cover their top ends.
            pen.Box(new SKRect(w * 0.16f, h * 0.5f, w * 0.84f, h * 0.52f), Ink.Darken(pen.Look.Main, 0.1f), 0, Grain.Wood);
            Snow.Cap(pen, w * 0.16f, w * 0.84f, h * 0.5f, h * 0.015f);
        }

        // A bent band, with the outer edge running down from the ridge and the inner edge coming
        // back below it, forms the eaves.
        pen.Poly([new(w * 0.5f, h * 0.1f), new(w, h * 0.32f), new(w * 0.96f, h * 0.34f), new(w * 0.5f, h * 0.15f), new(w * 0.04f, h * 0.34f), new(0, h * 0.32f)], Ink.Darken(pen.Look.Main, 0.3f), Grain.Wood);
        // The gable fills the space under the band, and its base at 0.33 overlaps the wall top at
        // 0.3 and hides the upper ends of the plank lines.
        pen.Poly([new(w * 0.5f, h * 0.15f), new(w * 0.92f, h * 0.33f), new(w * 0.08f, h * 0.33f)], pen.Look.Main, Grain.Wood);
        Snow.Along(pen, new SKPoint(0, h * 0.32f), new SKPoint(w * 0.5f, h * 0.1f), h * 0.05f);
        Snow.Along(pen, new SKPoint(w * 0.5f, h * 0.1f), new SKPoint(w, h * 0.32f), h * 0.05f);
        if (pen.Look.Has(2))
        {
            using var heart = new SKPath();
            var (cx, cy, s) = (w * 0.5f, h * 0.25f, w * 0.03f);
            // Starts at the bottom point, climbs the left side to the notch, then mirrors that
            // curve back down the right.
            heart.MoveTo(cx, cy + s);
            heart.CubicTo(cx - (s * 2), cy - (s * 0.4f), cx - (s * 0.8f), cy - (s * 1.6f), cx, cy - (s * 0.5f));
            heart.CubicTo(cx + (s * 0.8f), cy - (s * 1.6f), cx + (s * 2), cy - (s * 0.4f), cx, cy + s);
            pen.Flat(heart, new SKColor(50, 30, 24));
        }

        if (pen.Look.Has(3))
        {
            pen.Line(w * 0.9f, h * 0.18f, w * 0.9f, h * 0.01f, new SKColor(70, 70, 76), Math.Max(1, w * 0.006f));
            pen.Box(new SKRect(w * 0.9f, h * 0.015f, w * 0.99f, h * 0.07f), new SKColor(210, 40, 40));
            // Both white bars are centred on the red field, at 0.945 across and 0.0425 down, so
            // together they form a cross.
            pen.Box(new SKRect(w * 0.935f, h * 0.025f, w * 0.955f, h * 0.06f), SKColors.White);
            pen.Box(new SKRect(w * 0.92f, h * 0.035f, w * 0.97f, h * 0.05f), SKColors.White);
        }

        var door = new SKRect(w * 0.45f, h * 0.72f, w * 0.55f, h);
        pen.Box(door, Ink.Darken(pen.Look.Main, 0.2f), w * 0.01f, Grain.Wood);
        // The two drifts stop at 0.4 and resume at 0.62, which keeps the doorway clear.
        Snow.Drift(pen, 0, w * 0.4f, h * 0.05f);
        Snow.Drift(pen, w * 0.62f, w, h * 0.04f);
    }
}
