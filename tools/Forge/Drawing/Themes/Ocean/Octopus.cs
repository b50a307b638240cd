/*
 * Draws an octopus into a box of pen.W by pen.H, with positions given as fractions of that box.
 * Paint gathers the arms in one path, strokes it in three layers, then lays the head and eyes on
 * top. The properties give the colours, patterns and single variation that pen.Look refers back to
 * by index.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Ocean;

/// <summary>An octopus sitting on the sea bed: a soft rounded head above eight curling arms spread over the ground.</summary>
internal sealed class Octopus : ThingKind
{
    public override string Name => "octopus";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(214, 84, 60), new(150, 80, 150), new(200, 150, 100), new(230, 130, 130)];

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.None, PatternKind.Dots];

    public override SKRect MainArea => new(0.25f, 0, 0.75f, 0.6f);

    public override IReadOnlyList<Variation> Variations { get; } = [new("raised arm", VariationKind.Part, new(0.72f, 0.05f, 1, 0.7f), 0.5)];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var main = pen.Look.Main;
        var thick = Math.Max(2, w * 0.06f);
        using var arms = new SKPath();
        for (var i = 0; i < 8; i++)
        {
            // Runs from 0 to 1 over the arms, so roots spread from 0.36 to 0.64 of the width and
            // tips from 0.04 to 0.96.
            var t = i / 7f;
            var start = new SKPoint(w * (0.36f + (0.28f * t)), h * 0.6f);
            var end = new SKPoint(w * (0.04f + (0.92f * t)), h * (0.9f + (0.06f * MathF.Sin(i * 1.7f))));
            // Index 0 is "raised arm"; only the last arm's tip moves, to a point inside that
            // variation's area.
            if (i == 7 && pen.Look.Has(0))
            {
                end = new SKPoint(w * 0.94f, h * 0.12f);
            }

            arms.MoveTo(start);
            arms.CubicTo(start.X, h * 0.85f, (start.X + end.X) / 2, end.Y + (h * 0.08f), end.X, end.Y);
        }

        pen.Stroke(arms, Ink.Darken(main, 0.4f), thick + (pen.Outline * 2));
        pen.Stroke(arms, main, thick);
        pen.Stroke(arms, Ink.Lighten(main, 0.35f).WithAlpha(160), thick * 0.3f);
        // Reaches down to 0.7 of the height, past the arm roots at 0.6, and so hides their cut
        // ends.
        pen.Ellipse(new SKRect(w * 0.28f, 0, w * 0.72f, h * 0.7f), main, Grain.Stone, pen.Look.Pattern, Ink.Lighten(main, 0.35f));
        foreach (var x in new[] { 0.42f, 0.58f })
        {
            pen.Disc(w * x, h * 0.48f, Math.Max(1.5f, w * 0.04f), new SKColor(250, 236, 180));
            pen.Flat(new SKRect((w * x) - (w * 0.025f), (h * 0.47f) - (w * 0.007f), (w * x) + (w * 0.025f), (h * 0.47f) + (w * 0.012f)), new SKColor(20, 20, 24));
        }
    }
}
