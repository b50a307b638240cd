/*
 * Draws a birdhouse on its post, each part overlapping the last: the house covers the top of the
 * post, and the roof covers the top of the house. Flowers at the foot and a bird on the roof are
 * added only if the look has them, by their index in Variations.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Garden;

/// <summary>A painted birdhouse on a post, with a round entrance hole and a perch; flowers may grow at its foot.</summary>
internal sealed class Birdhouse : ThingKind
{
    public override string Name => "birdhouse";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(226, 214, 180), new(90, 150, 200), new(200, 70, 60), new(110, 160, 100), new(236, 200, 80)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(90, 60, 44), new(70, 74, 84), new(160, 60, 50)];

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.None, PatternKind.Stripes, PatternKind.Dots];

    public override SKRect MainArea => new(0.16f, 0.12f, 0.84f, 0.42f);

    public override SKRect? SecondArea => new(0, 0, 1, 0.16f);

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("bird", VariationKind.Detail, new(0.5f, 0, 1, 0.18f), 0.3),
        new("flowers", VariationKind.Part, new(0, 0.82f, 1, 1), 0.5),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        pen.Box(new SKRect(w * 0.44f, h * 0.4f, w * 0.56f, h), new SKColor(120, 90, 60), 1, Grain.Wood);
        pen.Box(new SKRect(w * 0.16f, h * 0.14f, w * 0.84f, h * 0.42f), look.Main, 2, Grain.Wood, look.Pattern, Ink.Lighten(look.Main, 0.45f));
        pen.Disc(w * 0.5f, h * 0.24f, w * 0.1f, new SKColor(30, 24, 22));
        pen.Box(new SKRect(w * 0.46f, h * 0.32f, w * 0.54f, h * 0.35f), new SKColor(110, 80, 50));
        // The roof is a bent band, not a filled triangle: the first three points are its upper
        // edge and the last three its underside, running back from right to left.
        pen.Poly([new(0, h * 0.17f), new(w * 0.5f, h * 0.05f), new(w, h * 0.17f), new(w * 0.92f, h * 0.19f), new(w * 0.5f, h * 0.09f), new(w * 0.08f, h * 0.19f)], look.Second, Grain.Wood);
        if (look.Has(1))
        {
            for (var i = 0; i < 5; i++)
            {
                var x = w * (0.1f + (i * 0.2f));
                pen.Line(x, h, x, h * 0.9f, new SKColor(70, 130, 60), Math.Max(1, w * 0.03f));
                // Even flowers are pink and stand slightly higher than the yellow odd ones. Each
                // is drawn after its stem, so that it covers the tip.
                Blossom.Draw(pen, x, h * (i % 2 == 0 ? 0.88f : 0.91f), w * 0.09f, 5, i % 2 == 0 ? new SKColor(240, 120, 170) : new SKColor(250, 220, 70), new SKColor(240, 200, 60));
            }
        }

        if (look.Has(0))
        {
            // The bird's box ends at 0.1 of the height, close to the right-hand slope of the roof,
            // which is at about 0.11 below the middle of the bird.
            Songbird.Draw(pen, new SKRect(w * 0.54f, 0, w * 0.98f, h * 0.1f), new SKColor(70, 90, 140), new SKColor(240, 220, 80));
        }
    }
}
