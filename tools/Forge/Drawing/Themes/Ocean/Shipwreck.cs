/*
 * Paints the mast before the hull so that the planks cover its foot, then adds plank seams and a
 * coloured stripe through a clip set to the hull's outline. Once the clip is lifted, weed, loose
 * ribs, portholes and the optional hole are laid over it. Mast, hole and flag are looked up by
 * their position in Variations, so reordering that list means changing the Has calls. Nothing here
 * is random: uneven shapes come from fixed points and sines of the index.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Ocean;

/// <summary>
/// The hull of a wooden ship sunk on the sea bed, heeled over in the sand: planked sides with portholes, a stump of
/// mast, a broken gap in its planks.
/// </summary>
internal sealed class Shipwreck : ThingKind
{
    public override string Name => "shipwreck";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(120, 86, 60), new(110, 112, 104), new(70, 96, 80)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(170, 150, 110), new(150, 60, 50), new(220, 210, 190)];

    public override SKRect? SecondArea => new(0.05f, 0.35f, 0.95f, 0.45f);

    public override Counted? Counts { get; } = new("portholes", 2, 5, new(0.15f, 0.45f, 0.85f, 0.65f));

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("mast", VariationKind.Part, new(0.35f, 0, 0.6f, 0.4f), 0.8),
        new("hole", VariationKind.Detail, new(0.62f, 0.6f, 0.85f, 0.9f), 0.5),
        new("flag", VariationKind.Detail, new(0.5f, 0, 0.7f, 0.15f), 0.3),
    ];

    public override bool Removable => false;

    public override bool Movable => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var wood = pen.Look.Main;
        if (pen.Look.Has(0))
        {
            pen.Poly([new(w * 0.44f, h * 0.4f), new(w * 0.5f, h * 0.02f), new(w * 0.535f, h * 0.03f), new(w * 0.5f, h * 0.4f)], Ink.Darken(wood, 0.1f), Grain.Wood);
            pen.Poly([new(w * 0.38f, h * 0.16f), new(w * 0.6f, h * 0.12f), new(w * 0.6f, h * 0.15f), new(w * 0.38f, h * 0.19f)], Ink.Darken(wood, 0.15f), Grain.Wood);
            // The flag hangs on the mast, so it is tested inside the mast's branch; a look with
            // the flag but no mast shows neither.
            if (pen.Look.Has(2))
            {
                pen.Poly([new(w * 0.52f, h * 0.03f), new(w * 0.66f, h * 0.06f), new(w * 0.62f, h * 0.09f), new(w * 0.51f, h * 0.1f)], Ink.Darken(wood, 0.5f), Grain.Wood);
            }
        }

        using var hull = new SKPath();
        hull.MoveTo(w * 0.14f, h * 0.34f);
        hull.LineTo(w * 0.9f, h * 0.4f);
        hull.LineTo(w, h * 0.3f);
        hull.CubicTo(w * 0.96f, h * 0.7f, w * 0.85f, h * 0.95f, w * 0.75f, h);
        // The remaining points zigzag between 0.12w and 0.17w up the left side, giving the hull
        // its broken end.
        hull.LineTo(w * 0.14f, h);
        hull.LineTo(w * 0.17f, h * 0.8f);
        hull.LineTo(w * 0.12f, h * 0.66f);
        hull.LineTo(w * 0.16f, h * 0.5f);
        hull.Close();
        pen.Body(hull, wood, Grain.Wood);
        pen.Canvas.Save();
        // Seams and stripe are drawn across the full width, so without this clip they would run
        // out past the curved bow and the broken end.
        pen.Canvas.ClipPath(hull, SKClipOperation.Intersect, true);
        var seam = Ink.Darken(wood, 0.4f);
        for (var y = h * 0.46f; y < h; y += h * 0.08f)
        {
            // Seams rise by 0.03h towards the right, which makes the hull look heeled over.
            pen.Line(0, y, w, y - (h * 0.03f), seam, Math.Max(1, h * 0.008f));
        }

        pen.Flat(new SKRect(0, h * 0.34f, w, h * 0.43f), pen.Look.Second);
        pen.Canvas.Restore();
        using (var weed = new SKPath())
        {
            for (var i = 0; i < 9; i++)
            {
                var x = w * (0.1f + (i * 0.085f));
                weed.MoveTo(x, h);
                // The sine of the index varies the tips between about 0.74h and 0.86h in a pattern
                // that is the same on every paint.
                weed.QuadTo(x + (w * 0.01f), h * 0.9f, x - (w * 0.006f), h * (0.8f + (0.06f * MathF.Sin(i * 2.3f))));
            }

            pen.Stroke(weed, new SKColor(80, 120, 60), Math.Max(1.2f, w * 0.008f));
        }

        using (var ribs = new SKPath())
        {
            for (var i = 0; i < 3; i++)
            {
                // Ribs step left, away from the hull, and get shorter: their tips are at 0.5h,
                // 0.6h and 0.7h.
                var x = w * (0.15f - (i * 0.04f));
                ribs.MoveTo(x + (w * 0.03f), h * 0.98f);
                ribs.QuadTo(x - (w * 0.05f), h * (0.8f - (i * 0.04f)), x + (w * 0.01f), h * (0.5f + (i * 0.1f)));
            }

            pen.Stroke(ribs, Ink.Darken(wood, 0.5f), Math.Max(2, w * 0.016f));
            pen.Stroke(ribs, Ink.Darken(wood, 0.05f), Math.Max(1.2f, w * 0.009f));
        }

        var holes = pen.Look.Count;
        for (var i = 0; i < holes; i++)
        {
            // Fixed spacing, so adding a porthole leaves the others in place; the fifth lands at
            // 0.76w, still inside the area given with the count.
            var x = w * (0.2f + (i * 0.14f));
            // Taken from h alone so that the portholes stay round. They end at 0.585h, just above
            // the hole's highest point at 0.605h, so the two can appear together.
            var r = h * 0.045f;
            pen.Disc(x, h * 0.54f, r, new SKColor(170, 140, 70));
            pen.FlatOval(new SKRect(x - (r * 0.7f), (h * 0.54f) - (r * 0.7f), x + (r * 0.7f), (h * 0.54f) + (r * 0.7f)), new SKColor(16, 26, 34));
        }

        if (pen.Look.Has(1))
        {
            // The hole is built from a dark ragged edge, a darker inside and two pale splinters,
            // in that order; its points stay inside the area listed for the variation.
            pen.Poly([new(w * 0.64f, h * 0.65f), new(w * 0.7f, h * 0.62f), new(w * 0.74f, h * 0.66f), new(w * 0.8f, h * 0.63f), new(w * 0.83f, h * 0.74f), new(w * 0.81f, h * 0.86f), new(w * 0.75f, h * 0.83f), new(w * 0.69f, h * 0.88f), new(w * 0.66f, h * 0.78f)], Ink.Darken(wood, 0.45f), Grain.Wood);
            pen.Poly([new(w * 0.67f, h * 0.69f), new(w * 0.72f, h * 0.67f), new(w * 0.79f, h * 0.69f), new(w * 0.79f, h * 0.8f), new(w * 0.7f, h * 0.82f)], Ink.Darken(wood, 0.7f));
            pen.Poly([new(w * 0.7f, h * 0.62f), new(w * 0.72f, h * 0.605f), new(w * 0.74f, h * 0.66f)], Ink.Lighten(wood, 0.15f), Grain.Wood);
            pen.Poly([new(w * 0.81f, h * 0.86f), new(w * 0.83f, h * 0.895f), new(w * 0.78f, h * 0.85f)], Ink.Lighten(wood, 0.15f), Grain.Wood);
        }
    }
}
