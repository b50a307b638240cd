/*
 * Paints a vase from the pen's look, back to front: optional stems, optional handles, the body,
 * then the lip. The body hides the lower ends of the stems and the inner edges of the handles, so
 * both must be drawn before it.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Market;

/// <summary>A glazed vase with a narrow neck, sometimes with two handles and a few dried stems in it.</summary>
internal sealed class Vase : ThingKind
{
    public override string Name => "vase";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(40, 80, 150), new(200, 90, 60), new(90, 140, 120), new(236, 228, 210), new(150, 60, 90)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(246, 240, 226), new(214, 176, 70), new(30, 40, 60)];

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.None, PatternKind.Zigzag, PatternKind.Dots, PatternKind.Stripes];

    public override SKRect MainArea => new(0.1f, 0.35f, 0.9f, 1);

    /// <summary>
    /// `Paint` tests these by index but in reverse order, since the stems at index 1 stand furthest
    /// back.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("handles", VariationKind.Part, new(0, 0.4f, 1, 0.7f), 0.5),
        new("dried stems", VariationKind.Part, new(0.2f, 0, 0.8f, 0.35f), 0.4),
    ];

    /// <summary>
    /// Holds as long as each shape is balanced about the middle: stems end at 0.3, 0.5 and 0.7 of
    /// the width, and the handles span 0.04 to 0.3 and 0.7 to 0.96.
    /// </summary>
    public override bool Symmetric => true;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        if (look.Has(1))
        {
            for (var i = 0; i < 3; i++)
            {
                var x = w * (0.3f + (0.2f * i));
                pen.Line(w * 0.5f, h * 0.4f, x, h * 0.06f, new SKColor(150, 120, 70), Math.Max(1, w * 0.03f));
                pen.Disc(x, h * 0.05f, w * 0.07f, new SKColor(220, 190, 130), Grain.Fur);
            }
        }

        if (look.Has(0))
        {
            using var handles = new SKPath();
            handles.AddOval(new SKRect(w * 0.04f, h * 0.42f, w * 0.3f, h * 0.66f));
            handles.AddOval(new SKRect(w * 0.7f, h * 0.42f, w * 0.96f, h * 0.66f));
            pen.Stroke(handles, Ink.Darken(look.Main, 0.4f), w * 0.07f);
            pen.Stroke(handles, look.Main, w * 0.04f);
        }

        using var body = new SKPath();
        body.MoveTo(w * 0.36f, h * 0.36f);
        body.LineTo(w * 0.64f, h * 0.36f);
        body.CubicTo(w * 0.6f, h * 0.5f, w * 0.98f, h * 0.6f, w * 0.78f, h);
        body.LineTo(w * 0.22f, h);
        // Mirrors the right-hand curve in reverse, each x being one minus its partner: 0.6 becomes
        // 0.4, 0.98 becomes 0.02. Change both sides together.
        body.CubicTo(w * 0.02f, h * 0.6f, w * 0.4f, h * 0.5f, w * 0.36f, h * 0.36f);
        body.Close();
        pen.Body(body, look.Main, Grain.Sheen, look.Pattern, look.Accent);
        // Covers the straight cut across the neck at 0.36 of the height, turning it into a round
        // rim.
        pen.Ellipse(new SKRect(w * 0.3f, h * 0.33f, w * 0.7f, h * 0.4f), Ink.Lighten(look.Main, 0.1f));
    }
}
