/*
 * Paints three overlapping pads, then the flower and the frog when the look has them. The pads
 * share one loop and differ just in their rectangles, listed from the first painted to the last,
 * so the third lies on top. Flower and frog must come after the loop, or the pads would cover
 * them.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Garden;

/// <summary>Water lily pads floating flat on the pond, split to the middle, one of them often holding a flower or a frog.</summary>
internal sealed class LilyPad : ThingKind
{
    public override string Name => "lily pads";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(80, 150, 70), new(50, 110, 70), new(130, 160, 60)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(250, 210, 226), new(250, 250, 244), new(248, 220, 90)];

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("water lily", VariationKind.Part, new(0.3f, 0, 0.7f, 0.6f), 0.5),
        new("frog", VariationKind.Detail, new(0.6f, 0.2f, 1, 0.8f), 0.25),
    ];

    public override bool CastsShadow => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        foreach (var (x0, y0, x1, y1) in new[] { (0f, 0.4f, 0.5f, 1f), (0.4f, 0.3f, 1f, 0.9f), (0.15f, 0.2f, 0.6f, 0.7f) })
        {
            var pad = new SKRect(w * x0, h * y0, w * x1, h * y1);
            using var path = new SKPath();
            // The arc starts at 20 degrees and sweeps 320, leaving a 40 degree gap on the right.
            // The line to the middle and the closing line turn that gap into the pad's notch.
            path.AddArc(pad, 20, 320);
            path.LineTo(pad.MidX, pad.MidY);
            path.Close();
            pen.Body(path, look.Main, Grain.Leaves);
        }

        if (look.Has(0))
        {
            Blossom.Draw(pen, w * 0.5f, h * 0.34f, w * 0.17f, 8, look.Accent, new SKColor(246, 206, 70));
        }

        if (look.Has(1))
        {
            var frog = new SKColor(110, 170, 60);
            pen.Ellipse(new SKRect(w * 0.64f, h * 0.36f, w * 0.96f, h * 0.76f), frog, Grain.Stone);
            // The eyes are centred on the top edge of the body, so they bulge above it; the pupils
            // sit slightly higher still and are painted last.
            pen.Disc(w * 0.72f, h * 0.36f, w * 0.04f, Ink.Lighten(frog, 0.2f));
            pen.Disc(w * 0.86f, h * 0.36f, w * 0.04f, Ink.Lighten(frog, 0.2f));
            pen.Disc(w * 0.72f, h * 0.35f, w * 0.015f, new SKColor(20, 20, 20));
            pen.Disc(w * 0.86f, h * 0.35f, w * 0.015f, new SKColor(20, 20, 20));
        }
    }
}
