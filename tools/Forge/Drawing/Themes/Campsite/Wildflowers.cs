/*
 * Paints a clump of flowers into the pen's box, with each position given as a fraction of its
 * width and height. Grass blades go down first, then each flower's stem, petals and eye, and last
 * the optional bee, so later shapes cover earlier ones. Blades and stems all start at the middle
 * of the bottom edge, which makes them fan out as one plant.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Campsite;

/// <summary>A clump of meadow flowers on thin stems among grass blades, each a ring of petals round a golden eye, maybe with a bee on one.</summary>
internal sealed class Wildflowers : ThingKind
{
    public override string Name => "wildflowers";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(240, 206, 50), new(150, 96, 190), new(246, 244, 236), new(230, 110, 150), new(90, 120, 210)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(80, 140, 60), new(110, 150, 70)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(240, 170, 40), new(120, 70, 40)];

    public override SKRect MainArea => new(0, 0, 1, 0.5f);

    public override Counted? Counts { get; } = new("flowers", 3, 5, new(0, 0, 1, 0.55f));

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("bee", VariationKind.Detail, new(0.55f, 0, 0.95f, 0.3f), 0.3),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        for (var i = 0; i < 7; i++)
        {
            var x = w * (0.15f + (0.7f * i / 6));
            pen.Line(w * 0.5f, h, x, h * pen.Rng.Range(0.45f, 0.7f), Ink.Vary(look.Second, pen.Rng, 0.15f), Math.Max(0.8f, w * 0.02f));
        }

        var flowers = look.Count;
        for (var i = 0; i < flowers; i++)
        {
            // Each flower gets the middle of its own equal slot, so the spread stays even for any
            // count: three flowers stand at 0.26, 0.5 and 0.74 of the width.
            var x = w * (0.14f + (0.72f * (i + 0.5f) / flowers));
            // Multiplying by 5 before the remainder shuffles the heights: i = 0, 1, 2 gives 0, 2,
            // 1, so the heads sit at 0.16, 0.38 and 0.27 of the height.
            var y = h * (0.16f + (0.22f * ((i * 5) % 3) / 2f));
            var r = w * 0.1f;
            pen.Line(w * 0.5f, h, x, y, look.Second, Math.Max(0.8f, w * 0.02f));
            for (var p = 0; p < 6; p++)
            {
                // Six petals, 60 degrees apart.
                var a = p * MathF.PI / 3;
                var px = x + (MathF.Cos(a) * r * 0.6f);
                var py = y + (MathF.Sin(a) * r * 0.6f);
                pen.FlatOval(new SKRect(px - (r * 0.45f), py - (r * 0.45f), px + (r * 0.45f), py + (r * 0.45f)), Ink.Vary(look.Main, pen.Rng, 0.05f));
            }

            pen.Disc(x, y, r * 0.35f, look.Accent);
        }

        if (look.Has(0))
        {
            pen.Ellipse(new SKRect(w * 0.66f, h * 0.08f, w * 0.86f, h * 0.2f), new SKColor(236, 190, 40));
            pen.Line(w * 0.72f, h * 0.08f, w * 0.72f, h * 0.2f, new SKColor(30, 26, 20), Math.Max(1, w * 0.03f));
            pen.Line(w * 0.79f, h * 0.08f, w * 0.79f, h * 0.2f, new SKColor(30, 26, 20), Math.Max(1, w * 0.03f));
            pen.FlatOval(new SKRect(w * 0.68f, 0, w * 0.8f, h * 0.1f), new SKColor(230, 240, 250, 200));
        }
    }
}
