/*
 * Paints an angelfish facing right, with fins and tail in the second colour and the body in the
 * main one. The fins are drawn first so that the body covers their roots and they seem to grow
 * from behind it. The pattern is handed to the body alone, which is why PatternArea frames the
 * body while SecondArea reaches over the fins.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Ocean;

/// <summary>An angelfish: a tall, flat fish whose fins sweep back in long points above and below.</summary>
internal sealed class Angelfish : ThingKind
{
    public override string Name => "angelfish";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(60, 100, 200), new(250, 200, 40), new(200, 200, 210), new(240, 110, 40)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(250, 230, 80), new(40, 50, 110), new(250, 250, 250)];

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.None, PatternKind.Stripes, PatternKind.Zigzag];

    public override SKRect PatternArea => new(0.25f, 0.25f, 0.95f, 0.75f);

    public override SKRect? SecondArea => new(0, 0, 0.7f, 1);

    public override IReadOnlyList<Variation> Variations { get; } = [new("long fins", VariationKind.Part, new(0.05f, 0, 0.6f, 1), 0.6)];

    public override bool CastsShadow => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var fin = pen.Look.Second;
        // Distance of the fin tips from the top and bottom edges: long fins touch 0 and h, short
        // ones stop at 0.14h and 0.86h.
        var reach = pen.Look.Has(0) ? 0 : 0.14f;
        pen.Poly([new(w * 0.62f, h * 0.3f), new(w * 0.2f, h * reach), new(w * 0.32f, h * 0.4f)], fin);
        pen.Poly([new(w * 0.62f, h * 0.7f), new(w * 0.2f, h * (1 - reach)), new(w * 0.32f, h * 0.6f)], fin);
        pen.Poly([new(w * 0.26f, h * 0.5f), new(w * 0.02f, h * 0.34f), new(w * 0.06f, h * 0.5f), new(w * 0.02f, h * 0.66f)], fin);
        using var body = new SKPath();
        body.MoveTo(w * 0.98f, h * 0.5f);
        body.CubicTo(w * 0.85f, h * 0.22f, w * 0.5f, h * 0.2f, w * 0.24f, h * 0.5f);
        body.CubicTo(w * 0.5f, h * 0.8f, w * 0.85f, h * 0.78f, w * 0.98f, h * 0.5f);
        pen.Body(body, pen.Look.Main, Grain.Sheen, pen.Look.Pattern, Ink.Lighten(pen.Look.Main, 0.45f));
        using (var gill = new SKPath())
        {
            gill.MoveTo(w * 0.78f, h * 0.36f);
            gill.QuadTo(w * 0.72f, h * 0.5f, w * 0.78f, h * 0.64f);
            pen.Stroke(gill, Ink.Darken(pen.Look.Main, 0.35f), Math.Max(0.8f, h * 0.012f));
        }

        // White and pupil share one centre, and both the factors and the floors keep the white
        // larger, so a rim shows at small sizes too.
        pen.Disc(w * 0.84f, h * 0.46f, Math.Max(1.2f, h * 0.035f), SKColors.White);
        pen.Disc(w * 0.84f, h * 0.46f, Math.Max(0.8f, h * 0.02f), new SKColor(16, 16, 20));
    }
}
