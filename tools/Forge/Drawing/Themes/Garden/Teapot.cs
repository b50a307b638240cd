/*
 * Draws a teapot with the spout and handle first, so that the round body covers where they join
 * it, and the optional lid and knob last. All parts take shades of the main colour.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Garden;

/// <summary>A round china teapot with a spout, a loop handle and a lid with a knob.</summary>
internal sealed class Teapot : ThingKind
{
    public override string Name => "teapot";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(240, 238, 230), new(70, 110, 170), new(200, 80, 80), new(240, 200, 90), new(90, 150, 110)];

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.None, PatternKind.Dots, PatternKind.Stripes];

    public override SKRect MainArea => new(0.2f, 0.2f, 0.8f, 1);

    public override IReadOnlyList<Variation> Variations { get; } = [new("lid", VariationKind.Part, new(0.28f, 0, 0.72f, 0.32f), 0.8)];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        pen.Poly([new(w * 0.7f, h * 0.6f), new(w * 0.96f, h * 0.26f), new(w, h * 0.3f), new(w * 0.78f, h * 0.8f)], look.Main);
        using (var handle = new SKPath())
        {
            handle.AddOval(new SKRect(0, h * 0.34f, w * 0.34f, h * 0.78f));
            // Stroking the same oval twice, wide and dark and then narrower in the main colour,
            // leaves a dark rim on both edges. At w = 40 the widths are 4 and 2.8, a rim of 0.6 a
            // side; the minimums keep 0.5 on tiny pots.
            pen.Stroke(handle, Ink.Darken(look.Main, 0.4f), Math.Max(2.4f, w * 0.1f));
            pen.Stroke(handle, look.Main, Math.Max(1.4f, w * 0.07f));
        }

        pen.Ellipse(new SKRect(w * 0.16f, h * 0.24f, w * 0.84f, h), look.Main, Grain.Sheen, look.Pattern, Ink.Darken(look.Main, 0.35f));
        if (look.Has(0))
        {
            pen.Ellipse(new SKRect(w * 0.3f, h * 0.16f, w * 0.7f, h * 0.3f), Ink.Lighten(look.Main, 0.05f));
            pen.Disc(w * 0.5f, h * 0.12f, w * 0.07f, Ink.Darken(look.Main, 0.1f));
        }
    }
}
