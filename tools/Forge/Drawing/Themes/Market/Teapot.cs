/*
 * Describes a teapot's possible colours, patterns and optional details, and paints one from the
 * look the pen carries. Coordinates are fractions of the pen's width and height, and the parts go
 * on from back to front: handle, spout, body, lid, then the optional details.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Market;

/// <summary>An old china teapot with a curved spout and a loop handle, patterned or plain, its lid topped with a knob.</summary>
internal sealed class Teapot : ThingKind
{
    public override string Name => "teapot";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(246, 244, 236), new(70, 110, 170), new(120, 160, 120), new(200, 110, 110), new(230, 200, 110)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(40, 70, 150), new(200, 160, 60), new(170, 50, 60)];

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.None, PatternKind.Dots, PatternKind.Stripes];

    public override SKRect MainArea => new(0.2f, 0.25f, 0.8f, 1);

    /// <summary>
    /// Order matters: `Paint` asks for these by index, 0 for the knob and 1 for the band.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("lid knob", VariationKind.Detail, new(0.4f, 0, 0.6f, 0.2f), 0.8),
        new("gold band", VariationKind.Detail, new(0.2f, 0.62f, 0.8f, 0.74f), 0.4),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        using var handle = new SKPath();
        handle.AddOval(new SKRect(w * 0.04f, h * 0.36f, w * 0.34f, h * 0.8f));
        // The wider dark stroke goes first, so the narrower one leaves a rim of 0.015 of the width
        // on both sides.
        pen.Stroke(handle, Ink.Darken(look.Main, 0.4f), w * 0.08f);
        pen.Stroke(handle, look.Main, w * 0.05f);
        pen.Poly([new(w * 0.7f, h * 0.55f), new(w * 0.96f, h * 0.26f), new(w, h * 0.3f), new(w * 0.8f, h * 0.8f)], look.Main);
        // Painted after the handle and spout to hide their inner ends, which reach past the body's
        // edge.
        pen.Ellipse(new SKRect(w * 0.2f, h * 0.25f, w * 0.8f, h), look.Main, Grain.Sheen, look.Pattern, look.Accent);
        pen.Ellipse(new SKRect(w * 0.3f, h * 0.16f, w * 0.7f, h * 0.32f), Ink.Lighten(look.Main, 0.05f));
        if (look.Has(0))
        {
            pen.Disc(w * 0.5f, h * 0.12f, w * 0.07f, look.Accent);
        }

        if (look.Has(1))
        {
            pen.Box(new SKRect(w * 0.22f, h * 0.64f, w * 0.78f, h * 0.72f), new SKColor(214, 176, 70), 2, Grain.Sheen);
        }
    }
}
