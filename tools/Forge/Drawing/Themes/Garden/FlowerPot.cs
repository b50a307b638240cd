/*
 * Paints a potted plant from the back forwards: leaves, label, blooms, then the pot with its rim,
 * and a crack on top. The pot must come after the plant, because it hides the lower leaves and the
 * foot of the label's stick. Only the leaf crown uses pen.Rng; the blooms are placed by their
 * index and count.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Garden;

/// <summary>A flower pot, plain terracotta or painted, with a leafy plant in flower and sometimes a plant label.</summary>
internal sealed class FlowerPot : ThingKind
{
    public override string Name => "flower pot";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(186, 96, 62), new(60, 100, 160), new(232, 222, 198), new(90, 96, 106), new(70, 132, 100)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(70, 130, 60), new(50, 104, 66)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(220, 40, 50), new(240, 120, 170), new(250, 248, 240), new(240, 200, 60), new(150, 90, 200)];

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.None, PatternKind.Stripes, PatternKind.Dots, PatternKind.Zigzag];

    public override SKRect MainArea => new(0.14f, 0.48f, 0.86f, 1);

    public override Counted? Counts { get; } = new("blooms", 3, 5, new(0.06f, 0, 0.94f, 0.46f));

    /// <summary>
    /// Paint asks for these by position, 0 for flowers, 1 for the crack and 2 for the label, so
    /// reordering the list would swap the parts.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("flowers", VariationKind.Part, new(0.06f, 0, 0.94f, 0.46f), 0.8),
        new("crack", VariationKind.Detail, new(0.2f, 0.56f, 0.8f, 0.96f), 0.2),
        new("plant label", VariationKind.Part, new(0.58f, 0.1f, 0.86f, 0.56f), 0.3),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        using (var crown = Foliage.Crown(new SKRect(w * 0.04f, h * 0.04f, w * 0.96f, h * 0.58f), 7, pen.Rng))
        {
            pen.Body(crown, look.Second, Grain.Leaves);
        }

        if (look.Has(2))
        {
            pen.Line(w * 0.72f, h * 0.56f, w * 0.72f, h * 0.3f, new SKColor(200, 180, 140), Math.Max(1, w * 0.03f));
            pen.Box(new SKRect(w * 0.6f, h * 0.12f, w * 0.84f, h * 0.3f), new SKColor(250, 248, 238), 1);
            pen.Line(w * 0.64f, h * 0.2f, w * 0.8f, h * 0.2f, new SKColor(70, 70, 80), Math.Max(0.8f, w * 0.02f));
        }

        // Count is read only in here, so the number of blooms makes no difference to a pot without
        // flowers.
        if (look.Has(0))
        {
            var n = look.Count;
            for (var i = 0; i < n; i++)
            {
                // Blooms sit in the middle of equal shares of the width: three stand at about
                // 0.27, 0.5 and 0.73 w, the middle one lower.
                var x = w * (0.16f + (0.68f * (i + 0.5f) / n));
                var y = h * (i % 2 == 0 ? 0.16f : 0.3f);
                // Each bloom is turned 20 degrees further than the last; five petals repeat every
                // 72 degrees, so neighbours look different.
                Blossom.Draw(pen, x, y, w * 0.12f, 5, look.Accent, new SKColor(250, 220, 90), i * 20);
            }
        }

        pen.Poly([new(w * 0.14f, h * 0.54f), new(w * 0.86f, h * 0.54f), new(w * 0.76f, h), new(w * 0.24f, h)], look.Main, Grain.Stone, look.Pattern, Ink.Lighten(look.Main, 0.5f));
        // The rim is wider than the pot and covers its top edge.
        pen.Box(new SKRect(w * 0.1f, h * 0.48f, w * 0.9f, h * 0.58f), Ink.Lighten(look.Main, 0.06f), 1.5f, Grain.Stone);
        if (look.Has(1))
        {
            using var crack = new SKPath();
            // The crack starts at the rim's lower edge and is drawn after the pot, in a much
            // darker shade of its colour.
            crack.MoveTo(w * 0.3f, h * 0.58f);
            crack.LineTo(w * 0.42f, h * 0.7f);
            crack.LineTo(w * 0.36f, h * 0.8f);
            crack.LineTo(w * 0.52f, h * 0.88f);
            crack.LineTo(w * 0.66f, h * 0.96f);
            pen.Stroke(crack, Ink.Darken(look.Main, 0.6f), Math.Max(1, w * 0.025f));
        }
    }
}
