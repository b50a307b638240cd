/*
 * Draws a crate of three slats with a row of apples along its top. The apples are painted first,
 * centred on or just above the top slat's upper edge, so that the slats hide their lower parts and
 * they seem to lie inside. The two darker corner posts come last and cover the slat ends.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Garden;

/// <summary>A slatted wooden crate heaped with picked apples, its end stencilled with a mark.</summary>
internal sealed class AppleCrate : ThingKind
{
    public override string Name => "apple crate";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(196, 160, 110), new(150, 110, 70), new(110, 130, 90)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(206, 40, 40), new(150, 200, 70), new(240, 200, 60)];

    public override SKRect MainArea => new(0, 0.3f, 1, 1);

    public override SKRect? SecondArea => new(0.04f, 0, 0.96f, 0.36f);

    public override Counted? Counts { get; } = new("apples on top", 4, 7, new(0.04f, 0, 0.96f, 0.36f));

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var n = look.Count;
        var r = w * 0.46f / n;
        for (var i = 0; i < n; i++)
        {
            var x = w * (0.08f + (0.84f * (i + 0.5f) / n));
            // Odd apples are raised by half of r to make the heap uneven, and the cap at 0.16 of
            // the height stops a few apples in a wide box from growing too tall.
            pen.Disc(x, h * 0.3f - (i % 2 * r * 0.5f), Math.Min(r * 1.1f, h * 0.16f), look.Second, Grain.Sheen);
        }

        for (var i = 0; i < 3; i++)
        {
            var top = h * (0.3f + (i * 0.24f));
            pen.Box(new SKRect(0, top, w, top + (h * 0.2f)), look.Main, 1, Grain.Wood);
        }

        pen.Box(new SKRect(w * 0.02f, h * 0.3f, w * 0.1f, h), Ink.Darken(look.Main, 0.1f), 1, Grain.Wood);
        pen.Box(new SKRect(w * 0.9f, h * 0.3f, w * 0.98f, h), Ink.Darken(look.Main, 0.1f), 1, Grain.Wood);
    }
}
