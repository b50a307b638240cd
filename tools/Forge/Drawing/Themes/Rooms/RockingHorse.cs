/*
 * Builds a rocking horse from overlapping shapes, painted in an order that hides the joints. The
 * rocker and legs come first, then the optional tail, the barrel, neck, head and mane, and the
 * saddle goes on last. The look chooses the colours and whether the tail and dapples appear, and
 * the pen's random numbers scatter the dapples.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Rooms;

/// <summary>A wooden rocking horse on curved rockers, with a painted saddle, a wool mane and a tail.</summary>
internal sealed class RockingHorse : ThingKind
{
    public override string Name => "rocking horse";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(240, 236, 226), new(150, 100, 62), new(96, 66, 46), new(200, 190, 176)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(200, 60, 56), new(60, 100, 170), new(70, 140, 90), new(230, 180, 60)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(70, 50, 40), new(236, 226, 200), new(40, 36, 36)];

    public override SKRect? SecondArea => new(0.36f, 0.22f, 0.62f, 0.4f);

    /// <summary>
    /// Paint asks for these by position, 0 for the tail and 1 for the dapples, so the order must
    /// match its look.Has calls.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("tail", VariationKind.Part, new(0.08f, 0.2f, 0.26f, 0.56f), 0.85),
        new("dapples", VariationKind.Detail, new(0.26f, 0.28f, 0.7f, 0.5f), 0.5),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        using (var rocker = new SKPath())
        {
            rocker.MoveTo(w * 0.02f, h * 0.8f);
            // A quadratic curve passes only halfway to its control point, so the rocker's lowest
            // edge is at 0.93 of the height although the control lies at 1.06, outside the box.
            rocker.QuadTo(w * 0.5f, h * 1.06f, w * 0.98f, h * 0.8f);
            rocker.QuadTo(w * 0.5f, h * 0.98f, w * 0.02f, h * 0.8f);
            pen.Body(rocker, new SKColor(170, 58, 48), Grain.Wood);
        }

        var legColour = Ink.Darken(look.Main, 0.06f);
        // Pairs hold a leg's left edge at the top and at the foot. The first goes from 0.26 to
        // 0.18, so the outer legs splay outwards; the tops, at 0.44, are later covered by the
        // barrel.
        foreach (var (x0, x1) in new[] { (0.26f, 0.18f), (0.34f, 0.3f), (0.62f, 0.7f), (0.7f, 0.82f) })
        {
            pen.Poly([new(w * x0, h * 0.44f), new(w * (x0 + 0.06f), h * 0.44f), new(w * (x1 + 0.05f), h * 0.88f), new(w * x1, h * 0.88f)], legColour, Grain.Wood);
        }

        if (look.Has(0))
        {
            // The tail is painted before the barrel so that the barrel overlaps its root.
            using var tail = new SKPath();
            tail.MoveTo(w * 0.24f, h * 0.26f);
            tail.QuadTo(w * 0.08f, h * 0.3f, w * 0.12f, h * 0.56f);
            tail.QuadTo(w * 0.18f, h * 0.4f, w * 0.26f, h * 0.32f);
            tail.Close();
            pen.Body(tail, look.Accent);
        }

        pen.Ellipse(new SKRect(w * 0.2f, h * 0.24f, w * 0.76f, h * 0.5f), look.Main, Grain.Wood);
        pen.Poly([new(w * 0.62f, h * 0.34f), new(w * 0.68f, h * 0.06f), new(w * 0.78f, h * 0.04f), new(w * 0.76f, h * 0.36f)], look.Main, Grain.Wood);
        pen.Poly([new(w * 0.68f, h * 0.06f), new(w * 0.76f, h * 0.01f), new(w * 0.96f, h * 0.12f), new(w * 0.94f, h * 0.22f), new(w * 0.76f, h * 0.2f)], look.Main, Grain.Wood);
        pen.Poly([new(w * 0.71f, h * 0.04f), new(w * 0.73f, 0), new(w * 0.76f, h * 0.03f)], look.Main);
        pen.Disc(w * 0.8f, h * 0.09f, Math.Max(1.2f, w * 0.012f), new SKColor(30, 26, 26));
        using (var mane = new SKPath())
        {
            mane.MoveTo(w * 0.67f, h * 0.05f);
            mane.QuadTo(w * 0.58f, h * 0.18f, w * 0.62f, h * 0.34f);
            mane.LineTo(w * 0.67f, h * 0.3f);
            mane.Close();
            pen.Body(mane, look.Accent);
        }

        if (look.Has(1))
        {
            var rng = pen.Rng;
            for (var i = 0; i < 7; i++)
            {
                // Centres stay within 0.28 to 0.66 across and 0.30 to 0.45 down; with a radius of
                // 0.02 the spots reach at most 0.68 and 0.47, inside the area declared for the
                // dapples. Those under the saddle are covered by it afterwards.
                var x = w * rng.Range(0.28f, 0.66f);
                var y = h * rng.Range(0.3f, 0.45f);
                pen.FlatOval(new SKRect(x - (w * 0.02f), y - (h * 0.02f), x + (w * 0.02f), y + (h * 0.02f)), Ink.Darken(look.Main, 0.25f).WithAlpha(170));
            }
        }

        pen.Box(new SKRect(w * 0.38f, h * 0.22f, w * 0.6f, h * 0.38f), look.Second, w * 0.03f, Grain.Fabric);
        pen.Box(new SKRect(w * 0.42f, h * 0.19f, w * 0.56f, h * 0.25f), Ink.Darken(look.Second, 0.3f), w * 0.02f);
    }
}
