/*
 * Layers the animal from the tail forward: the body covers the tail's upper end, and the head
 * covers the root of the snout. The eye, fin and rings follow, and the optional crest comes last,
 * on top of the head. The parts are tied together by matching fractions of w and h, so a change to
 * the body's curve also calls for a check of the tail, fin and rings.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Ocean;

/// <summary>A seahorse hanging upright in the water: a horse's head on a ringed body that curls into its tail.</summary>
internal sealed class Seahorse : ThingKind
{
    public override string Name => "seahorse";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(240, 196, 60), new(236, 120, 50), new(190, 70, 80), new(120, 130, 140)];

    public override Counted? Counts { get; } = new("rings", 3, 6, new(0.2f, 0.3f, 0.8f, 0.75f));

    public override IReadOnlyList<Variation> Variations { get; } = [new("crest", VariationKind.Part, new(0.3f, 0, 0.7f, 0.2f), 0.6)];

    public override bool CastsShadow => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var main = pen.Look.Main;
        using (var tail = new SKPath())
        {
            tail.MoveTo(w * 0.5f, h * 0.7f);
            tail.CubicTo(w * 0.55f, h * 0.9f, w * 0.2f, h * 0.98f, w * 0.22f, h * 0.86f);
            tail.CubicTo(w * 0.24f, h * 0.8f, w * 0.34f, h * 0.82f, w * 0.32f, h * 0.88f);
            // The same path is stroked twice; the wider dark pass leaves a rim of about 0.02w on
            // both sides of the main colour.
            pen.Stroke(tail, Ink.Darken(main, 0.45f), Math.Max(2.5f, w * 0.14f));
            pen.Stroke(tail, main, Math.Max(1.5f, w * 0.1f));
        }

        using var body = new SKPath();
        body.MoveTo(w * 0.42f, h * 0.14f);
        body.CubicTo(w * 0.82f, h * 0.2f, w * 0.82f, h * 0.52f, w * 0.58f, h * 0.74f);
        body.LineTo(w * 0.44f, h * 0.7f);
        body.CubicTo(w * 0.5f, h * 0.55f, w * 0.22f, h * 0.45f, w * 0.3f, h * 0.24f);
        body.Close();
        pen.Body(body, main, Grain.Stone);
        pen.Poly([new(w * 0.52f, h * 0.08f), new(w * 0.98f, h * 0.2f), new(w * 0.96f, h * 0.26f), new(w * 0.52f, h * 0.24f)], main, Grain.Stone);
        pen.Ellipse(new SKRect(w * 0.3f, h * 0.04f, w * 0.66f, h * 0.26f), main, Grain.Stone);
        pen.Disc(w * 0.54f, h * 0.13f, Math.Max(1, w * 0.05f), new SKColor(24, 20, 26));
        pen.Poly([new(w * 0.3f, h * 0.4f), new(w * 0.04f, h * 0.45f), new(w * 0.3f, h * 0.56f)], Ink.Lighten(main, 0.3f));
        var ring = Ink.Darken(main, 0.3f);
        for (var i = 0; i < pen.Look.Count; i++)
        {
            // Ring positions depend on the index alone, so a higher count adds rings below without
            // moving the others. The ends close in to follow the narrowing body: ring 0 is 0.28w
            // wide, ring 5 at 0.67h is 0.18w.
            var y = h * (0.32f + (i * 0.07f));
            pen.Line(w * (0.44f - (i * 0.01f)), y, w * (0.72f - (i * 0.03f)), y + (h * 0.02f), ring, Math.Max(1, w * 0.04f));
        }

        if (pen.Look.Has(0))
        {
            pen.Poly([new(w * 0.36f, h * 0.06f), new(w * 0.42f, 0), new(w * 0.48f, h * 0.05f), new(w * 0.54f, h * 0.01f), new(w * 0.56f, h * 0.07f)], Ink.Darken(main, 0.15f));
        }
    }
}
