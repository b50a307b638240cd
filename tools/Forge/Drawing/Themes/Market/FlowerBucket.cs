/*
 * Paints a bunch of flowers and then the bucket that hides the ends of their stems. The look's
 * count is walked twice, first for stems and leaves and then for blooms, so that no stem crosses a
 * neighbour's petals. The main colour goes to the petals, the second to the bucket and the accent
 * to the ribbon.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Market;

/// <summary>A zinc or enamel bucket of cut flowers: a bunch of blooms on green stems and sometimes a ribbon.</summary>
internal sealed class FlowerBucket : ThingKind
{
    public override string Name => "bucket of flowers";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(214, 40, 60), new(240, 140, 180), new(246, 210, 60), new(244, 240, 230), new(130, 70, 170), new(242, 130, 40)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(170, 176, 184), new(60, 100, 150), new(80, 130, 90), new(200, 200, 196)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(200, 40, 60), new(240, 200, 70), new(80, 60, 160)];

    public override SKRect MainArea => new(0, 0, 1, 0.5f);

    public override SKRect? SecondArea => new(0.14f, 0.55f, 0.86f, 1);

    public override Counted? Counts { get; } = new("blooms", 3, 7, new(0, 0, 1, 0.5f));

    public override IReadOnlyList<Variation> Variations { get; } = [new("ribbon", VariationKind.Detail, new(0.14f, 0.56f, 0.6f, 0.76f), 0.5)];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var blooms = look.Count;
        var stem = new SKColor(70, 130, 60);
        for (var i = 0; i < blooms; i++)
        {
            var t = (i + 0.5f) / blooms;
            var x = w * (0.12f + (0.76f * t));
            // Blooms form a low arch, highest in the middle, with every second one dropped by
            // 0.05. Three blooms lie at 0.2, 0.17 and 0.2 of the height.
            var y = h * (0.12f + (0.12f * MathF.Abs(t - 0.5f) * 2)) + (h * 0.05f * (i % 2));
            // Stems gather to between 0.4 and 0.6 of the width and end at 0.6 of the height, below
            // the bucket's rim.
            pen.Line(x, y, w * (0.4f + (0.2f * t)), h * 0.6f, stem, Math.Max(1, w * 0.03f));
            pen.Poly([new(x, y + (h * 0.06f)), new(x + (w * 0.06f), y + (h * 0.16f)), new(x + (w * 0.02f), y + (h * 0.18f))], new SKColor(80, 150, 60));
        }

        for (var i = 0; i < blooms; i++)
        {
            var t = (i + 0.5f) / blooms;
            // Position must be worked out exactly as in the stem loop, or the blooms would come
            // off their stems.
            var x = w * (0.12f + (0.76f * t));
            var y = h * (0.12f + (0.12f * MathF.Abs(t - 0.5f) * 2)) + (h * 0.05f * (i % 2));
            // The radius is 0.1 of the width until the bunch gets crowded: six blooms still reach
            // that cap, while seven shrink to about 0.087.
            var r = Math.Min(w * 0.1f, w * 0.38f / blooms * 1.6f);
            for (var p = 0; p < 5; p++)
            {
                var a = p * MathF.PI * 2 / 5;
                // Each petal's radius equals its distance from the centre, so all five meet there,
                // under the yellow disc painted next.
                pen.Disc(x + (r * 0.55f * MathF.Cos(a)), y + (r * 0.55f * MathF.Sin(a)), r * 0.55f, look.Main);
            }

            pen.Disc(x, y, r * 0.35f, new SKColor(240, 190, 60));
        }

        using var bucket = new SKPath();
        bucket.MoveTo(w * 0.12f, h * 0.55f);
        bucket.LineTo(w * 0.88f, h * 0.55f);
        bucket.LineTo(w * 0.78f, h);
        bucket.LineTo(w * 0.22f, h);
        bucket.Close();
        pen.Body(bucket, look.Second, Grain.Sheen);
        pen.Box(new SKRect(w * 0.1f, h * 0.53f, w * 0.9f, h * 0.58f), Ink.Lighten(look.Second, 0.2f), 2);
        pen.Line(w * 0.2f, h * 0.75f, w * 0.8f, h * 0.75f, Ink.Darken(look.Second, 0.3f), pen.Outline);
        // The ribbon comes last, over the bucket and its band, with its loose end hanging across
        // the band at 0.75 of the height.
        if (look.Has(0))
        {
            pen.Box(new SKRect(w * 0.16f, h * 0.6f, w * 0.58f, h * 0.68f), look.Accent, 1, Grain.Fabric);
            pen.Poly([new(w * 0.3f, h * 0.66f), new(w * 0.22f, h * 0.76f), new(w * 0.34f, h * 0.72f)], look.Accent);
        }
    }
}
