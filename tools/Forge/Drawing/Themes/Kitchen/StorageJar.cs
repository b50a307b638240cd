using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Kitchen;

/// <summary>
/// A big glass storage jar with a clip-down lid, filled in layers (pasta, lentils, beans, rice, coffee), with a label.
/// </summary>
internal sealed class StorageJar : ThingKind
{
    private static readonly SKColor[] Fillings = [new(236, 200, 100), new(196, 90, 50), new(120, 70, 46), new(240, 236, 220), new(120, 150, 70), new(70, 46, 34)];

    public override string Name => "storage jar";

    public override IReadOnlyList<SKColor> Mains { get; } = Fillings;

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(196, 198, 204), new(170, 60, 50), new(150, 110, 70), new(236, 232, 222)];

    public override SKRect MainArea => new(0.1f, 0.7f, 0.9f, 0.96f);

    public override SKRect? SecondArea => new(0.04f, 0, 0.96f, 0.18f);

    public override Counted? Counts { get; } = new("layers", 1, 3, new(0.1f, 0.25f, 0.9f, 0.95f));

    public override IReadOnlyList<Variation> Variations { get; } = [new("label", VariationKind.Detail, new(0.2f, 0.42f, 0.8f, 0.62f), 0.6)];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        pen.Box(new SKRect(w * 0.04f, h * 0.14f, w * 0.96f, h), new SKColor(206, 222, 226), w * 0.1f);
        var layer = (h * 0.7f) / 3;
        for (var i = 0; i < look.Count; i++)
        {
            var colour = i == 0 ? look.Main : Fillings[(Array.IndexOf(Fillings, look.Main) + (i * 2) + 1) % Fillings.Length];
            var bottom = h * 0.96f - (i * layer);
            pen.Box(new SKRect(w * 0.1f, bottom - layer, w * 0.9f, bottom), colour, i == 0 ? w * 0.06f : 0, Grain.Stone);
        }

        if (look.Has(0))
        {
            pen.Box(new SKRect(w * 0.2f, h * 0.44f, w * 0.8f, h * 0.6f), new SKColor(250, 246, 232), w * 0.02f);
            pen.Line(w * 0.3f, h * 0.52f, w * 0.7f, h * 0.52f, new SKColor(90, 80, 70), Math.Max(1, h * 0.02f));
        }

        pen.FlatOval(new SKRect(pen.Lit(0.12f) - (w * 0.05f), h * 0.24f, pen.Lit(0.12f) + (w * 0.05f), h * 0.9f), new SKColor(255, 255, 255, 80));
        pen.Box(new SKRect(0, 0, w, h * 0.16f), look.Second, w * 0.05f, Grain.Sheen);
        pen.Line(w * 0.84f, h * 0.08f, w * 0.84f, h * 0.26f, new SKColor(170, 172, 178), Math.Max(1, w * 0.03f));
    }
}
