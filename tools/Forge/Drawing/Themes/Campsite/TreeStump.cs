/*
 * Paints a sawn stump with a counted number of rings and an optional root and fungus. Roots go
 * down before the trunk so that it hides their inner sides, then the cut face covers the trunk's
 * upper edge and the rings are stroked on it. In look.Has, 0 is the fungus and 1 the left root, as
 * in Variations; the right root is always drawn.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Campsite;

/// <summary>A sawn tree stump used as a chopping block or a little table: rings on its flat top, roots spreading at its foot, a bracket fungus on its side.</summary>
internal sealed class TreeStump : ThingKind
{
    public override string Name => "tree stump";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(110, 78, 50), new(136, 100, 70), new(92, 74, 62)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(212, 176, 126), new(196, 160, 112)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(216, 150, 70), new(236, 220, 190), new(190, 110, 60)];

    public override SKRect? SecondArea => new(0.1f, 0, 0.9f, 0.22f);

    public override Counted? Counts { get; } = new("rings", 2, 4, new(0.1f, 0, 0.9f, 0.22f));

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("fungus", VariationKind.Detail, new(0.66f, 0.34f, 0.96f, 0.56f), 0.4),
        new("root", VariationKind.Part, new(0, 0.72f, 0.24f, 1), 0.6),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        if (look.Has(1))
        {
            pen.Poly([new(w * 0.24f, h * 0.6f), new(w * 0.02f, h), new(w * 0.3f, h)], look.Main, Grain.Wood);
        }

        pen.Poly([new(w * 0.74f, h * 0.6f), new(w * 0.98f, h), new(w * 0.7f, h)], look.Main, Grain.Wood);
        pen.Box(new SKRect(w * 0.12f, h * 0.1f, w * 0.88f, h), look.Main, w * 0.04f, Grain.Wood);
        // The oval is centred at 0.11 of the height, close to the trunk's top at 0.1, so its upper
        // half rises above the trunk and its lower half lies over the bark.
        var top = new SKRect(w * 0.1f, 0, w * 0.9f, h * 0.22f);
        pen.Ellipse(top, look.Second, Grain.Wood);
        var rings = look.Count;
        for (var i = 1; i <= rings; i++)
        {
            // Dividing by one more than the count spaces the rings evenly: three rings are inset
            // by 0.09, 0.18 and 0.27 of the stump's width. The inset stays below 0.45 of the
            // oval's width, so the innermost ring cannot shrink to nothing.
            var inset = top.Width * 0.45f * i / (rings + 1);
            using var ring = new SKPath();
            // Negative amounts shrink the oval. The vertical one is scaled by height over width,
            // so the rings keep the proportions of the cut face.
            ring.AddOval(SKRect.Inflate(top, -inset, -inset * top.Height / top.Width));
            pen.Stroke(ring, Ink.Darken(look.Second, 0.25f), Math.Max(0.8f, w * 0.012f));
        }

        if (look.Has(0))
        {
            pen.Ellipse(new SKRect(w * 0.68f, h * 0.36f, w * 0.96f, h * 0.48f), look.Accent);
            pen.Ellipse(new SKRect(w * 0.72f, h * 0.46f, w * 0.94f, h * 0.55f), Ink.Darken(look.Accent, 0.1f));
        }
    }
}
