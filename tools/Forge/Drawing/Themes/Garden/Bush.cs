/*
 * Paints one shrub from back to front: a leafy crown cut flat at the foot, then the blooms, then a
 * bird. The crown's shape comes from pen.Rng, while the bloom places come from a generator of
 * their own seeded with look.Detail, so the two do not disturb each other. The optional parts
 * follow their positions in Variations.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Garden;

/// <summary>A rounded flowering shrub, its blooms scattered over the leaves; now and then a bird sits on top.</summary>
internal sealed class Bush : ThingKind
{
    public override string Name => "bush";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(74, 140, 62), new(44, 100, 60), new(120, 150, 60)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(236, 120, 170), new(250, 248, 240), new(170, 110, 210), new(236, 210, 70), new(220, 60, 70)];

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("flowers", VariationKind.Part, new(0.06f, 0.08f, 0.94f, 0.88f), 0.65),
        new("bird", VariationKind.Detail, new(0.5f, 0, 0.86f, 0.3f), 0.25),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        using (var crown = Foliage.Crown(new SKRect(0, h * 0.12f, w, h * 1.08f), 8, pen.Rng))
        {
            pen.Canvas.Save();
            // The crown reaches down to 1.08 h, so the clip at h cuts it off level with the
            // ground; the other three sides leave 4 units of room.
            pen.Canvas.ClipRect(new SKRect(-4, -4, w + 4, h));
            pen.Body(crown, look.Main, Grain.Leaves);
            pen.Canvas.Restore();
        }

        var spots = new SeededRandom(look.Detail);
        var blooms = new List<SKPoint>();
        for (var i = 0; i < 14; i++)
        {
            var a = spots.Range(0, 6.28f);
            // The square root spreads blooms evenly over the oval; without it they would crowd the
            // middle. A draw of 0.25 gives d = 0.5.
            var d = MathF.Sqrt(spots.Range(0, 1));
            blooms.Add(new SKPoint((w * 0.5f) + (MathF.Cos(a) * d * w * 0.38f), (h * 0.56f) + (MathF.Sin(a) * d * h * 0.3f)));
        }

        if (look.Has(0))
        {
            foreach (var p in blooms)
            {
                Blossom.Draw(pen, p.X, p.Y, w * 0.05f, 5, look.Accent, new SKColor(246, 210, 80));
            }
        }

        if (look.Has(1))
        {
            Songbird.Draw(pen, new SKRect(w * 0.54f, h * 0.02f, w * 0.84f, h * 0.26f), new SKColor(90, 74, 60), new SKColor(230, 120, 60));
        }
    }
}
