/*
 * Paints a grouper that faces right, with its nose on the right edge of the box. The tail and the
 * upper and lower fins come first, so that the body covers their roots and no seam shows. Over the
 * body go the pale belly, gill, side fin and eye, and last the mouth, which is the one optional
 * part.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Ocean;

/// <summary>A big, heavy grouper hanging still in the water: wide mouth, spotted flanks, rounded fins.</summary>
internal sealed class Grouper : ThingKind
{
    public override string Name => "grouper";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(140, 110, 80), new(110, 120, 130), new(200, 90, 70), new(90, 110, 80)];

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.Dots, PatternKind.None, PatternKind.Stripes];

    public override SKRect PatternArea => new(0.2f, 0.15f, 0.85f, 0.85f);

    public override IReadOnlyList<Variation> Variations { get; } = [new("open mouth", VariationKind.Part, new(0.85f, 0.45f, 1, 0.7f), 0.4)];

    public override bool CastsShadow => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var main = pen.Look.Main;
        var fin = Ink.Darken(main, 0.15f);
        pen.Poly([new(w * 0.2f, h * 0.5f), new(0, h * 0.18f), new(w * 0.04f, h * 0.5f), new(0, h * 0.82f)], fin, Grain.Fabric);
        pen.Poly([new(w * 0.3f, h * 0.2f), new(w * 0.45f, 0), new(w * 0.7f, h * 0.05f), new(w * 0.72f, h * 0.2f)], fin, Grain.Fabric);
        pen.Poly([new(w * 0.4f, h * 0.8f), new(w * 0.5f, h), new(w * 0.64f, h * 0.96f), new(w * 0.64f, h * 0.8f)], fin, Grain.Fabric);
        using var body = new SKPath();
        body.MoveTo(w, h * 0.55f);
        body.CubicTo(w * 0.95f, h * 0.1f, w * 0.4f, h * 0.05f, w * 0.16f, h * 0.45f);
        body.CubicTo(w * 0.4f, h * 0.95f, w * 0.95f, h * 0.9f, w, h * 0.55f);
        pen.Body(body, main, Grain.Stone, pen.Look.Pattern, Ink.Darken(main, 0.3f));
        // At an alpha of 120 out of 255 the belly lightens the flank by a little under half, so
        // the pattern drawn with the body still shows through.
        pen.FlatOval(new SKRect(w * 0.35f, h * 0.55f, w * 0.9f, h * 0.82f), Ink.Lighten(main, 0.35f).WithAlpha(120));
        using (var gill = new SKPath())
        {
            gill.MoveTo(w * 0.74f, h * 0.22f);
            gill.QuadTo(w * 0.66f, h * 0.5f, w * 0.76f, h * 0.8f);
            pen.Stroke(gill, Ink.Darken(main, 0.35f), Math.Max(1, h * 0.02f));
        }
        pen.Poly([new(w * 0.55f, h * 0.5f), new(w * 0.45f, h * 0.42f), new(w * 0.44f, h * 0.66f)], Ink.Lighten(main, 0.15f));
        pen.Disc(w * 0.85f, h * 0.38f, Math.Max(1.5f, h * 0.06f), new SKColor(236, 220, 160));
        // The pupil sits slightly nearer the nose than the eye's centre. Its floor of 1 against
        // 1.5 for the eye leaves a pale ring even on a tiny fish.
        pen.Disc(w * 0.855f, h * 0.38f, Math.Max(1, h * 0.035f), new SKColor(16, 16, 20));
        // Both mouths start at 0.88 of the width and stay inside the area named for the variation,
        // so switching it changes nothing elsewhere on the fish.
        if (pen.Look.Has(0))
        {
            pen.Poly([new(w, h * 0.52f), new(w * 0.88f, h * 0.58f), new(w * 0.98f, h * 0.66f)], new SKColor(40, 20, 24));
        }
        else
        {
            pen.Line(w * 0.88f, h * 0.58f, w, h * 0.56f, Ink.Darken(main, 0.5f), Math.Max(1, h * 0.02f));
        }
    }
}
