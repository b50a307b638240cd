/*
 * Paints a hat from three overlapping parts: a domed crown, a ribbed brim and an optional pompom.
 * Main colours the crown, while Second goes to the pattern, brim and pompom, so changing it
 * affects them together.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Winter;

/// <summary>A hand-knitted woolly hat set out on the counter: a ribbed brim, a knitted pattern and a pompom.</summary>
internal sealed class WoollyHat : ThingKind
{
    public override string Name => "woolly hat";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(190, 40, 50), new(40, 90, 160), new(60, 130, 80), new(230, 190, 60), new(140, 60, 130)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(245, 245, 240), new(40, 40, 46), new(230, 190, 60)];

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.None, PatternKind.Zigzag, PatternKind.Stripes, PatternKind.Dots];

    public override SKRect MainArea => new(0.08f, 0.25f, 0.92f, 0.8f);

    public override SKRect? SecondArea => new(0.02f, 0.76f, 0.98f, 1);

    public override IReadOnlyList<Variation> Variations { get; } = [new("pompom", VariationKind.Part, new(0.3f, 0, 0.7f, 0.3f), 0.8)];

    /// <summary>
    /// Holds because the shapes balance around 0.5w; a part added to one side would break it.
    /// </summary>
    public override bool Symmetric => true;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        using (var crown = new SKPath())
        {
            crown.MoveTo(w * 0.08f, h * 0.8f);
            // The control points at 0.2h are not reached: the dome peaks at 0.35h, halfway along
            // the curve.
            crown.CubicTo(w * 0.06f, h * 0.2f, w * 0.94f, h * 0.2f, w * 0.92f, h * 0.8f);
            crown.Close();
            pen.Body(crown, pen.Look.Main, Grain.Fabric, pen.Look.Pattern, pen.Look.Second, w * 0.14f);
        }

        // Starts at 0.76h, above the crown's end at 0.8h, to hide its straight lower edge.
        pen.Box(new SKRect(w * 0.02f, h * 0.76f, w * 0.98f, h), pen.Look.Second, h * 0.06f, Grain.Fabric);
        // Gives 13 ribs, from 0.08w to 0.92w; the next, at 0.99w, would pass the brim's edge.
        for (var x = w * 0.08f; x < w * 0.95f; x += w * 0.07f)
        {
            pen.Line(x, h * 0.79f, x, h * 0.97f, Ink.Darken(pen.Look.Second, 0.2f), Math.Max(0.8f, w * 0.012f));
        }

        if (pen.Look.Has(0))
        {
            pen.Disc(w * 0.5f, h * 0.17f, w * 0.16f, pen.Look.Second, Grain.Fur);
        }
    }
}
