/*
 * Paints a plant from back to front: foliage, optional flowers, the tapered pot, its rim and an
 * optional saucer. The pot covers the lower foliage, so the plant seems to grow out of it. The
 * saucer choice is read twice, once to shorten the pot and once to draw the saucer, and both reads
 * must use the same position in Variations.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Market;

/// <summary>A leafy plant in a glazed or terracotta pot, sometimes in flower, sometimes on a saucer.</summary>
internal sealed class PottedPlant : ThingKind
{
    public override string Name => "potted plant";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(196, 104, 64), new(60, 110, 160), new(232, 222, 200), new(80, 140, 110)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(60, 130, 60), new(96, 150, 70), new(50, 104, 70)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(230, 60, 90), new(250, 210, 60), new(250, 250, 245), new(150, 90, 200)];

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.None, PatternKind.Stripes, PatternKind.Dots, PatternKind.Zigzag];

    public override SKRect MainArea => new(0.18f, 0.58f, 0.82f, 1);

    public override SKRect? SecondArea => new(0.05f, 0, 0.95f, 0.6f);

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("flowers", VariationKind.Part, new(0.1f, 0, 0.9f, 0.45f), 0.5),
        new("saucer", VariationKind.Part, new(0.1f, 0.9f, 0.9f, 1), 0.5),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        pen.Ellipse(new SKRect(w * 0.05f, h * 0.04f, w * 0.95f, h * 0.64f), look.Second, Grain.Leaves);
        pen.Ellipse(new SKRect(w * 0.2f, h * 0.0f, w * 0.75f, h * 0.4f), Ink.Lighten(look.Second, 0.08f), Grain.Leaves);
        if (look.Has(0))
        {
            // Spreads five flowers evenly across, from 0.2 to 0.8 of the width, while the
            // remainder shuffles their heights: i * 3 % 4 gives 0, 3, 2, 1, 0, so they sit at 0.1,
            // 0.4, 0.3, 0.2 and 0.1 of the height.
            for (var i = 0; i < 5; i++)
            {
                var x = w * (0.2f + (0.15f * i));
                var y = h * (0.1f + (0.1f * ((i * 3) % 4)));
                pen.Disc(x, y, w * 0.07f, look.Accent);
                pen.Disc(x, y, w * 0.025f, new SKColor(250, 200, 60));
            }
        }

        // With a saucer the pot stops at 0.93 of the height, just below the saucer's top at 0.91,
        // so the saucer drawn later overlaps its foot. Without one the pot reaches the ground.
        var bottom = look.Has(1) ? h * 0.93f : h;
        using var pot = new SKPath();
        pot.MoveTo(w * 0.18f, h * 0.58f);
        pot.LineTo(w * 0.82f, h * 0.58f);
        pot.LineTo(w * 0.72f, bottom);
        pot.LineTo(w * 0.28f, bottom);
        pot.Close();
        pen.Body(pot, look.Main, Grain.Stone, look.Pattern, Ink.Lighten(look.Main, 0.4f));
        // The rim is wider than the pot and straddles its top edge, hiding the seam with the
        // leaves.
        pen.Box(new SKRect(w * 0.15f, h * 0.56f, w * 0.85f, h * 0.64f), Ink.Lighten(look.Main, 0.1f), 2, Grain.Stone);
        if (look.Has(1))
        {
            pen.Ellipse(new SKRect(w * 0.12f, h * 0.91f, w * 0.88f, h), Ink.Darken(look.Main, 0.1f));
        }
    }
}
