/*
 * Paints a rock whose outline is picked and varied by pen.Rng. Paint first gets a closed path from
 * Outline, fills it, then clips to it, so the shading, weed, barnacles and limpet follow whichever
 * shape came up. The shapes use different numbers of random values, so the choice also affects the
 * values drawn after it.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Harbour;

/// <summary>A weathered shore rock, darker and weedy where the tide reaches it, crusted with barnacles.</summary>
internal sealed class Rock : ThingKind
{
    public override string Name => "rock";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(130, 128, 124), new(120, 100, 80), new(84, 84, 90), new(170, 156, 130)];

    public override SKRect MainArea => new(0.05f, 0.15f, 0.95f, 1);

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("seaweed", VariationKind.Detail, new(0.05f, 0.7f, 0.6f, 1), 0.5),
        new("barnacles", VariationKind.Detail, new(0.5f, 0.4f, 0.85f, 0.7f), 0.4),
        new("limpet", VariationKind.Detail, new(0.25f, 0.3f, 0.45f, 0.5f), 0.3),
    ];

    /// <summary>One of four shapes of rock the sea leaves: a jagged crag, a smooth boulder, a flat slab or a split pair.</summary>
    private static SKPath Outline(float w, float h, SeededRandom r)
    {
        var path = new SKPath();
        switch (r.Next(4))
        {
            // The crag's x ranges do not overlap, from 0 to 0.06, then 0.12 to 0.22 and so on. Its
            // points therefore run from left to right whatever values are drawn, and the outline
            // cannot fold back.
            case 0:
                path.MoveTo(0, h);
                path.LineTo(w * r.Range(0, 0.06f), h * r.Range(0.5f, 0.65f));
                path.LineTo(w * r.Range(0.12f, 0.22f), h * r.Range(0.2f, 0.35f));
                path.LineTo(w * r.Range(0.35f, 0.5f), h * r.Range(0, 0.12f));
                path.LineTo(w * r.Range(0.6f, 0.72f), h * r.Range(0.05f, 0.2f));
                path.LineTo(w * r.Range(0.82f, 0.9f), h * r.Range(0.3f, 0.45f));
                path.LineTo(w * r.Range(0.95f, 1), h * r.Range(0.6f, 0.75f));
                path.LineTo(w, h);
                break;
            // Both curves have their control points beside the peak at height 0, so they meet
            // there level and the crown is smooth.
            case 1:
                var peak = w * r.Range(0.3f, 0.6f);
                path.MoveTo(w * 0.02f, h);
                path.CubicTo(0, h * 0.3f, peak - (w * 0.25f), 0, peak, 0);
                path.CubicTo(peak + (w * 0.3f), 0, w, h * r.Range(0.25f, 0.5f), w * 0.98f, h);
                break;
            // The slab's ends sit below top by up to 0.15h on the left and 0.25h on the right; the
            // curve's control point, 0.08h above it, adds a slight swell.
            case 2:
                var top = h * r.Range(0.35f, 0.5f);
                path.MoveTo(0, h);
                path.LineTo(w * r.Range(0.02f, 0.08f), top + (h * r.Range(0.05f, 0.15f)));
                path.QuadTo(w * 0.3f, top - (h * 0.08f), w * r.Range(0.55f, 0.7f), top);
                path.LineTo(w * r.Range(0.92f, 0.98f), top + (h * r.Range(0.1f, 0.25f)));
                path.LineTo(w, h);
                break;
            // Two humps meet in a notch at 0.6h. The left one crests at 0.05h to 0.15h and the
            // right at 0.25h to 0.4h, so the left stands taller.
            default:
                var split = w * r.Range(0.4f, 0.55f);
                path.MoveTo(0, h);
                path.QuadTo(w * 0.02f, h * 0.2f, split * 0.55f, h * r.Range(0.05f, 0.15f));
                path.QuadTo(split, h * 0.2f, split, h * 0.6f);
                path.QuadTo(split + (w * 0.05f), h * 0.3f, split + ((w - split) * 0.5f), h * r.Range(0.25f, 0.4f));
                path.QuadTo(w, h * 0.45f, w, h);
                break;
        }

        path.Close();
        return path;
    }

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var r = pen.Rng;
        using var rock = Outline(w, h, r);
        pen.Body(rock, look.Main, Grain.Stone);
        pen.Canvas.Save();
        pen.Canvas.ClipPath(rock, SKClipOperation.Intersect, true);
        // Must come after Outline, since both draw on the same generator; swapping them would
        // change the rock made from a given seed.
        var ridge = w * r.Range(0.4f, 0.6f);
        pen.Flat(Ink.PolygonPath([new(ridge, h * 0.1f), new(w * 0.97f, h * 0.7f), new(w, h), new(ridge + (w * 0.05f), h)]), new SKColor(20, 16, 30, 60));
        pen.Line(w * 0.3f, h * 0.35f, w * 0.45f, h * 0.8f, Ink.Darken(look.Main, 0.3f), Math.Max(0.8f, w * 0.01f));
        if (look.Has(0))
        {
            using var weed = new SKPath();
            weed.MoveTo(w * 0.04f, h);
            for (var i = 0; i <= 8; i++)
            {
                // Nine points step from 0.05w to 0.57w, alternating between 0.74h and 0.84h for a
                // jagged top.
                weed.LineTo(w * (0.05f + (i * 0.065f)), h * (i % 2 == 0 ? 0.74f : 0.84f));
            }

            weed.LineTo(w * 0.58f, h);
            weed.Close();
            pen.Body(weed, new SKColor(90, 100, 40), Grain.Leaves);
        }

        if (look.Has(1))
        {
            for (var i = 0; i < 7; i++)
            {
                // Integer division splits the seven into a row of four at 0.45h and a row of three
                // at 0.57h. Number 5, for instance, lands at 0.63w, 0.57h.
                pen.Disc(w * (0.55f + (i % 4 * 0.08f)), h * (0.45f + (i / 4 * 0.12f)), Math.Max(1, w * 0.022f), new SKColor(226, 222, 210));
            }
        }

        if (look.Has(2))
        {
            using var limpet = new SKPath();
            // The upper half of the oval, so the shell's flat base lies at 0.45h.
            limpet.AddArc(new SKRect(w * 0.27f, h * 0.34f, w * 0.43f, h * 0.56f), 180, 180);
            limpet.Close();
            pen.Body(limpet, new SKColor(170, 150, 120), Grain.Stone);
        }

        pen.Canvas.Restore();
    }
}
