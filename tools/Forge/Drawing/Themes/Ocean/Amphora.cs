/*
 * Paints a clay jar from the pen's look: handles first, then the body over their ends, then a band
 * of colour and pattern clipped to the jar's outline, and finally an optional chip in the lip. The
 * pattern is drawn by hand in the band, not passed to `Body`, so it stays off the rest of the
 * clay.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Ocean;

/// <summary>An old clay amphora from a sunken cargo: a tall jar with a narrow neck, two handles and painted bands.</summary>
internal sealed class Amphora : ThingKind
{
    public override string Name => "amphora";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(196, 110, 70), new(214, 170, 110), new(150, 80, 56), new(60, 50, 46)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(40, 30, 28), new(236, 200, 150), new(170, 60, 40)];

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.None, PatternKind.Zigzag, PatternKind.Checks];

    /// <summary>
    /// Matches the band in `Paint`, 0.34 to 0.56 of the height, so the two need to change together.
    /// </summary>
    public override SKRect PatternArea => new(0.1f, 0.34f, 0.9f, 0.56f);

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("left handle", VariationKind.Part, new(0.05f, 0.05f, 0.35f, 0.4f), 0.85),
        new("right handle", VariationKind.Part, new(0.65f, 0.05f, 0.95f, 0.4f), 0.85),
        new("chip", VariationKind.Detail, new(0.55f, 0, 0.75f, 0.15f), 0.3),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var clay = pen.Look.Main;
        var dark = Ink.Darken(clay, 0.4f);
        // Pairs each handle's variation index with a sign that mirrors one curve about the middle:
        // -1 starts it at 0.4 of the width, 1 at 0.6.
        foreach (var (flag, side) in new[] { (0, -1f), (1, 1f) })
        {
            if (pen.Look.Has(flag))
            {
                using var handle = new SKPath();
                handle.MoveTo(w * (0.5f + (side * 0.1f)), h * 0.1f);
                handle.CubicTo(w * (0.5f + (side * 0.42f)), h * 0.08f, w * (0.5f + (side * 0.42f)), h * 0.3f, w * (0.5f + (side * 0.25f)), h * 0.36f);
                pen.Stroke(handle, dark, Math.Max(2, w * 0.1f));
                // The separate minimums keep a dark rim on tiny jars: at `w` 10 the strokes are 2
                // and 1.2 wide.
                pen.Stroke(handle, clay, Math.Max(1.2f, w * 0.06f));
            }
        }

        using var jar = new SKPath();
        jar.MoveTo(w * 0.38f, 0);
        jar.LineTo(w * 0.62f, 0);
        jar.LineTo(w * 0.58f, h * 0.2f);
        jar.CubicTo(w * 1.02f, h * 0.32f, w * 0.86f, h * 0.75f, w * 0.56f, h * 0.93f);
        jar.LineTo(w * 0.5f, h);
        jar.LineTo(w * 0.44f, h * 0.93f);
        jar.CubicTo(w * 0.14f, h * 0.75f, -w * 0.02f, h * 0.32f, w * 0.42f, h * 0.2f);
        jar.Close();
        pen.Body(jar, clay, Grain.Stone);
        // One `Save` covers both clips below, the jar's outline and then the band, so a single
        // `Restore` lifts them together.
        pen.Canvas.Save();
        pen.Canvas.ClipPath(jar, SKClipOperation.Intersect, true);
        var band = new SKRect(0, h * 0.34f, w, h * 0.56f);
        pen.Flat(band, pen.Look.Second);
        pen.Canvas.ClipRect(band);
        // Draws in the clay colour over the band, as if the jar showed through. The size argument
        // is 12 at `w` 100 and never drops below 4.
        Ink.Pattern(pen.Canvas, band, pen.Look.Pattern, clay, Math.Max(4, w * 0.12f));
        pen.Canvas.Restore();
        // Has to follow `Restore`, because the lip lies above the band and would be clipped away.
        if (pen.Look.Has(2))
        {
            pen.Poly([new(w * 0.56f, 0), new(w * 0.63f, 0), new(w * 0.6f, h * 0.1f)], Ink.Darken(clay, 0.6f));
        }
    }
}
