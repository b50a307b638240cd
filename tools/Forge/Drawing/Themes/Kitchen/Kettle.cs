/*
 * Paints a kettle whose body is centred at 0.47 of the width, not at 0.5, to leave room for the
 * spout on the right. The handle and spout go down before the body, which then hides the spout's
 * root. The lid, knob and highlight follow, and the optional steam comes last, rising from just
 * above the spout's tip.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Kitchen;

/// <summary>A domed enamel stove kettle with a spout, a lid knob and a bail handle; steam may curl from its spout.</summary>
internal sealed class Kettle : ThingKind
{
    public override string Name => "kettle";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(200, 50, 46), new(236, 230, 214), new(60, 110, 170), new(80, 150, 110), new(190, 192, 198), new(236, 190, 60)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(40, 40, 44), new(120, 84, 50)];

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.None, PatternKind.Dots];

    public override SKRect MainArea => new(0.12f, 0.4f, 0.82f, 1);

    public override SKRect? SecondArea => new(0.2f, 0.22f, 0.76f, 0.5f);

    public override IReadOnlyList<Variation> Variations { get; } = [new("steam", VariationKind.Detail, new(0.7f, 0, 1, 0.46f), 0.4)];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        using (var handle = new SKPath())
        {
            handle.MoveTo(w * 0.24f, h * 0.5f);
            handle.CubicTo(w * 0.22f, h * 0.18f, w * 0.74f, h * 0.18f, w * 0.72f, h * 0.5f);
            pen.Stroke(handle, look.Second, Math.Max(2, w * 0.06f));
        }

        pen.Poly([new(w * 0.7f, h * 0.72f), new(w * 0.94f, h * 0.44f), new(w * 0.98f, h * 0.48f), new(w * 0.78f, h * 0.86f)], look.Main);
        using (var body = new SKPath())
        {
            // The two curves mirror each other about 0.47w, as with the feet at 0.1 and 0.84. The
            // lid and knob share that centre, so all of them must move together.
            body.MoveTo(w * 0.1f, h);
            body.CubicTo(w * 0.04f, h * 0.62f, w * 0.26f, h * 0.44f, w * 0.47f, h * 0.44f);
            body.CubicTo(w * 0.68f, h * 0.44f, w * 0.9f, h * 0.62f, w * 0.84f, h);
            body.Close();
            pen.Body(body, look.Main, Grain.Sheen, look.Pattern, Ink.Lighten(look.Main, 0.6f));
        }

        // Straddles the top of the dome at 0.44h, so that the lid seems to sit in the body.
        pen.Ellipse(new SKRect(w * 0.34f, h * 0.4f, w * 0.6f, h * 0.48f), Ink.Lighten(look.Main, 0.1f));
        pen.Disc(w * 0.47f, h * 0.38f, Math.Max(2, w * 0.05f), look.Second);
        // Lit returns a position already scaled to the drawing, so only the half-width is
        // multiplied by w.
        pen.FlatOval(new SKRect(pen.Lit(0.22f) - (w * 0.05f), h * 0.58f, pen.Lit(0.22f) + (w * 0.05f), h * 0.75f), new SKColor(255, 255, 255, 110));
        if (look.Has(0))
        {
            using var steam = new SKPath();
            steam.MoveTo(w * 0.92f, h * 0.42f);
            steam.CubicTo(w * 0.74f, h * 0.34f, w * 0.94f, h * 0.24f, w * 0.84f, h * 0.16f);
            steam.CubicTo(w * 0.76f, h * 0.1f, w * 0.84f, h * 0.07f, w * 0.92f, h * 0.07f);
            // Strokes the same path twice: a wide, translucent grey and then a narrower
            // near-white. The grey left at the edges keeps the steam visible against a pale wall.
            pen.Stroke(steam, new SKColor(150, 160, 170, 120), Math.Max(3, w * 0.1f));
            pen.Stroke(steam, new SKColor(252, 252, 255, 235), Math.Max(2, w * 0.065f));
        }
    }
}
