/*
 * Paints a floating rowing boat from back to front, in fractions of the pen's box: reflection,
 * inside, hull, water over the hull's foot, plank seams, then the optional parts. WaterReflection
 * and Waterline do the sea's share and take their positions from the same water height as the
 * hull. Later shapes hide the edges of earlier ones, so the order of the calls is part of the
 * picture.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Harbour;

/// <summary>A clinker-built rowing boat afloat, its planks overlapping, a varnished inside, oars shipped or out.</summary>
internal sealed class RowingBoat : ThingKind
{
    public override string Name => "rowing boat";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(244, 242, 234), new(52, 96, 160), new(46, 120, 84), new(190, 54, 44), new(232, 196, 70)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(176, 122, 70), new(130, 88, 52)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(190, 54, 44), new(40, 60, 110), new(240, 240, 232)];

    public override SKRect MainArea => new(0.04f, 0.3f, 0.96f, 0.72f);

    public override Counted? Counts { get; } = new("planks", 2, 4, new(0.1f, 0.4f, 0.9f, 0.72f));

    /// <summary>
    /// Paint asks for these by position through look.Has, so reordering the list means changing the
    /// indexes there too: 0 is the oars, 1 the bow line, 2 the stripe.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("oars", VariationKind.Part, new(0, 0.05f, 1, 0.6f), 0.5),
        new("bow line", VariationKind.Detail, new(0.86f, 0.25f, 1, 0.8f), 0.5),
        new("gunwale stripe", VariationKind.Detail, new(0.05f, 0.3f, 0.95f, 0.42f), 0.5),
    ];

    public override bool CastsShadow => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var water = h * 0.72f;
        WaterReflection.Paint(pen, look.Main, w * 0.12f, w * 0.88f, water, h);
        // The inside reaches down to h * 0.38, but the hull's top edge dips only to about h * 0.31
        // amidships, so the hull drawn later hides the lower part and the feet of the two thwart
        // lines.
        pen.Poly([new(w * 0.08f, h * 0.3f), new(w * 0.92f, h * 0.26f), new(w * 0.86f, h * 0.36f), new(w * 0.14f, h * 0.38f)], look.Second, Grain.Wood);
        pen.Line(w * 0.4f, h * 0.3f, w * 0.4f, h * 0.37f, Ink.Darken(look.Second, 0.3f), Math.Max(1.2f, w * 0.012f));
        pen.Line(w * 0.62f, h * 0.29f, w * 0.62f, h * 0.36f, Ink.Darken(look.Second, 0.3f), Math.Max(1.2f, w * 0.012f));
        using var hull = new SKPath();
        hull.MoveTo(w * 0.03f, h * 0.26f);
        hull.QuadTo(w * 0.5f, h * 0.4f, w * 0.97f, h * 0.18f);
        hull.QuadTo(w * 0.9f, h * 0.62f, w * 0.72f, water);
        hull.LineTo(w * 0.22f, water);
        hull.QuadTo(w * 0.08f, h * 0.6f, w * 0.03f, h * 0.26f);
        hull.Close();
        pen.Body(hull, look.Main, Grain.Wood);
        // The band starts at h * 0.64 and runs to h * 0.74, just past the hull's flat bottom at h
        // * 0.72, so that hard edge is washed over.
        Waterline.Paint(pen, w * 0.14f, w * 0.84f, water - (h * 0.08f), h * 0.1f);
        var planks = look.Count;
        for (var i = 1; i <= planks; i++)
        {
            // Counting from 1 and dividing by planks + 1 keeps seams off both the top edge and the
            // bottom: three give 0.25, 0.5 and 0.75. With four, the lowest seam sags to about h *
            // 0.6, still above the water band, so the seams can all be counted.
            var t = i / (planks + 1f);
            using var seam = new SKPath();
            seam.MoveTo(w * (0.04f + (t * 0.08f)), h * (0.27f + (t * 0.38f)));
            seam.QuadTo(w * 0.5f, h * (0.4f + (t * 0.3f)), w * (0.96f - (t * 0.1f)), h * (0.2f + (t * 0.42f)));
            pen.Stroke(seam, Ink.Darken(look.Main, 0.35f), Math.Max(0.8f, h * 0.012f));
        }

        if (look.Has(2))
        {
            using var stripe = new SKPath();
            // These points are the hull's top curve moved down by h * 0.04, so a change to that
            // curve must be made here as well.
            stripe.MoveTo(w * 0.04f, h * 0.3f);
            stripe.QuadTo(w * 0.5f, h * 0.44f, w * 0.96f, h * 0.22f);
            pen.Stroke(stripe, look.Accent, Math.Max(1.5f, h * 0.04f));
        }

        if (look.Has(0))
        {
            var oar = new SKColor(196, 150, 90);
            pen.Line(w * 0.36f, h * 0.33f, w * 0.02f, h * 0.56f, oar, Math.Max(1.2f, h * 0.025f));
            pen.Line(w * 0.6f, h * 0.32f, w * 0.98f, h * 0.56f, oar, Math.Max(1.2f, h * 0.025f));
            // The blades go on after the shafts to cover their ends, and they reach exactly to the
            // left and right edges of the box.
            pen.Ellipse(new SKRect(0, h * 0.5f, w * 0.1f, h * 0.6f), oar, Grain.Wood);
            pen.Ellipse(new SKRect(w * 0.9f, h * 0.5f, w, h * 0.6f), oar, Grain.Wood);
        }

        if (look.Has(1))
        {
            using var rope = new SKPath();
            rope.MoveTo(w * 0.95f, h * 0.24f);
            rope.QuadTo(w * 0.99f, h * 0.5f, w * 0.93f, h * 0.8f);
            pen.Stroke(rope, new SKColor(200, 176, 120), Math.Max(1, h * 0.02f));
        }
    }
}
