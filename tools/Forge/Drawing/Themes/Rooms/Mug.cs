/*
 * Draws a mug at whatever size the pen gives. The properties list its colours, patterns and
 * optional part, and Paint turns the look held by the pen into shapes whose coordinates are
 * fractions of the width and height.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Rooms;

/// <summary>A glazed mug of tea, mostly with a handle.</summary>
internal sealed class Mug : ThingKind
{
    public override string Name => "mug";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(200, 60, 56), new(60, 110, 170), new(240, 238, 230), new(90, 150, 100), new(240, 200, 80)];

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.None, PatternKind.Stripes, PatternKind.Dots];

    public override SKRect MainArea => new(0.1f, 0.3f, 0.76f, 1);

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("handle", VariationKind.Part, new(0.6f, 0.42f, 0.96f, 0.86f), 0.9),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        if (look.Has(0))
        {
            // The handle is a full oval from 0.62 to 0.92 of the width, painted before the body,
            // which reaches 0.76 and so hides the oval's inner end.
            using var handle = Ink.Stroke(Ink.Darken(look.Main, 0.1f), Math.Max(1.5f, w * 0.1f));
            pen.Canvas.DrawOval(new SKRect(w * 0.62f, h * 0.46f, w * 0.92f, h * 0.82f), handle);
        }

        pen.Box(new SKRect(w * 0.1f, h * 0.34f, w * 0.76f, h), look.Main, w * 0.06f, Grain.Sheen, look.Pattern, Ink.Lighten(look.Main, 0.5f));
        pen.FlatOval(new SKRect(w * 0.12f, h * 0.32f, w * 0.74f, h * 0.42f), new SKColor(110, 70, 44));
    }
}
