/*
 * Paints a crab in shades of one main colour: legs first, the shell over their inner ends, then
 * eyes and claws. The left claw is fixed, while the look decides whether the right one is raised
 * or rests level with it.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Harbour;

/// <summary>A shore crab sidling over the stones, its shell knobbled; one claw may be raised.</summary>
internal sealed class Crab : ThingKind
{
    public override string Name => "crab";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(200, 70, 40), new(110, 110, 60), new(150, 90, 60), new(220, 120, 50)];

    public override SKRect MainArea => new(0.2f, 0.35f, 0.8f, 0.85f);

    public override IReadOnlyList<Variation> Variations { get; } = [new("raised claw", VariationKind.Part, new(0.72f, 0, 1, 0.5f), 0.5)];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var leg = Ink.Darken(look.Main, 0.2f);
        for (var i = 0; i < 3; i++)
        {
            var y = h * (0.6f + (i * 0.1f));
            // The pairs start at 0.6h, 0.7h and 0.8h, and each leg falls 0.25h on its way
            // outwards.
            pen.Line(w * 0.3f, y, w * 0.08f, y + (h * 0.25f), leg, Math.Max(1, w * 0.03f));
            pen.Line(w * 0.7f, y, w * 0.92f, y + (h * 0.25f), leg, Math.Max(1, w * 0.03f));
        }

        pen.Ellipse(new SKRect(w * 0.2f, h * 0.38f, w * 0.8f, h * 0.85f), look.Main, Grain.Stone);
        // The eyes are centred on the height of the shell's top edge, so they stand half above it.
        pen.Disc(w * 0.42f, h * 0.38f, w * 0.03f, new SKColor(20, 20, 24));
        pen.Disc(w * 0.58f, h * 0.38f, w * 0.03f, new SKColor(20, 20, 24));
        pen.Ellipse(new SKRect(0, h * 0.42f, w * 0.22f, h * 0.62f), look.Main);
        pen.Line(w * 0.15f, h * 0.55f, w * 0.25f, h * 0.6f, look.Main, Math.Max(1, w * 0.05f));
        // The variation moves the claw and does not remove it. Raised, the arm ends at 0.3h,
        // inside the claw painted over it; lowered, claw and arm mirror the left side.
        if (look.Has(0))
        {
            pen.Line(w * 0.75f, h * 0.55f, w * 0.86f, h * 0.3f, look.Main, Math.Max(1, w * 0.05f));
            pen.Ellipse(new SKRect(w * 0.76f, h * 0.02f, w * 0.98f, h * 0.32f), look.Main);
        }
        else
        {
            pen.Ellipse(new SKRect(w * 0.78f, h * 0.42f, w, h * 0.62f), look.Main);
            pen.Line(w * 0.75f, h * 0.6f, w * 0.85f, h * 0.55f, look.Main, Math.Max(1, w * 0.05f));
        }
    }
}
