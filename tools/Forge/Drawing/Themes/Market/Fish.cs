/*
 * Paints a fish with its head to the right, using one body path both as the shape and as a clip
 * for its markings. Fin and tail come before the body so that it covers their roots. The belly
 * tint and the bars are drawn inside the clip, and the gill, eye and lemon after it is lifted.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Market;

/// <summary>A whole fish laid on the ice: tail, fins, gill and eye, dark bars along its back, sometimes a slice of lemon by its head.</summary>
internal sealed class Fish : ThingKind
{
    public override string Name => "fish";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(150, 170, 186), new(226, 136, 120), new(210, 180, 90), new(100, 120, 110), new(190, 60, 60)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(246, 220, 60), new(120, 190, 70)];

    public override Counted? Counts { get; } = new("bars", 2, 5, new(0.22f, 0.1f, 0.76f, 0.6f));

    /// <summary>
    /// Paint tests these by position: Has(0) is the lemon and Has(1) the fin.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("lemon", VariationKind.Detail, new(0.66f, 0.38f, 1, 1), 0.5),
        new("fin", VariationKind.Part, new(0.36f, 0, 0.62f, 0.3f), 0.8),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var belly = Ink.Lighten(look.Main, 0.45f);
        if (look.Has(1))
        {
            pen.Poly([new(w * 0.38f, h * 0.3f), new(w * 0.46f, 0), new(w * 0.6f, h * 0.26f)], Ink.Darken(look.Main, 0.15f));
        }

        pen.Poly([new(0, h * 0.08f), new(w * 0.2f, h * 0.5f), new(0, h * 0.92f)], Ink.Darken(look.Main, 0.1f));
        using var body = new SKPath();
        body.MoveTo(w * 0.14f, h * 0.5f);
        body.CubicTo(w * 0.4f, h * 0.02f, w * 0.8f, h * 0.1f, w * 0.98f, h * 0.55f);
        body.CubicTo(w * 0.8f, h * 1.02f, w * 0.4f, h * 0.98f, w * 0.14f, h * 0.5f);
        body.Close();
        pen.Body(body, look.Main, Grain.Sheen);
        // Save and Restore must stay paired around the clip. Without the Restore, the lemon would
        // be cut off at the fish's outline and so would anything drawn on this canvas later.
        pen.Canvas.Save();
        pen.Canvas.ClipPath(body, SKClipOperation.Intersect, true);
        pen.Flat(new SKRect(0, h * 0.6f, w, h), belly.WithAlpha(170));
        var bars = look.Count;
        for (var i = 0; i < bars; i++)
        {
            // Spreads the bars from 0.26 to 0.72 of the width, so three stand at 0.26, 0.49 and
            // 0.72. The divisor is held at one or more in case of a single bar.
            var x = w * (0.26f + (0.46f * i / Math.Max(1, bars - 1)));
            pen.Line(x, h * 0.1f, x - (w * 0.03f), h * 0.5f, Ink.Darken(look.Main, 0.4f), Math.Max(1.2f, w * 0.025f));
        }

        pen.Canvas.Restore();
        using var gill = new SKPath();
        gill.MoveTo(w * 0.74f, h * 0.25f);
        gill.QuadTo(w * 0.68f, h * 0.55f, w * 0.76f, h * 0.82f);
        pen.Stroke(gill, Ink.Darken(look.Main, 0.4f), pen.Outline);
        pen.Disc(w * 0.86f, h * 0.42f, h * 0.08f, new SKColor(250, 250, 240));
        pen.Disc(w * 0.86f, h * 0.42f, h * 0.045f, new SKColor(20, 20, 24));
        if (look.Has(0))
        {
            using var slice = new SKPath();
            // Sweeps 180 degrees from the left over the top, and Close adds the flat cut. The oval
            // reaches down to 1.4 of the height, but its middle is at 0.91, so the half that is
            // kept stays inside the box.
            slice.AddArc(new SKRect(w * 0.7f, h * 0.42f, w * 0.98f, h * 1.4f), 180, 180);
            slice.Close();
            pen.Body(slice, look.Accent);
            pen.Line(w * 0.84f, h * 0.9f, w * 0.76f, h * 0.6f, Ink.Lighten(look.Accent, 0.6f), pen.Outline);
            pen.Line(w * 0.84f, h * 0.9f, w * 0.92f, h * 0.6f, Ink.Lighten(look.Accent, 0.6f), pen.Outline);
        }
    }
}
