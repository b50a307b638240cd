using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Campsite;

/// <summary>
/// A Canadian canoe afloat or pulled up on the shore: a long hull with raised ends, a painted stripe and number at the
/// bow, a paddle across the thwarts and a coil of mooring rope.
/// </summary>
internal sealed class Canoe : ThingKind
{
    public override string Name => "canoe";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(196, 58, 46), new(46, 112, 78), new(232, 176, 52), new(52, 96, 156), new(158, 104, 62)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(176, 130, 80), new(214, 184, 130), new(120, 84, 52)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(246, 242, 230), new(30, 30, 36), new(240, 200, 60)];

    public override SKRect MainArea => new(0, 0.2f, 1, 1);

    public override SKRect? SecondArea => new(0.2f, 0, 0.8f, 0.35f);

    public override Numbered? Numbers { get; } = new("hull number", 10, 99, new(0.14f, 0.45f, 0.3f, 0.8f));

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("paddle", VariationKind.Part, new(0.2f, 0, 0.8f, 0.35f), 0.7),
        new("stripe", VariationKind.Detail, new(0.05f, 0.5f, 0.95f, 0.65f), 0.6),
        new("rope", VariationKind.Detail, new(0.8f, 0.2f, 0.96f, 0.6f), 0.5),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        using var hull = new SKPath();
        hull.MoveTo(0, h * 0.12f);
        hull.QuadTo(w * 0.06f, h * 0.3f, w * 0.12f, h * 0.34f);
        hull.LineTo(w * 0.88f, h * 0.34f);
        hull.QuadTo(w * 0.94f, h * 0.3f, w, h * 0.12f);
        hull.QuadTo(w * 0.96f, h * 0.8f, w * 0.8f, h);
        hull.LineTo(w * 0.2f, h);
        hull.QuadTo(w * 0.04f, h * 0.8f, 0, h * 0.12f);
        hull.Close();
        if (look.Has(0))
        {
            pen.Line(w * 0.24f, h * 0.1f, w * 0.74f, h * 0.3f, look.Second, Math.Max(2, h * 0.07f));
            pen.Ellipse(new SKRect(w * 0.68f, h * 0.18f, w * 0.8f, h * 0.36f), look.Second, Grain.Wood);
        }

        pen.Body(hull, look.Main, Grain.Sheen);
        pen.Line(w * 0.1f, h * 0.36f, w * 0.9f, h * 0.36f, Ink.Darken(look.Second, 0.1f), Math.Max(2, h * 0.06f));
        if (look.Has(1))
        {
            pen.Flat(new SKRect(w * 0.08f, h * 0.52f, w * 0.92f, h * 0.62f), look.Accent);
        }

        Numerals.Draw(pen, look.Number, w * 0.22f, h * 0.66f, h * 0.22f, look.Accent);
        if (look.Has(2))
        {
            var rope = new SKColor(214, 196, 150);
            pen.Ellipse(new SKRect(w * 0.82f, h * 0.24f, w * 0.94f, h * 0.42f), rope, Grain.Fabric);
            pen.Line(w * 0.9f, h * 0.4f, w * 0.94f, h * 0.58f, rope, Math.Max(1, h * 0.03f));
        }
    }
}
