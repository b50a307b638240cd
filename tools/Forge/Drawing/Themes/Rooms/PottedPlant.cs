/*
 * Draws a plant whose leaves are chosen from eight fixed slots fanned out above the pot. Paint
 * first rolls an order, angle, reach and shade for the slots, then draws a dark mass of foliage,
 * the leaves that the look's count allows, and lastly the pot and its optional rim over the stems.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Rooms;

/// <summary>A large leafy house plant in a glazed or terracotta pot, its broad leaves on arching stems.</summary>
internal sealed class PottedPlant : ThingKind
{
    /// <summary>Places around the pot a leaf can grow from; a plant grows leaves in some of them.</summary>
    private const int Slots = 8;

    public override string Name => "house plant";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(196, 110, 74), new(236, 232, 222), new(60, 96, 140), new(60, 60, 66), new(200, 170, 96)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(64, 128, 70), new(90, 150, 80), new(46, 104, 70)];

    public override SKRect MainArea => new(0.22f, 0.7f, 0.78f, 1);

    public override SKRect? SecondArea => new(0, 0, 1, 0.7f);

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.None, PatternKind.Stripes, PatternKind.Zigzag];

    public override Counted? Counts { get; } = new("leaves", 5, 8, new(0, 0, 1, 0.7f));

    public override IReadOnlyList<Variation> Variations { get; } = [new("pot rim", VariationKind.Part, new(0.18f, 0.68f, 0.82f, 0.76f), 0.7)];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var rng = pen.Rng;
        var order = Enumerable.Range(0, Slots).ToArray();
        rng.Shuffle(order);
        var angles = new float[Slots];
        var reaches = new float[Slots];
        var shades = new SKColor[Slots];
        // Values are rolled for all eight slots, even those left bare. With the same random
        // sequence, a plant of six leaves is therefore the plant of five plus one more, and the
        // shared leaves do not change.
        for (var i = 0; i < Slots; i++)
        {
            // Angles run from about -156 degrees at slot 0 to -24 at slot 7, with up to 3.4
            // degrees of jitter; negative angles point up because y grows downwards.
            angles[i] = (-MathF.PI * 0.92f) + ((i + 0.5f) / Slots * MathF.PI * 0.84f) + rng.Range(-0.06f, 0.06f);
            reaches[i] = rng.Range(0.34f, 0.44f);
            shades[i] = Ink.Vary(look.Second, rng, 0.12f);
        }

        pen.Ellipse(new SKRect(w * 0.18f, h * 0.4f, w * 0.82f, h * 0.76f), Ink.Darken(look.Second, 0.2f));
        // Taking the first slots of the shuffled order picks the leaves; sorting them again keeps
        // the overlap in slot order, whatever the count.
        var grown = order.Take(look.Count).Order().ToList();
        foreach (var i in grown)
        {
            var angle = angles[i];
            var reach = reaches[i];
            var tip = new SKPoint(w * (0.5f + (MathF.Cos(angle) * reach * 1.05f)), h * (0.7f + (MathF.Sin(angle) * reach * 1.55f)));
            var baseX = w * 0.5f;
            var baseY = h * 0.72f;
            pen.Line(baseX, baseY, (baseX + tip.X) / 2, (baseY + tip.Y) / 2, Ink.Darken(look.Second, 0.25f), Math.Max(1, w * 0.02f));
            using var leaf = new SKPath();
            var mid = new SKPoint((baseX + (tip.X * 2)) / 3, (baseY + (tip.Y * 2)) / 3);
            // This offset is the stem's direction turned by a right angle and cut to 0.18 of its
            // length. Added on one side and subtracted on the other, it bends the two curves into
            // a leaf from the stem's midpoint to its tip.
            var nx = -(tip.Y - baseY) * 0.18f;
            var ny = (tip.X - baseX) * 0.18f;
            leaf.MoveTo((baseX + tip.X) / 2, (baseY + tip.Y) / 2);
            leaf.QuadTo(mid.X + nx, mid.Y + ny, tip.X, tip.Y);
            leaf.QuadTo(mid.X - nx, mid.Y - ny, (baseX + tip.X) / 2, (baseY + tip.Y) / 2);
            pen.Body(leaf, shades[i]);
            pen.Line((baseX + tip.X) / 2, (baseY + tip.Y) / 2, tip.X, tip.Y, Ink.Lighten(look.Second, 0.3f).WithAlpha(160), Math.Max(0.7f, w * 0.008f));
        }

        pen.Poly([new(w * 0.24f, h * 0.72f), new(w * 0.76f, h * 0.72f), new(w * 0.68f, h), new(w * 0.32f, h)], look.Main, Grain.Sheen, look.Pattern, Ink.Darken(look.Main, 0.25f));
        if (look.Has(0))
        {
            pen.Box(new SKRect(w * 0.2f, h * 0.69f, w * 0.8f, h * 0.75f), Ink.Lighten(look.Main, 0.08f), 2);
        }
    }
}
