/*
 * Paints a cloth-covered table from the pen's look, working from back to front: legs, cloth, a
 * lighter strip along the top edge, then an optional fringe. The legs start at the hem's height,
 * so the cloth has to be painted after them to cover their upper ends.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Market;

/// <summary>A trestle table under a hanging cloth, the kind a flea-market trader lays out wares on.</summary>
internal sealed class TrestleTable : ThingKind
{
    public override string Name => "trestle table";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(180, 50, 50), new(50, 90, 150), new(230, 220, 196), new(70, 120, 80), new(200, 150, 60)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(246, 242, 230), new(230, 200, 120)];

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.Checks, PatternKind.Stripes, PatternKind.Dots, PatternKind.None];

    public override SKRect MainArea => new(0, 0, 1, 0.7f);

    public override IReadOnlyList<Variation> Variations { get; } = [new("fringe", VariationKind.Detail, new(0, 0.6f, 1, 0.72f), 0.5)];

    public override bool Removable => false;

    public override bool Movable => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var wood = new SKColor(130, 90, 56);
        // The four lines form two V shapes that meet the floor at 0.18 and 0.82 of the width; the
        // minimum of 2 keeps them visible on a small table.
        pen.Line(w * 0.1f, h * 0.6f, w * 0.18f, h, wood, Math.Max(2, w * 0.02f));
        pen.Line(w * 0.26f, h * 0.6f, w * 0.18f, h, wood, Math.Max(2, w * 0.02f));
        pen.Line(w * 0.74f, h * 0.6f, w * 0.82f, h, wood, Math.Max(2, w * 0.02f));
        pen.Line(w * 0.9f, h * 0.6f, w * 0.82f, h, wood, Math.Max(2, w * 0.02f));
        using var cloth = new SKPath();
        cloth.MoveTo(0, 0);
        cloth.LineTo(w, 0);
        cloth.LineTo(w, h * 0.6f);
        // Counts down because the path has just reached the right side and must return to the
        // left. Each curve is an eighth of the width with its control point in the middle: at `w`
        // 160 the first runs from 160 to 140 around 150, sagging to 0.63 of the height.
        for (var i = 8; i > 0; i--)
        {
            var x = w * (i - 1) / 8;
            cloth.QuadTo(x + (w / 16), h * 0.66f, x, h * 0.6f);
        }

        cloth.Close();
        pen.Body(cloth, look.Main, Grain.Fabric, look.Pattern, look.Second);
        pen.Flat(new SKRect(0, 0, w, h * 0.04f), Ink.Lighten(look.Main, 0.2f));
        if (look.Has(0))
        {
            for (var i = 0; i < 24; i++)
            {
                // The half centres each thread in its own slot, so at `w` 240 they fall at 5, 15
                // and on to 235.
                var x = w * (i + 0.5f) / 24;
                pen.Line(x, h * 0.62f, x, h * 0.7f, look.Second, Math.Max(1, w * 0.005f));
            }
        }
    }
}
