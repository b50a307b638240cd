/*
 * Draws a plate as nested ellipses, with the rim colour filling the whole and the paler layers
 * laid over it. The optional flower goes on last, over the pattern.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Kitchen;

/// <summary>A china plate stood on its edge on a shelf, its rim banded in a colour and its well plain or patterned, perhaps with a flower painted in the middle.</summary>
internal sealed class DisplayPlate : ThingKind
{
    public override string Name => "plate";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(246, 244, 236), new(236, 222, 180), new(170, 200, 226), new(240, 214, 120)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(40, 80, 160), new(60, 130, 80), new(180, 50, 50), new(190, 150, 60)];

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.None, PatternKind.Checks, PatternKind.Dots];

    public override SKRect? SecondArea => Whole;

    public override SKRect PatternArea => new(0.2f, 0.2f, 0.8f, 0.8f);

    public override IReadOnlyList<Variation> Variations { get; } = [new("flower", VariationKind.Detail, new(0.3f, 0.3f, 0.7f, 0.7f), 0.4)];

    public override bool Symmetric => true;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        pen.Ellipse(new SKRect(0, 0, w, h), look.Second, Grain.Sheen);
        // Inset by 0.08 on each side, which leaves that much of the ellipse beneath showing as the
        // coloured band.
        pen.Ellipse(new SKRect(w * 0.08f, h * 0.08f, w * 0.92f, h * 0.92f), look.Main);
        // Fills exactly PatternArea, so the two must change together. The slight darkening marks
        // the well even when the pattern is None.
        pen.Ellipse(new SKRect(w * 0.2f, h * 0.2f, w * 0.8f, h * 0.8f), Ink.Darken(look.Main, 0.03f), Grain.None, look.Pattern, Ink.Mix(look.Main, look.Second, 0.45f));
        if (look.Has(0))
        {
            for (var i = 0; i < 5; i++)
            {
                var a = i * MathF.PI * 2 / 5;
                // Five petals sit 72 degrees apart, the first at 0.6 across and 0.5 down. Their
                // centres are about 0.118 apart and their radius is 0.075, so neighbours overlap.
                pen.Disc(w * (0.5f + (0.1f * MathF.Cos(a))), h * (0.5f + (0.1f * MathF.Sin(a))), w * 0.075f, look.Second);
            }

            pen.Disc(w * 0.5f, h * 0.5f, w * 0.05f, new SKColor(240, 200, 60));
        }
    }
}
