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
        foreach (var (top, bottom) in new[] { (0.2f, 0.04f), (0.8f, 0.96f) })
        {
            pen.Line(w * top, h * 0.2f, w * bottom, h, Ink.Darken(look.Main, 0.1f), Math.Max(2, w * 0.025f));
        }

        pen.Line(w * 0.5f, h * 0.2f, w * 0.5f, h * 0.96f, Ink.Darken(look.Main, 0.2f), Math.Max(2, w * 0.025f));
        pen.Ellipse(new SKRect(0, 0, w, h * 0.16f), look.Main, Grain.Wood);
        using var cloth = new SKPath();
        cloth.MoveTo(w * 0.02f, h * 0.06f);
        cloth.LineTo(w * 0.98f, h * 0.06f);
        cloth.LineTo(w * 0.94f, h * 0.3f);
        cloth.QuadTo(w * 0.5f, h * 0.36f, w * 0.06f, h * 0.3f);
        cloth.Close();
        pen.Body(cloth, look.Second, Grain.Fabric, look.Pattern, Ink.Darken(look.Second, 0.25f));
    }
}
