using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Ocean;

/// <summary>Table coral: a wide, flat plate of coral on a thick stalk, its rim knobbly; small creatures sit on top.</summary>
internal sealed class TableCoral : ThingKind
{
    public override string Name => "table coral";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(190, 170, 120), new(150, 180, 150), new(200, 150, 170)];

    public override SKRect MainArea => new(0, 0, 1, 0.4f);

    public override IReadOnlyList<Variation> Variations { get; } = [new("broken rim", VariationKind.Detail, new(0.7f, 0, 1, 0.4f), 0.3)];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var main = pen.Look.Main;
        pen.Poly([new(w * 0.38f, h * 0.3f), new(w * 0.62f, h * 0.3f), new(w * 0.66f, h), new(w * 0.34f, h)], Ink.Darken(main, 0.2f), Grain.Stone);
        using var plate = new SKPath();
        var right = pen.Look.Has(0) ? 0.86f : 1f;
        plate.MoveTo(0, h * 0.12f);
        for (var i = 0; i <= 10; i++)
        {
            plate.LineTo(w * right * i / 10, h * (i % 2 == 0 ? 0.02f : 0.06f));
        }

        plate.LineTo(w * right, h * 0.2f);
        plate.QuadTo(w * 0.5f, h * 0.48f, 0, h * 0.2f);
        plate.Close();
        pen.Body(plate, main, Grain.Stone);
        pen.Line(w * 0.03f, h * 0.13f, w * right * 0.97f, h * 0.13f, Ink.Lighten(main, 0.3f), Math.Max(1, h * 0.02f));
    }
}
