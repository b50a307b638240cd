/*
 * Paints a clock face in layers: rim, dial, marks, hands and finally the hub that covers where the
 * hands meet. Both main hands are placed from the look's single number, so changing it moves them
 * together. Angles are in radians clockwise from the top.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Kitchen;

/// <summary>A round kitchen wall clock with a painted rim, hour marks and two hands that show an hour.</summary>
internal sealed class KitchenClock : ThingKind
{
    public override string Name => "wall clock";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(196, 56, 52), new(60, 130, 140), new(236, 190, 70), new(140, 96, 60), new(40, 44, 52)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(250, 246, 234), new(236, 226, 200)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(36, 36, 44), new(170, 40, 40)];

    public override Numbered? Numbers { get; } = new("hour", 1, 12, new(0.15f, 0.15f, 0.85f, 0.85f));

    public override IReadOnlyList<Variation> Variations { get; } = [new("second hand", VariationKind.Detail, new(0.3f, 0.45f, 0.75f, 0.85f), 0.5)];

    public override bool CastsShadow => false;

    public override bool Movable => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        pen.Ellipse(new SKRect(0, 0, w, h), look.Main, Grain.Sheen);
        pen.Ellipse(new SKRect(w * 0.1f, h * 0.1f, w * 0.9f, h * 0.9f), look.Second);
        for (var i = 0; i < 12; i++)
        {
            // Sine goes to x and minus cosine to y because y grows downwards: mark 0 is at the top
            // and mark 3, at 90 degrees, is on the right.
            var a = i * MathF.PI / 6;
            // Quarter marks start nearer the centre, making them 0.07 long against 0.03 for the
            // others.
            var inner = i % 3 == 0 ? 0.3f : 0.34f;
            pen.Line(w * (0.5f + (inner * MathF.Sin(a))), h * (0.5f - (inner * MathF.Cos(a))), w * (0.5f + (0.37f * MathF.Sin(a))), h * (0.5f - (0.37f * MathF.Cos(a))), look.Accent, Math.Max(1, w * (i % 3 == 0 ? 0.035f : 0.02f)));
        }

        // Twelve gives a full turn, which points to the top just as zero would, so no remainder is
        // needed.
        var hour = look.Number * MathF.PI / 6;
        pen.Line(w * 0.5f, h * 0.5f, w * (0.5f + (0.22f * MathF.Sin(hour))), h * (0.5f - (0.22f * MathF.Cos(hour))), look.Accent, Math.Max(1.4f, w * 0.055f));
        // Five marks are stepped for each hour and wrapped at twelve: 1 points at mark 5, 7 gives
        // 35 % 12 = 11, and 12 gives 0, the top.
        var minute = (look.Number * 5 % 12) * MathF.PI / 6;
        pen.Line(w * 0.5f, h * 0.5f, w * (0.5f + (0.32f * MathF.Sin(minute))), h * (0.5f - (0.32f * MathF.Cos(minute))), look.Accent, Math.Max(1, w * 0.035f));
        if (look.Has(0))
        {
            // This line has a fixed slant and passes just below the centre, at about (0.5, 0.51),
            // where the hub hides the offset.
            pen.Line(w * 0.44f, h * 0.42f, w * 0.68f, h * 0.78f, new SKColor(200, 40, 40), Math.Max(0.8f, w * 0.014f));
        }

        pen.Disc(w * 0.5f, h * 0.5f, Math.Max(1.5f, w * 0.04f), look.Accent);
    }
}
