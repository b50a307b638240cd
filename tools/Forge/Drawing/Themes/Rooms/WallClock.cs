/*
 * Paints a rim, a face, twelve marks and two hands, all placed as fractions of width and height
 * separately, so that they follow the oval if the box is not square.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Rooms;

/// <summary>A round wall clock whose hands show an hour; its rim is wood or painted metal.</summary>
internal sealed class WallClock : ThingKind
{
    public override string Name => "wall clock";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(150, 100, 60), new(190, 60, 55), new(60, 120, 130), new(200, 165, 70)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(250, 246, 235), new(235, 230, 210)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(40, 40, 50), new(190, 40, 40)];

    public override Numbered? Numbers { get; } = new("hour", 1, 12, new(0.2f, 0.2f, 0.8f, 0.8f));

    public override bool CastsShadow => false;

    public override bool Symmetric => true;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        pen.Ellipse(new SKRect(0, 0, w, h), pen.Look.Main, Grain.Wood);
        pen.Ellipse(new SKRect(w * 0.1f, h * 0.1f, w * 0.9f, h * 0.9f), pen.Look.Second);
        for (var i = 0; i < 12; i++)
        {
            // Angles run clockwise from the top, hence sine for x and minus cosine for y. Mark 3
            // is at 90 degrees, from 0.84w to 0.88w at mid height.
            var a = i * MathF.PI / 6;
            pen.Line(w * (0.5f + (0.34f * MathF.Sin(a))), h * (0.5f - (0.34f * MathF.Cos(a))), w * (0.5f + (0.38f * MathF.Sin(a))), h * (0.5f - (0.38f * MathF.Cos(a))), pen.Look.Accent, Math.Max(1, w * 0.025f));
        }

        // An hour is 30 degrees, so 12 makes a full turn and points straight up.
        var hour = pen.Look.Number * MathF.PI / 6;
        pen.Line(w * 0.5f, h * 0.5f, w * (0.5f + (0.22f * MathF.Sin(hour))), h * (0.5f - (0.22f * MathF.Cos(hour))), pen.Look.Accent, Math.Max(1.4f, w * 0.05f));
        // The minute hand stays at twelve because only whole hours are shown. Being longer, it
        // still shows beyond the hour hand at 12.
        pen.Line(w * 0.5f, h * 0.5f, w * 0.5f, h * 0.16f, pen.Look.Accent, Math.Max(1, w * 0.035f));
    }
}
