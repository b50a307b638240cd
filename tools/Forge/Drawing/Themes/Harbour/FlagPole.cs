/*
 * Describes a flagstaff with a flag in varying colours and patterns, and paints it with a Pen.
 * Paint stands the staff near the left edge of the box, which leaves the rest of the width for the
 * flag and pennant to stream to the right. Both start at 0.16 of the width, the staff's right
 * edge, so moving the staff means moving them too.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Harbour;

/// <summary>A white flagstaff flying a harbour flag that streams out in the breeze, a pennant below it on some days.</summary>
internal sealed class FlagPole : ThingKind
{
    public override string Name => "flag";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(200, 40, 40), new(30, 70, 150), new(40, 130, 70), new(240, 200, 40)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(246, 246, 240), new(30, 30, 36)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(240, 200, 40), new(200, 40, 40), new(30, 70, 150)];

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.None, PatternKind.Stripes, PatternKind.Checks];

    public override SKRect MainArea => new(0.12f, 0.03f, 1, 0.26f);

    /// <summary>
    /// Paint tests the pennant as Has(0) and the ball as Has(1), so the order matters.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("pennant", VariationKind.Detail, new(0.12f, 0.3f, 0.9f, 0.42f), 0.4),
        new("ball on top", VariationKind.Part, new(0, 0, 0.2f, 0.04f), 0.6),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        pen.Box(new SKRect(0, h * 0.95f, w * 0.26f, h), new SKColor(150, 146, 140), 1);
        pen.Box(new SKRect(w * 0.08f, h * 0.02f, w * 0.16f, h * 0.96f), new SKColor(240, 240, 234), 1, Grain.Sheen);
        if (look.Has(1))
        {
            // Centred on the staff, with a radius of 0.07w against the staff's half width of
            // 0.04w, so the ball stands out at both sides.
            pen.Disc(w * 0.12f, h * 0.02f, w * 0.07f, new SKColor(220, 180, 70));
        }

        using var flag = new SKPath();
        flag.MoveTo(w * 0.16f, h * 0.04f);
        // Top and bottom edges bow upwards together, which gives the wave without thinning the
        // cloth. Midway the top is at 0.0225h and the bottom at 0.22h, still close to the 0.2h
        // depth at the staff.
        flag.QuadTo(w * 0.55f, h * 0.0f, w * 0.98f, h * 0.05f);
        flag.LineTo(w * 0.98f, h * 0.24f);
        flag.QuadTo(w * 0.55f, h * 0.2f, w * 0.16f, h * 0.24f);
        flag.Close();
        pen.Body(flag, look.Main, Grain.Fabric, look.Pattern, look.Second);
        if (look.Has(0))
        {
            pen.Poly([new(w * 0.16f, h * 0.31f), new(w * 0.88f, h * 0.36f), new(w * 0.16f, h * 0.41f)], look.Accent, Grain.Fabric);
        }
    }
}
