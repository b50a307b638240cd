/*
 * Draws a fishing rod resting on a forked stick, its line hanging straight down from the tip.
 * Paint lays the stick first and the rod across it, then adds the reel and bell if chosen. The end
 * of the line carries either a fish or a float, so one of them is drawn in each picture.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Campsite;

/// <summary>
/// A fishing rod propped on a forked stick, its line running down to a float: a reel near the butt, a bell on the tip,
/// and sometimes a fish already hooked and dangling.
/// </summary>
internal sealed class FishingRod : ThingKind
{
    public override string Name => "fishing rod";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(40, 40, 46), new(140, 90, 50), new(46, 90, 70), new(180, 60, 50)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(180, 182, 188), new(60, 60, 66), new(200, 160, 70)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(230, 60, 40), new(240, 200, 60)];

    /// <summary>
    /// Only the reel uses the second colour, which is why this equals the reel's region below.
    /// </summary>
    public override SKRect? SecondArea => new(0.08f, 0.66f, 0.34f, 0.9f);

    /// <summary>
    /// Paint's Has calls use these positions: 0 for the fish, 1 for the reel and 2 for the bell.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("fish", VariationKind.Detail, new(0.7f, 0.36f, 1, 0.8f), 0.35),
        new("reel", VariationKind.Part, new(0.08f, 0.66f, 0.34f, 0.9f), 0.85),
        new("bell", VariationKind.Detail, new(0.76f, 0, 0.96f, 0.16f), 0.5),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var stick = new SKColor(120, 90, 60);
        pen.Line(w * 0.5f, h, w * 0.5f, h * 0.5f, stick, Math.Max(1.2f, w * 0.04f));
        pen.Line(w * 0.5f, h * 0.52f, w * 0.44f, h * 0.42f, stick, Math.Max(1, w * 0.03f));
        pen.Line(w * 0.5f, h * 0.52f, w * 0.56f, h * 0.42f, stick, Math.Max(1, w * 0.03f));
        // At 0.5w the rod passes at about 0.455h, between the fork's joint at 0.52h and its prong
        // tips at 0.42h, so it appears to rest in the fork. Changing either end of the rod upsets
        // this.
        pen.Line(w * 0.04f, h * 0.96f, w * 0.86f, h * 0.06f, look.Main, Math.Max(1.2f, w * 0.035f));
        // The grip is a thicker line laid along the rod's lower end: at 0.24w the rod is at about
        // 0.74h, the same point where the grip stops.
        pen.Line(w * 0.04f, h * 0.96f, w * 0.24f, h * 0.74f, Ink.Mix(look.Main, new SKColor(150, 120, 80), 0.6f), Math.Max(1.6f, w * 0.06f));
        pen.Line(w * 0.86f, h * 0.06f, w * 0.86f, h * 0.4f, new SKColor(230, 230, 230, 200), 0.8f);
        if (look.Has(1))
        {
            pen.Disc(w * 0.2f, h * 0.8f, w * 0.1f, look.Second, Grain.Sheen);
            pen.Disc(w * 0.2f, h * 0.8f, w * 0.035f, Ink.Darken(look.Second, 0.4f));
        }

        if (look.Has(2))
        {
            pen.Disc(w * 0.86f, h * 0.08f, w * 0.06f, new SKColor(220, 190, 80), Grain.Sheen);
        }

        if (look.Has(0))
        {
            pen.Poly([new(w * 0.86f, h * 0.42f), new(w * 0.92f, h * 0.5f), new(w * 0.9f, h * 0.68f), new(w * 0.86f, h * 0.72f), new(w * 0.82f, h * 0.68f), new(w * 0.8f, h * 0.5f)], new SKColor(150, 170, 160), Grain.Sheen);
            // The tail begins at 0.7h, slightly above the body's end at 0.72h, so the two shapes
            // join.
            pen.Poly([new(w * 0.86f, h * 0.7f), new(w * 0.94f, h * 0.78f), new(w * 0.78f, h * 0.78f)], new SKColor(120, 140, 130));
        }
        else
        {
            // The float's top at 0.38h overlaps the line, which ends at 0.4h. The accent colour is
            // used only here, so it does not appear when there is a fish.
            pen.Ellipse(new SKRect(w * 0.83f, h * 0.38f, w * 0.89f, h * 0.5f), look.Accent);
        }
    }
}
