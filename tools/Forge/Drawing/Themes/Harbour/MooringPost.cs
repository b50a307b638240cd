/*
 * Paints a timber post that meets the water at 0.9h, with the reflection below it and the top 0.3h
 * of the box left free for a gull. Paint lays down the reflection and post, then adds the optional
 * paint, weed, rope and gull that pen.Look asks for. Rope follows weed and paint, so it lies over
 * the timber's other dressings.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Harbour;

/// <summary>A timber mooring pile standing out of the water, green with weed at the tide line, its top painted white.</summary>
internal sealed class MooringPost : ThingKind
{
    public override string Name => "mooring post";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(120, 88, 60), new(84, 80, 76), new(150, 126, 96)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(244, 244, 238), new(230, 190, 40), new(200, 50, 40)];

    public override SKRect MainArea => new(0.25f, 0.3f, 0.75f, 0.9f);

    /// <summary>
    /// Paint looks these up by index but draws them in the order 0, 3, 2, 1. The list order fixes
    /// the meaning of each index, not the layering.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("painted top", VariationKind.Detail, new(0.25f, 0.26f, 0.75f, 0.38f), 0.6),
        new("gull on top", VariationKind.Detail, new(0, 0, 1, 0.3f), 0.35),
        new("mooring rope", VariationKind.Part, new(0.1f, 0.5f, 0.8f, 0.7f), 0.5),
        new("weed", VariationKind.Detail, new(0.22f, 0.75f, 0.78f, 0.9f), 0.6),
    ];

    public override bool CastsShadow => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        WaterReflection.Paint(pen, look.Main, w * 0.25f, w * 0.75f, h * 0.9f, h);
        pen.Box(new SKRect(w * 0.27f, h * 0.3f, w * 0.73f, h * 0.9f), look.Main, w * 0.05f, Grain.Wood);
        if (look.Has(0))
        {
            pen.Box(new SKRect(w * 0.27f, h * 0.3f, w * 0.73f, h * 0.37f), look.Accent, w * 0.05f);
        }

        if (look.Has(3))
        {
            using var weed = new SKPath();
            weed.MoveTo(w * 0.27f, h * 0.78f);
            for (var i = 0; i <= 6; i++)
            {
                // Seven points alternate between 0.76h and 0.8h for a ragged upper edge. Steps of
                // 0.077w take the last one to 0.732w, in line with the post's right side at 0.73w.
                weed.LineTo(w * (0.27f + (i * 0.077f)), h * (i % 2 == 0 ? 0.76f : 0.8f));
            }

            weed.LineTo(w * 0.73f, h * 0.9f);
            weed.LineTo(w * 0.27f, h * 0.9f);
            weed.Close();
            pen.Flat(weed, new SKColor(60, 100, 50));
        }

        if (look.Has(2))
        {
            // Reaches 0.05w past the post on both sides, so the rope reads as wrapped round it;
            // the loose end then hangs down to the left.
            pen.Ellipse(new SKRect(w * 0.22f, h * 0.55f, w * 0.78f, h * 0.61f), new SKColor(210, 190, 140));
            pen.Line(w * 0.25f, h * 0.58f, w * 0.12f, h * 0.7f, new SKColor(210, 190, 140), Math.Max(1, w * 0.06f));
        }

        if (look.Has(1))
        {
            // The leg spans from the bird to the post top at 0.3h. It is drawn first so that the
            // body, which ends at 0.26h, covers its upper end.
            pen.Line(w * 0.45f, h * 0.25f, w * 0.44f, h * 0.3f, new SKColor(225, 150, 140), Math.Max(0.8f, w * 0.03f));
            pen.Ellipse(new SKRect(w * 0.12f, h * 0.1f, w * 0.78f, h * 0.26f), new SKColor(246, 246, 242));
            pen.Poly([new(w * 0.1f, h * 0.16f), new(w * 0.45f, h * 0.12f), new(w * 0.65f, h * 0.18f)], new SKColor(160, 168, 180));
            pen.Disc(w * 0.76f, h * 0.1f, w * 0.1f, new SKColor(246, 246, 242));
            pen.Poly([new(w * 0.84f, h * 0.08f), new(w, h * 0.1f), new(w * 0.84f, h * 0.12f)], new SKColor(236, 190, 50));
        }
    }
}
