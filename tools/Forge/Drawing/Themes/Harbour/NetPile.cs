/*
 * Paints a heap of net whose lumps and mesh lines are varied by pen.Rng, then lays a rope with
 * floats across it and perhaps a buoy. The random calls made here do not depend on the float count
 * or the buoy, so those choices leave the sequence of calls unchanged. Later layers cover earlier
 * ones, with the buoy over the rope's right end.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Harbour;

/// <summary>A heap of fishing net dumped on the quay to dry, its head rope strung with cork floats.</summary>
internal sealed class NetPile : ThingKind
{
    public override string Name => "fishing net";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(60, 120, 80), new(220, 110, 40), new(50, 90, 150), new(170, 50, 46)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(236, 196, 60), new(246, 246, 236), new(230, 90, 40)];

    public override SKRect MainArea => new(0.02f, 0.2f, 0.98f, 1);

    public override Counted? Counts { get; } = new("floats", 3, 6, new(0.1f, 0.1f, 0.9f, 0.5f));

    public override IReadOnlyList<Variation> Variations { get; } = [new("buoy", VariationKind.Detail, new(0.74f, 0.3f, 1, 0.75f), 0.4)];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        using var heap = new SKPath();
        heap.MoveTo(0, h);
        var lumps = 6;
        for (var i = 0; i < lumps; i++)
        {
            var x0 = w * i / lumps;
            var x1 = w * (i + 1) / lumps;
            // A parabola over the lump centres, low at the sides and near 1 in the middle. Lump 0
            // gives about 0.31 and lump 2 about 0.97, so their tops fall near 0.72h to 0.78h and
            // 0.22h to 0.42h.
            var rise = 1 - MathF.Pow(((i + 0.5f) / lumps * 2) - 1, 2);
            var top = h * (0.95f - (rise * pen.Rng.Range(0.55f, 0.75f)));
            // The control point lifts the lump above top and the end point dips below it, which
            // makes a hollow between neighbours. The last lump ends at h so that the heap closes
            // along the ground.
            heap.QuadTo((x0 + x1) / 2, top - (h * 0.12f), x1, i == lumps - 1 ? h : top + (h * 0.08f));
        }

        heap.Close();
        pen.Body(heap, look.Main, Grain.Fabric);
        using (var mesh = new SKPath())
        {
            for (var i = 0; i < 7; i++)
            {
                var y = h * (0.4f + (i * 0.09f));
                mesh.MoveTo(w * 0.05f, y);
                mesh.QuadTo(w * 0.5f, y - (h * 0.12f * pen.Rng.Range(0.3f, 1)), w * 0.95f, y + (h * 0.04f));
            }

            pen.Stroke(mesh, Ink.Darken(look.Main, 0.35f), Math.Max(0.7f, h * 0.012f));
        }

        var floats = look.Count;
        using var rope = new SKPath();
        rope.MoveTo(w * 0.12f, h * 0.62f);
        rope.QuadTo(w * 0.45f, h * 0.1f, w * 0.88f, h * 0.6f);
        pen.Stroke(rope, new SKColor(230, 220, 190), Math.Max(0.8f, h * 0.02f));
        using var measure = new SKPathMeasure(rope);
        for (var i = 0; i < floats; i++)
        {
            // Measuring along the rope spaces the floats evenly by length, with half a gap at
            // either end. Three floats sit at 1/6, 1/2 and 5/6 of the way.
            measure.GetPosition(measure.Length * (i + 0.5f) / floats, out var at);
            pen.Ellipse(new SKRect(at.X - (w * 0.035f), at.Y - (h * 0.06f), at.X + (w * 0.035f), at.Y + (h * 0.06f)), look.Accent);
        }

        if (look.Has(0))
        {
            pen.Disc(w * 0.87f, h * 0.55f, h * 0.18f, new SKColor(236, 100, 36), Grain.Sheen);
        }
    }
}
