using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Kitchen;

/// <summary>A ladle hung from the rail: a long handle and a deep round bowl, of steel, enamel or wood.</summary>
internal sealed class Ladle : ThingKind
{
    public override string Name => "ladle";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(190, 192, 198), new(160, 112, 66), new(236, 230, 214), new(196, 60, 52)];

    public override bool Symmetric => true;

    public override bool CastsShadow => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        pen.Line(w * 0.5f, 0, w * 0.5f, h * 0.05f, new SKColor(70, 70, 76), Math.Max(1, w * 0.05f));
        pen.Box(new SKRect(w * 0.4f, h * 0.04f, w * 0.6f, h * 0.72f), look.Main, w * 0.1f, look.Main.Blue < 80 ? Grain.Wood : Grain.Sheen);
        pen.Ellipse(new SKRect(0, h * 0.68f, w, h), look.Main, Grain.Sheen);
        pen.FlatOval(new SKRect(w * 0.12f, h * 0.7f, w * 0.88f, h * 0.8f), Ink.Darken(look.Main, 0.25f));
    }
}
