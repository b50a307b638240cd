/*
 * Draws a kite with its tail, taking colours, pattern and the number of bows from pen.Look. The
 * tail and its bows go down first, then the sail over the tail's upper end, then the two sticks
 * across the sail.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Campsite;

/// <summary>A diamond kite flown from the meadow: a painted sail on a cross of sticks, its tail of ribbon bows trailing in the wind.</summary>
internal sealed class Kite : ThingKind
{
    public override string Name => "kite";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(214, 50, 48), new(246, 196, 40), new(50, 110, 190), new(60, 160, 90), new(150, 70, 170)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(246, 244, 236), new(240, 120, 40), new(40, 40, 50)];

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.None, PatternKind.Stripes, PatternKind.Checks, PatternKind.Dots];

    public override SKRect MainArea => new(0.2f, 0, 1, 0.6f);

    public override Counted? Counts { get; } = new("bows", 3, 5, new(0, 0.5f, 0.6f, 1));

    public override bool CastsShadow => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        using var tail = new SKPath();
        tail.MoveTo(w * 0.6f, h * 0.6f);
        tail.CubicTo(w * 0.5f, h * 0.8f, w * 0.2f, h * 0.6f, w * 0.04f, h * 0.96f);
        pen.Stroke(tail, Ink.Darken(look.Accent, 0.3f), Math.Max(1, w * 0.012f));
        var bows = look.Count;
        for (var i = 0; i < bows; i++)
        {
            // Dividing by bows + 1 keeps bows off both ends of the tail: three bows sit at 0.25,
            // 0.5 and 0.75.
            var t = (i + 1f) / (bows + 1);
            var x = w * (0.6f - (0.56f * t));
            // These formulas follow the tail's curve only approximately. At t = 0.5 they give 0.32
            // w and 0.70 h, against 0.34 w and 0.72 h on the curve, so a new tail shape needs new
            // formulas.
            var y = h * (0.6f + (0.36f * t)) - (h * 0.08f * MathF.Sin(t * MathF.PI));
            var s = w * 0.05f;
            // The corners are listed crosswise, so the outline crosses itself and fills as two
            // triangles meeting in the middle.
            pen.Poly([new(x - s, y - s), new(x + s, y + s), new(x + s, y - s), new(x - s, y + s)], look.Accent);
        }

        var sail = new[] { new SKPoint(w * 0.68f, 0), new SKPoint(w, h * 0.28f), new SKPoint(w * 0.6f, h * 0.62f), new SKPoint(w * 0.3f, h * 0.22f) };
        Printed.Poly(pen, sail, look.Main, Grain.Fabric, look.Pattern, Ink.Lighten(look.Main, 0.5f));
        pen.Line(sail[0].X, sail[0].Y, sail[2].X, sail[2].Y, Ink.Darken(look.Main, 0.4f), Math.Max(1, w * 0.012f));
        pen.Line(sail[1].X, sail[1].Y, sail[3].X, sail[3].Y, Ink.Darken(look.Main, 0.4f), Math.Max(1, w * 0.012f));
    }
}
