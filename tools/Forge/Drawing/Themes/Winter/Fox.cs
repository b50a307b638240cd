/*
 * Paints a sitting fox from the tail forwards, ending with a head that is turned as one piece. The
 * white tail tip comes from pen.Look, while the tilt of the head and the closed eyes are drawn
 * from pen.Rng during painting and so are not listed in Variations.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Winter;

/// <summary>
/// A fox sitting in the snow with its brush of a tail curled round, its tail tip often white; each cocks its head its
/// own way, and some doze with their eyes shut.
/// </summary>
internal sealed class Fox : ThingKind
{
    public override string Name => "fox";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(214, 110, 50), new(180, 80, 40), new(200, 196, 190)];

    public override IReadOnlyList<Variation> Variations { get; } = [new("white tail tip", VariationKind.Detail, new(0, 0.7f, 0.3f, 1), 0.6)];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var fur = pen.Look.Main;
        var white = new SKColor(245, 240, 232);
        using (var tail = new SKPath())
        {
            tail.MoveTo(w * 0.5f, h * 0.9f);
            tail.CubicTo(w * 0.2f, h * 1.0f, w * 0.02f, h * 0.9f, w * 0.04f, h * 0.74f);
            tail.CubicTo(w * 0.14f, h * 0.78f, w * 0.3f, h * 0.78f, w * 0.5f, h * 0.74f);
            tail.Close();
            pen.Body(tail, fur, Grain.Fur);
        }

        if (pen.Look.Has(0))
        {
            pen.Ellipse(new SKRect(w * 0.02f, h * 0.72f, w * 0.16f, h * 0.88f), white, Grain.Fur);
        }

        // Covers the right end of the tail, so the tail seems to come from behind the body.
        pen.Ellipse(new SKRect(w * 0.3f, h * 0.36f, w * 0.8f, h), fur, Grain.Fur);
        pen.Ellipse(new SKRect(w * 0.5f, h * 0.44f, w * 0.72f, h * 0.86f), white, Grain.Fur);
        pen.Box(new SKRect(w * 0.52f, h * 0.86f, w * 0.6f, h), Ink.Darken(fur, 0.5f), w * 0.03f);
        pen.Box(new SKRect(w * 0.64f, h * 0.86f, w * 0.72f, h), Ink.Darken(fur, 0.5f), w * 0.03f);
        // Two draws are made on each call, tilt first. Skipping or swapping them would change what
        // the same random sequence produces.
        var tilt = pen.Rng.Range(-8, 8);
        var dozing = pen.Rng.Chance(0.3);
        pen.Canvas.Save();
        pen.Canvas.Translate(0, h * 0.02f);
        // Turns what follows, ears, face and eyes, about a point low in the head, so the head tips
        // while the body stays upright. The shift before it lowers the head by 0.02 of the height,
        // as the ear tips are drawn at the very top of the box.
        pen.Canvas.RotateDegrees(tilt, w * 0.64f, h * 0.4f);
        pen.Poly([new(w * 0.46f, h * 0.16f), new(w * 0.5f, 0), new(w * 0.58f, h * 0.13f)], fur);
        pen.Poly([new(w * 0.7f, h * 0.13f), new(w * 0.78f, 0), new(w * 0.82f, h * 0.16f)], fur);
        pen.Ellipse(new SKRect(w * 0.44f, h * 0.1f, w * 0.84f, h * 0.42f), fur, Grain.Fur);
        pen.Poly([new(w * 0.52f, h * 0.3f), new(w * 0.64f, h * 0.46f), new(w * 0.76f, h * 0.3f)], white);
        var dark = new SKColor(30, 26, 26);
        pen.Disc(w * 0.64f, h * 0.44f, w * 0.025f, dark);
        // The eyes lie 0.08 either side of 0.64, the line through the nose and the turning point.
        foreach (var x in new[] { 0.56f, 0.72f })
        {
            if (dozing)
            {
                pen.Line(w * (x - 0.035f), h * 0.24f, w * (x + 0.035f), h * 0.24f, dark, Math.Max(1, w * 0.015f));
            }
            else
            {
                pen.Disc(w * x, h * 0.24f, Math.Max(1, w * 0.02f), dark);
            }
        }

        // Ends the tilt and the shift, which would otherwise carry over to later drawing on this
        // canvas.
        pen.Canvas.Restore();
    }
}
