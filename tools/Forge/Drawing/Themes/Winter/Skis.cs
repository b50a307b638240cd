/*
 * Describes a pair of skis and paints them from the chosen Look. The optional poles go down first
 * so the skis lie in front of them, and the snow drift comes last to bury the feet of both.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Winter;

/// <summary>A pair of skis stuck upright in the snow, with their poles beside them and a stripe along each.</summary>
internal sealed class Skis : ThingKind
{
    public override string Name => "skis";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(210, 40, 50), new(40, 100, 190), new(240, 200, 50), new(50, 50, 60), new(60, 160, 110)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(240, 240, 240), new(40, 40, 44), new(240, 140, 40)];

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.None, PatternKind.Zigzag, PatternKind.Dots];

    public override SKRect MainArea => new(0.1f, 0, 0.65f, 1);

    public override IReadOnlyList<Variation> Variations { get; } = [new("poles", VariationKind.Part, new(0.62f, 0, 1, 0.95f), 0.7)];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        if (pen.Look.Has(0))
        {
            foreach (var x in new[] { 0.74f, 0.9f })
            {
                // The pole's foot sits 0.04 of the width left of its top. At the basket's height
                // of 0.84 it has moved about 0.035, which is the offset used for the disc below.
                pen.Line(w * x, h * 0.04f, w * (x - 0.04f), h * 0.96f, new SKColor(150, 156, 166), Math.Max(1.2f, w * 0.04f));
                pen.Box(new SKRect(w * (x - 0.05f), h * 0.02f, w * (x + 0.05f), h * 0.12f), pen.Look.Second, w * 0.02f);
                pen.Disc(w * (x - 0.035f), h * 0.84f, w * 0.07f, new SKColor(50, 50, 56));
            }
        }

        // The tilt shifts only the tops, so the skis spread apart upwards: the left one spans 0.16
        // to 0.34 at the top and 0.2 to 0.38 at the foot, the right one 0.5 to 0.68 and 0.46 to
        // 0.64.
        foreach (var (x, tilt) in new[] { (0.2f, -0.04f), (0.46f, 0.04f) })
        {
            using var ski = new SKPath();
            ski.MoveTo(w * (x + tilt), h * 0.06f);
            ski.QuadTo(w * (x + 0.09f + tilt), 0, w * (x + 0.18f + tilt), h * 0.06f);
            ski.LineTo(w * (x + 0.18f), h);
            ski.LineTo(w * x, h);
            ski.Close();
            pen.Body(ski, pen.Look.Main, Grain.Sheen, pen.Look.Pattern, Ink.Lighten(pen.Look.Main, 0.5f));
            pen.Line(w * (x + 0.09f + tilt), h * 0.1f, w * (x + 0.09f), h * 0.92f, pen.Look.Second, Math.Max(1, w * 0.03f));
            // The binding is not tilted. It reaches 0.02 of the width past the ski's foot on each
            // side, and the lean left at this height is under 0.018, so it still covers both
            // edges.
            pen.Box(new SKRect(w * (x - 0.02f), h * 0.58f, w * (x + 0.2f), h * 0.66f), new SKColor(60, 60, 66), w * 0.01f);
        }

        Snow.Drift(pen, 0, w, h * 0.07f);
    }
}
