/*
 * Paints a butterflyfish facing right. Tail and fins go first so that the body hides their roots,
 * then the bands are laid on under a clip to the body's outline. Eye spot, gill line and eye
 * follow once the clip is lifted. The bands and the eye spot share the accent colour, so a change
 * of accent alters both.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Ocean;

/// <summary>A butterflyfish: a flat, round reef fish with a pointed snout, dark bands across its body and an eye spot.</summary>
internal sealed class ButterflyFish : ThingKind
{
    public override string Name => "butterflyfish";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(250, 214, 50), new(246, 246, 236), new(250, 150, 50), new(120, 200, 230)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(34, 30, 40), new(60, 70, 130), new(150, 60, 40)];

    public override Counted? Counts { get; } = new("bands", 1, 4, new(0.15f, 0.05f, 0.85f, 0.95f));

    public override IReadOnlyList<Variation> Variations { get; } = [new("eye spot", VariationKind.Detail, new(0.1f, 0.3f, 0.45f, 0.7f), 0.5)];

    public override bool CastsShadow => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var main = pen.Look.Main;
        pen.Poly([new(w * 0.2f, h * 0.5f), new(0, h * 0.22f), new(w * 0.04f, h * 0.5f), new(0, h * 0.78f)], Ink.Darken(main, 0.08f));
        pen.Poly([new(w * 0.3f, h * 0.2f), new(w * 0.42f, h * 0.02f), new(w * 0.66f, h * 0.08f), new(w * 0.7f, h * 0.2f)], Ink.Lighten(main, 0.15f));
        pen.Poly([new(w * 0.3f, h * 0.8f), new(w * 0.4f, h * 0.98f), new(w * 0.62f, h * 0.94f), new(w * 0.66f, h * 0.8f)], Ink.Lighten(main, 0.15f));
        using var body = new SKPath();
        body.MoveTo(w, h * 0.52f);
        body.CubicTo(w * 0.8f, h * 0.1f, w * 0.5f, 0, w * 0.16f, h * 0.3f);
        body.CubicTo(w * 0.1f, h * 0.5f, w * 0.12f, h * 0.6f, w * 0.16f, h * 0.7f);
        body.CubicTo(w * 0.5f, h, w * 0.8f, h * 0.9f, w, h * 0.52f);
        pen.Body(body, main, Grain.Sheen);
        pen.Canvas.Save();
        pen.Canvas.ClipPath(body, SKClipOperation.Intersect, true);
        for (var i = 0; i < pen.Look.Count; i++)
        {
            // Bands start behind the head and step towards the tail at 0.74w, 0.59w, 0.44w and
            // 0.29w, so a higher count adds one at the tail end and moves none.
            var x = w * (0.74f - (i * 0.15f));
            // Spans the full height and leaves it to the clip to shape the ends; the alpha lets a
            // little of the body colour through.
            pen.Flat(new SKRect(x - (w * 0.045f), 0, x + (w * 0.045f), h), pen.Look.Accent.WithAlpha(220));
        }

        pen.Canvas.Restore();
        if (pen.Look.Has(0))
        {
            pen.Disc(w * 0.28f, h * 0.5f, Math.Max(1.5f, h * 0.09f), pen.Look.Accent);
        }

        using (var gill = new SKPath())
        {
            gill.MoveTo(w * 0.8f, h * 0.26f);
            gill.QuadTo(w * 0.72f, h * 0.5f, w * 0.8f, h * 0.74f);
            // Drawn after the bands because its curve bows back to 0.76w, inside the first band's
            // span of 0.695w to 0.785w.
            pen.Stroke(gill, Ink.Darken(main, 0.3f), Math.Max(0.8f, h * 0.02f));
        }

        pen.Disc(w * 0.86f, h * 0.44f, Math.Max(1.2f, h * 0.06f), SKColors.White);
        pen.Disc(w * 0.86f, h * 0.44f, Math.Max(0.8f, h * 0.035f), new SKColor(16, 16, 20));
    }
}
