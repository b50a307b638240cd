/*
 * Draws a shell as a base piece with the ears, a fan over it, and pen.Look.Count ribs spreading
 * from the hinge. The hinge point is shared by fan and ribs, so they move together.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Ocean;

/// <summary>A scallop shell standing half buried in the sand: a ribbed fan above two small ears.</summary>
internal sealed class Scallop : ThingKind
{
    public override string Name => "scallop shell";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(240, 150, 80), new(232, 126, 150), new(240, 214, 110), new(236, 230, 218)];

    public override Counted? Counts { get; } = new("ribs", 5, 8, new(0, 0, 1, 0.9f));

    public override bool Symmetric => true;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var hinge = new SKPoint(w * 0.5f, h * 0.9f);
        pen.Poly([new(w * 0.3f, h * 0.78f), new(w * 0.7f, h * 0.78f), new(w * 0.74f, h), new(w * 0.26f, h)], Ink.Darken(pen.Look.Main, 0.1f));
        using (var fan = new SKPath())
        {
            fan.MoveTo(hinge);
            fan.LineTo(w * 0.02f, h * 0.38f);
            fan.CubicTo(w * 0.1f, 0, w * 0.9f, 0, w * 0.98f, h * 0.38f);
            fan.Close();
            pen.Body(fan, pen.Look.Main, Grain.Stone);
        }

        var ribs = pen.Look.Count;
        for (var i = 0; i < ribs; i++)
        {
            // Angles centre on 1.5 pi, straight up since y grows downwards, and the half step
            // keeps the ribs mirrored. Five ribs give 1.244, 1.372, 1.5, 1.628 and 1.756 times pi.
            var a = MathF.PI * (1.18f + (0.64f * (i + 0.5f) / ribs));
            // The reach of 0.8 of the height ends a middle rib at 0.1, just under the fan's top at
            // about 0.095.
            pen.Line(hinge.X, hinge.Y, hinge.X + (MathF.Cos(a) * w * 0.46f), hinge.Y + (MathF.Sin(a) * h * 0.8f), Ink.Darken(pen.Look.Main, 0.3f), Math.Max(1, w * 0.03f));
        }
    }
}
