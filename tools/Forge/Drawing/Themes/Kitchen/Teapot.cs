/*
 * Draws a teapot from back to front in fractions of the pen's width and height, taking colours,
 * pattern and optional parts from pen.Look. The properties declare what may differ and where it
 * shows, and Paint reads the choice back, so the two must change together. Handle and spout go
 * down first so that the body hides their inner ends.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Kitchen;

/// <summary>A round glazed teapot with a spout, a loop handle and a lid with a knob; plain, spotted or striped; steam may curl from its spout.</summary>
internal sealed class Teapot : ThingKind
{
    public override string Name => "teapot";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(112, 62, 40), new(236, 232, 222), new(70, 120, 180), new(110, 160, 110), new(236, 196, 80), new(220, 130, 150)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(236, 232, 222), new(200, 170, 80), new(60, 60, 70)];

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.None, PatternKind.Dots, PatternKind.Stripes];

    public override SKRect MainArea => new(0.18f, 0.25f, 0.82f, 1);

    /// <summary>
    /// Paint finds these by position, Has(0) for the lid and Has(1) for the steam, so reordering
    /// the list would swap them.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } = [
        new("lid", VariationKind.Part, new(0.3f, 0.05f, 0.7f, 0.34f), 0.85),
        new("steam", VariationKind.Detail, new(0, 0, 0.3f, 0.3f), 0.35),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        using (var handle = new SKPath())
        {
            handle.MoveTo(w * 0.76f, h * 0.42f);
            handle.CubicTo(w * 1.0f, h * 0.36f, w * 1.0f, h * 0.8f, w * 0.76f, h * 0.8f);
            pen.Stroke(handle, look.Main, Math.Max(2, w * 0.07f));
        }

        pen.Poly([new(w * 0.26f, h * 0.6f), new(w * 0.02f, h * 0.3f), new(w * 0.08f, h * 0.28f), new(w * 0.3f, h * 0.8f)], look.Main);
        pen.Ellipse(new SKRect(w * 0.16f, h * 0.28f, w * 0.84f, h), look.Main, Grain.Sheen, look.Pattern, look.Accent);
        if (look.Has(0))
        {
            pen.Ellipse(new SKRect(w * 0.32f, h * 0.24f, w * 0.68f, h * 0.34f), Ink.Lighten(look.Main, 0.08f));
            pen.Disc(w * 0.5f, h * 0.2f, Math.Max(2, w * 0.06f), look.Accent);
        }
        else
        {
            pen.FlatOval(new SKRect(w * 0.36f, h * 0.27f, w * 0.64f, h * 0.33f), Ink.Darken(look.Main, 0.6f));
        }

        if (look.Has(1))
        {
            using var steam = new SKPath();
            steam.MoveTo(w * 0.06f, h * 0.27f);
            steam.CubicTo(w * 0.2f, h * 0.2f, w * 0.04f, h * 0.14f, w * 0.12f, h * 0.08f);
            steam.CubicTo(w * 0.18f, h * 0.04f, w * 0.24f, h * 0.06f, w * 0.22f, h * 0.08f);
            // A wide grey stroke lies under a narrower near-white one, leaving a rim that shows on
            // pale grounds. At w = 100 they are 7 and 4.5 wide; at w = 30 the minimums of 3 and 2
            // apply.
            pen.Stroke(steam, new SKColor(150, 160, 170, 120), Math.Max(3, w * 0.07f));
            pen.Stroke(steam, new SKColor(252, 252, 255, 235), Math.Max(2, w * 0.045f));
        }

        // Both edges start from the same Lit value, so the highlight stays a tenth of the width
        // across wherever its centre falls.
        pen.FlatOval(new SKRect(pen.Lit(0.3f) - (w * 0.05f), h * 0.45f, pen.Lit(0.3f) + (w * 0.05f), h * 0.62f), new SKColor(255, 255, 255, 120));
    }
}
