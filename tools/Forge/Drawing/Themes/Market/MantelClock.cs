/*
 * Describes a mantel clock and paints it from a chosen look, which sets the wood, the dial colour,
 * the hour shown and whether finial and feet are present. Paint builds the case first, then feet
 * and finial, then the dial with its marks and hands on top.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Market;

/// <summary>An old wooden mantel clock with an arched top, its hands at some hour, a finial on top and little brass feet.</summary>
internal sealed class MantelClock : ThingKind
{
    public override string Name => "mantel clock";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(120, 70, 40), new(70, 44, 30), new(180, 130, 80), new(40, 40, 44)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(246, 240, 222), new(236, 220, 180)];

    public override Numbered? Numbers { get; } = new("hour", 1, 12, new(0.2f, 0.22f, 0.8f, 0.7f));

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("finial", VariationKind.Detail, new(0.38f, 0, 0.62f, 0.14f), 0.6),
        new("feet", VariationKind.Part, new(0, 0.9f, 1, 1), 0.6),
    ];

    public override bool Symmetric => true;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        // Without feet the case is drawn down to the ground, so the clock does not hover. The
        // change stays within the lowest 0.08 of the height, inside the area declared for the
        // feet.
        var bottom = look.Has(1) ? h * 0.92f : h;
        using var body = new SKPath();
        body.MoveTo(0, bottom);
        body.LineTo(0, h * 0.4f);
        body.CubicTo(0, h * 0.06f, w, h * 0.06f, w, h * 0.4f);
        body.LineTo(w, bottom);
        body.Close();
        pen.Body(body, look.Main, Grain.Wood);
        if (look.Has(1))
        {
            pen.Box(new SKRect(w * 0.04f, h * 0.92f, w * 0.2f, h), new SKColor(200, 160, 70), 2);
            pen.Box(new SKRect(w * 0.8f, h * 0.92f, w * 0.96f, h), new SKColor(200, 160, 70), 2);
        }

        if (look.Has(0))
        {
            pen.Disc(w * 0.5f, h * 0.08f, w * 0.08f, new SKColor(200, 160, 70), Grain.Sheen);
        }

        var (cx, cy, r) = (w * 0.5f, h * 0.46f, w * 0.3f);
        // The brass disc is 8 percent larger than the dial painted over it, which leaves a thin
        // rim.
        pen.Disc(cx, cy, r * 1.08f, new SKColor(200, 160, 70));
        pen.Disc(cx, cy, r, look.Second);
        for (var i = 0; i < 12; i++)
        {
            // Steps of 30 degrees, with sine across and minus cosine down, so 0 points to twelve
            // and the angle runs clockwise: i = 3 lands on the right.
            var a = i * MathF.PI / 6;
            pen.Disc(cx + (r * 0.82f * MathF.Sin(a)), cy - (r * 0.82f * MathF.Cos(a)), Math.Max(0.8f, r * 0.05f), new SKColor(40, 40, 44));
        }

        // Hour 3 gives 90 degrees and hour 12 a full turn, straight up. The minute hand below is
        // fixed at twelve, so the clock shows whole hours.
        var hour = look.Number * MathF.PI / 6;
        pen.Line(cx, cy, cx + (r * 0.5f * MathF.Sin(hour)), cy - (r * 0.5f * MathF.Cos(hour)), new SKColor(30, 30, 34), Math.Max(1.2f, r * 0.1f));
        pen.Line(cx, cy, cx, cy - (r * 0.74f), new SKColor(30, 30, 34), Math.Max(1, r * 0.06f));
    }
}
