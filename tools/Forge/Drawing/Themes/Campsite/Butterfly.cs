using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Campsite;

/// <summary>A butterfly fluttering low over the grass: two pairs of wings with eye spots, a dark body and feelers.</summary>
internal sealed class Butterfly : ThingKind
{
    public override string Name => "butterfly";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(236, 120, 40), new(90, 140, 220), new(246, 226, 90), new(246, 244, 236)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(40, 30, 30), new(200, 60, 60)];

    public override Counted? Counts { get; } = new("spots", 1, 3, new(0, 0.1f, 1, 0.6f));

    public override bool CastsShadow => false;

    public override bool Symmetric => true;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        pen.Ellipse(new SKRect(0, 0.02f * h, w * 0.5f, h * 0.62f), look.Main);
        pen.Ellipse(new SKRect(w * 0.5f, 0.02f * h, w, h * 0.62f), look.Main);
        // The lower wings overlap the upper ones between 0.5h and 0.62h, and the darker shade
        // keeps the two apart.
        pen.Ellipse(new SKRect(w * 0.1f, h * 0.5f, w * 0.5f, h * 0.96f), Ink.Darken(look.Main, 0.12f));
        pen.Ellipse(new SKRect(w * 0.5f, h * 0.5f, w * 0.9f, h * 0.96f), Ink.Darken(look.Main, 0.12f));
        var spots = look.Count;
        for (var i = 0; i < spots; i++)
        {
            // Each count adds a pair of spots, one to a wing: one pair sits at 0.34h, three at
            // 0.22h, 0.34h and 0.46h.
            var y = h * (0.16f + (0.36f * (i + 0.5f) / spots));
            pen.Disc(w * 0.22f, y, w * 0.06f, look.Accent);
            pen.Disc(w * 0.78f, y, w * 0.06f, look.Accent);
        }

        // Painted after the wings to cover the seam where they meet.
        pen.Box(new SKRect(w * 0.46f, h * 0.1f, w * 0.54f, h * 0.9f), new SKColor(40, 32, 30), w * 0.04f);
        pen.Line(w * 0.48f, h * 0.12f, w * 0.38f, 0, new SKColor(40, 32, 30), Math.Max(0.8f, w * 0.02f));
        pen.Line(w * 0.52f, h * 0.12f, w * 0.62f, 0, new SKColor(40, 32, 30), Math.Max(0.8f, w * 0.02f));
    }
}
