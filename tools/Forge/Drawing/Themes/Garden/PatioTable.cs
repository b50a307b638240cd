/*
 * Draws a garden table from back to front: legs, cross rail, wooden top, then a scalloped cloth.
 * The main colour goes on the top and, darkened, on the legs and rail, while the second colour and
 * the pattern go on the cloth.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Garden;

/// <summary>A round patio table on slender legs, its top wide enough for a teapot, a jug and a pot of herbs.</summary>
internal sealed class PatioTable : ThingKind
{
    public override string Name => "patio table";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(150, 104, 64), new(236, 234, 226), new(60, 66, 72), new(80, 130, 100)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(250, 250, 246), new(210, 80, 80), new(90, 140, 200)];

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.None, PatternKind.Checks, PatternKind.Stripes];

    public override SKRect? SecondArea => new(0.02f, 0, 0.98f, 0.3f);

    public override SKRect PatternArea => new(0.02f, 0, 0.98f, 0.3f);

    public override bool Movable => false;

    public override bool Removable => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var leg = Ink.Darken(look.Main, 0.12f);
        foreach (var x in new[] { 0.08f, 0.86f })
        {
            pen.Box(new SKRect(w * x, h * 0.2f, w * (x + 0.06f), h), leg, 1, Grain.Wood);
        }

        pen.Box(new SKRect(w * 0.12f, h * 0.7f, w * 0.88f, h * 0.75f), leg, 1, Grain.Wood);
        pen.Box(new SKRect(0, 0, w, h * 0.1f), look.Main, 2, Grain.Wood);
        // The cloth must come last: the legs start at 0.2h but the top ends at 0.1h, and the cloth
        // hides that gap.
        using var cloth = new SKPath();
        cloth.MoveTo(w * 0.02f, h * 0.06f);
        cloth.LineTo(w * 0.98f, h * 0.06f);
        cloth.LineTo(w * 0.97f, h * 0.36f);
        // Eight scallops run right to left from the corner at 0.97w. For i = 8 the curve ends at
        // 0.8525w, and for i = 1 at 0.03w, ready for Close to run up the left side.
        for (var i = 8; i > 0; i--)
        {
            cloth.QuadTo(w * (0.03f + ((i - 0.5f) * 0.94f / 8)), h * 0.42f, w * (0.03f + ((i - 1) * 0.94f / 8)), h * 0.36f);
        }

        cloth.Close();
        pen.Body(cloth, look.Second, Grain.Fabric, look.Pattern, Ink.Darken(look.Second, 0.25f));
    }
}
