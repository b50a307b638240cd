/*
 * Paints a tree in layers: trunk and boughs, swing, crown, fruit, nesting box and bird. The crown
 * hides the ends of the boughs and the top of the swing's ropes, so both must come before it,
 * while the rest hangs in front. The crown's outline comes from pen.Rng, but the fruit has its own
 * generator seeded from the look.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Garden;

/// <summary>An apple, pear or plum tree: a leafy crown on a gnarled trunk, hung with fruit.</summary>
internal sealed class FruitTree : ThingKind
{
    public override string Name => "fruit tree";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(96, 162, 64), new(50, 110, 58), new(150, 172, 60)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(112, 80, 54), new(90, 74, 62), new(140, 104, 72)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(206, 40, 40), new(238, 204, 60), new(236, 128, 40), new(112, 50, 104)];

    public override SKRect MainArea => new(0, 0, 1, 0.68f);

    public override SKRect? SecondArea => new(0.38f, 0.55f, 0.62f, 1);

    public override Counted? Counts { get; } = new("fruit", 4, 10, new(0.08f, 0.06f, 0.92f, 0.64f));

    /// <summary>
    /// Paint finds these by position: 0 is the bird, 1 the swing and 2 the nesting box, although it
    /// draws them in the order 1, 2, 0.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("bird", VariationKind.Detail, new(0.52f, 0, 0.8f, 0.14f), 0.4),
        new("swing", VariationKind.Part, new(0.6f, 0.5f, 0.9f, 0.92f), 0.3),
        new("nesting box", VariationKind.Part, new(0.38f, 0.64f, 0.62f, 0.8f), 0.3),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        pen.Poly([new(w * 0.38f, h), new(w * 0.45f, h * 0.8f), new(w * 0.44f, h * 0.5f), new(w * 0.3f, h * 0.38f), new(w * 0.46f, h * 0.44f), new(w * 0.52f, h * 0.32f), new(w * 0.56f, h * 0.46f), new(w * 0.7f, h * 0.4f), new(w * 0.57f, h * 0.56f), new(w * 0.56f, h * 0.8f), new(w * 0.63f, h)], look.Second, Grain.Wood);
        if (look.Has(1))
        {
            pen.Line(w * 0.66f, h * 0.56f, w * 0.66f, h * 0.88f, new SKColor(210, 190, 150), Math.Max(1, w * 0.006f));
            pen.Line(w * 0.84f, h * 0.52f, w * 0.84f, h * 0.88f, new SKColor(210, 190, 150), Math.Max(1, w * 0.006f));
            pen.Box(new SKRect(w * 0.62f, h * 0.88f, w * 0.88f, h * 0.91f), new SKColor(150, 100, 60), 1, Grain.Wood);
        }

        using (var crown = Foliage.Crown(new SKRect(0, h * 0.02f, w, h * 0.66f), 9, pen.Rng))
        {
            pen.Body(crown, look.Main, Grain.Leaves);
        }

        // Count is mixed into the seed, so a tree with one fruit more has all its fruit in new
        // places, not the old ones plus one.
        var spots = new SeededRandom(SeededRandom.Mix(look.Detail, (ulong)look.Count));
        var r = w * 0.04f;
        for (var i = 0; i < look.Count; i++)
        {
            var a = spots.Range(0, 6.28f);
            // The square root spreads the fruit evenly over the oval, and the lower limit of 0.05
            // keeps each at least 0.22 of the way out from its centre.
            var d = MathF.Sqrt(spots.Range(0.05f, 1));
            // Fruit centres stay within 0.14 to 0.86 w and 0.14 to 0.58 h, inside the crown's
            // area.
            var x = (w * 0.5f) + (MathF.Cos(a) * d * w * 0.36f);
            var y = (h * 0.36f) + (MathF.Sin(a) * d * h * 0.22f);
            pen.Disc(x, y, r, look.Accent, Grain.Sheen);
            // The stalk starts at the top of the fruit and leans right.
            pen.Line(x, y - r, x + (r * 0.3f), y - (r * 1.5f), new SKColor(80, 60, 40), Math.Max(0.8f, r * 0.2f));
        }

        if (look.Has(2))
        {
            pen.Box(new SKRect(w * 0.42f, h * 0.66f, w * 0.58f, h * 0.79f), new SKColor(150, 110, 70), 1, Grain.Wood);
            pen.Disc(w * 0.5f, h * 0.72f, w * 0.025f, new SKColor(40, 30, 24));
            // The roof goes on after the box, to cover its top edge.
            pen.Poly([new(w * 0.4f, h * 0.67f), new(w * 0.5f, h * 0.63f), new(w * 0.6f, h * 0.67f)], new SKColor(90, 70, 60));
        }

        if (look.Has(0))
        {
            Songbird.Draw(pen, new SKRect(w * 0.56f, h * 0.01f, w * 0.76f, h * 0.13f), new SKColor(70, 60, 54), new SKColor(226, 110, 50));
        }
    }
}
