/*
 * Draws a bench from the front: two upright ends, then the back slats and seat across them, then
 * armrests and a cushion if the look has them. Positions are fractions of the pen's box, and the
 * slats divide a fixed part of its height between them.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Garden;

/// <summary>A garden bench of wooden slats on cast-iron ends, with a back rest; sometimes a cushion lies on it.</summary>
internal sealed class Bench : ThingKind
{
    public override string Name => "bench";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(150, 104, 64), new(70, 120, 80), new(236, 232, 222), new(80, 110, 160), new(190, 150, 100)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(40, 40, 44), new(40, 70, 52), new(110, 70, 50)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(220, 80, 80), new(240, 200, 80), new(110, 160, 200), new(240, 240, 230)];

    public override SKRect MainArea => new(0.06f, 0.06f, 0.94f, 0.64f);

    public override SKRect? SecondArea => new(0, 0.3f, 1, 1);

    public override Counted? Counts { get; } = new("back slats", 3, 5, new(0.08f, 0.04f, 0.92f, 0.46f));

    /// <summary>
    /// The order of this list matters, because Paint asks for the variations by index: 0 is the
    /// cushion and 1 the armrests.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("cushion", VariationKind.Part, new(0.14f, 0.26f, 0.44f, 0.58f), 0.4),
        new("armrests", VariationKind.Part, new(0, 0.28f, 1, 0.56f), 0.7),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        foreach (var x in new[] { 0.08f, 0.86f })
        {
            pen.Box(new SKRect(w * x, h * 0.04f, w * (x + 0.06f), h), look.Second, 2, Grain.Sheen);
        }

        var slats = look.Count;
        var slat = h * 0.36f / slats;
        for (var i = 0; i < slats; i++)
        {
            // Slats are spaced by 0.4 of the height over their count but are thinner than that,
            // which leaves the gaps: with four, one starts every 0.1 and is about 0.07 thick.
            var top = (h * 0.06f) + (i * h * 0.4f / slats);
            pen.Box(new SKRect(w * 0.06f, top, w * 0.94f, top + (slat * 0.78f)), look.Main, 1, Grain.Wood);
        }

        pen.Box(new SKRect(w * 0.04f, h * 0.5f, w * 0.96f, h * 0.58f), look.Main, 1, Grain.Wood);
        pen.Box(new SKRect(w * 0.04f, h * 0.58f, w * 0.96f, h * 0.65f), Ink.Darken(look.Main, 0.12f), 1, Grain.Wood);
        if (look.Has(1))
        {
            foreach (var x in new[] { 0.01f, 0.83f })
            {
                pen.Box(new SKRect(w * x, h * 0.3f, w * (x + 0.16f), h * 0.36f), look.Main, 2, Grain.Wood);
                pen.Box(new SKRect(w * (x + 0.03f), h * 0.36f, w * (x + 0.06f), h * 0.52f), look.Second, 1);
            }
        }

        if (look.Has(0))
        {
            using var cushion = new SKPath();
            cushion.AddRoundRect(new SKRect(w * 0.16f, h * 0.28f, w * 0.42f, h * 0.56f), w * 0.03f, w * 0.03f);
            pen.Canvas.Save();
            // The cushion is tilted 6 degrees about its own centre. Save and Restore keep the turn
            // from affecting whatever is drawn next.
            pen.Canvas.RotateDegrees(-6, w * 0.29f, h * 0.42f);
            pen.Body(cushion, look.Accent, Grain.Fabric, PatternKind.Checks, Ink.Lighten(look.Accent, 0.4f));
            pen.Canvas.Restore();
        }
    }
}
