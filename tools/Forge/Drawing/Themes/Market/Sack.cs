/*
 * Paints an open sack from back to front: the bulging body, four fruits from Produce.Fruit along
 * its mouth, the rolled cuff over their undersides, then the optional scoop and star. The cuff has
 * to follow the fruits, or they would seem to float in front of the sack. Has(0) and Has(1) follow
 * the order of Variations.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Market;

/// <summary>A burlap sack with its top rolled down to show potatoes, onions or nuts, a stencilled mark and a tin scoop.</summary>
internal sealed class Sack : ThingKind
{
    public override string Name => "sack";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(196, 164, 112), new(150, 140, 120), new(226, 214, 186)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(200, 160, 100), new(170, 60, 70), new(130, 86, 50), new(230, 200, 90)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(60, 80, 130), new(160, 40, 40), new(40, 40, 40)];

    public override SKRect MainArea => new(0.04f, 0.3f, 0.96f, 1);

    public override SKRect? SecondArea => new(0.12f, 0.05f, 0.88f, 0.32f);

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("scoop", VariationKind.Part, new(0.5f, 0, 0.95f, 0.35f), 0.4),
        new("stencilled mark", VariationKind.Detail, new(0.28f, 0.52f, 0.72f, 0.86f), 0.6),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        using var body = new SKPath();
        body.MoveTo(w * 0.12f, h * 0.26f);
        body.LineTo(w * 0.88f, h * 0.26f);
        // The control point lies outside the box, but the curve is only pulled towards it: the
        // side bulges to about 0.96 of the width. The left side mirrors this.
        body.QuadTo(w * 1.02f, h * 0.7f, w * 0.92f, h);
        body.LineTo(w * 0.08f, h);
        body.QuadTo(-w * 0.02f, h * 0.7f, w * 0.12f, h * 0.26f);
        body.Close();
        pen.Body(body, look.Main, Grain.Fabric);
        for (var i = 0; i < 4; i++)
        {
            // The fruits stand at 0.24, 0.41, 0.58 and 0.75 of the width, every second one
            // slightly lower, so the row looks heaped.
            Produce.Fruit(pen, w * (0.24f + (0.17f * i)), h * (0.2f + (0.04f * (i % 2))), w * 0.11f, look.Second);
        }

        pen.Box(new SKRect(w * 0.06f, h * 0.24f, w * 0.94f, h * 0.36f), Ink.Darken(look.Main, 0.08f), h * 0.05f, Grain.Fabric);
        if (look.Has(0))
        {
            pen.Poly([new(w * 0.56f, h * 0.1f), new(w * 0.76f, h * 0.02f), new(w * 0.86f, h * 0.2f), new(w * 0.64f, h * 0.28f)], new SKColor(180, 184, 190), Grain.Sheen);
            pen.Line(w * 0.82f, h * 0.1f, w * 0.93f, h * 0.03f, new SKColor(120, 90, 60), pen.Outline * 2);
        }

        if (look.Has(1))
        {
            // The star's radius comes from the height alone, so it stays regular whatever the
            // sack's proportions.
            var (cx, cy, r) = (w * 0.5f, h * 0.69f, h * 0.15f);
            using var star = new SKPath();
            for (var i = 0; i < 10; i++)
            {
                // Walks round the star in ten steps of 36 degrees, starting straight up because y
                // grows downwards. Even steps use the full radius and odd ones 0.45 of it, which
                // gives five points.
                var a = (i * MathF.PI / 5) - (MathF.PI / 2);
                var rr = i % 2 == 0 ? r : r * 0.45f;
                var p = new SKPoint(cx + (rr * MathF.Cos(a)), cy + (rr * MathF.Sin(a)));
                if (i == 0)
                {
                    star.MoveTo(p);
                }
                else
                {
                    star.LineTo(p);
                }
            }

            star.Close();
            // Partial transparency lets the cloth show through the mark.
            pen.Flat(star, look.Accent.WithAlpha(200));
        }
    }
}
