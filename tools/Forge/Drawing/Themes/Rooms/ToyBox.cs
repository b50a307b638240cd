/*
 * Paints the chest from back to front: body, band, stars, then the lid, clasp and side handles
 * that overlap them. The stars take the main colour so that they stand out from the band, which
 * has the second colour.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Rooms;

/// <summary>A painted wooden toy chest with a band of stars, a lid and a brass clasp; toys may sit on its lid.</summary>
internal sealed class ToyBox : ThingKind
{
    public override string Name => "toy box";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(200, 70, 64), new(70, 120, 180), new(96, 160, 100), new(236, 196, 80), new(240, 236, 226)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(250, 246, 236), new(236, 196, 80), new(60, 80, 130)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(206, 170, 84), new(90, 90, 96)];

    public override SKRect? SecondArea => new(0.05f, 0.36f, 0.95f, 0.58f);

    public override Counted? Counts { get; } = new("stars", 3, 6, new(0.08f, 0.36f, 0.92f, 0.58f));

    public override bool Removable => false;

    public override bool Movable => false;

    public override bool Symmetric => true;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        pen.Box(new SKRect(w * 0.05f, h * 0.14f, w * 0.95f, h), look.Main, 3, Grain.Wood);
        pen.Box(new SKRect(w * 0.05f, h * 0.38f, w * 0.95f, h * 0.58f), look.Second, 1, Grain.Wood);
        var stars = look.Count;
        for (var i = 0; i < stars; i++)
        {
            // The band is cut into equal slots with a star in the middle of each, so four stars
            // stand at 0.2, 0.4, 0.6 and 0.8 of the width. Size follows the height: six stars stay
            // apart only while h is below about 0.93w.
            Star(pen, w * (0.1f + (0.8f * (i + 0.5f) / stars)), h * 0.48f, h * 0.075f, look.Main);
        }

        pen.Box(new SKRect(w * 0.02f, 0, w * 0.98f, h * 0.16f), Ink.Lighten(look.Main, 0.08f), 3, Grain.Wood);
        pen.Box(new SKRect(w * 0.45f, h * 0.12f, w * 0.55f, h * 0.3f), look.Accent, 2, Grain.Sheen);

        pen.Box(new SKRect(w * 0.01f, h * 0.44f, w * 0.06f, h * 0.56f), look.Accent, 2);
        pen.Box(new SKRect(w * 0.94f, h * 0.44f, w * 0.99f, h * 0.56f), look.Accent, 2);
    }

    private static void Star(Pen pen, float cx, float cy, float r, SKColor colour)
    {
        Span<SKPoint> points = stackalloc SKPoint[10];
        for (var i = 0; i < 10; i++)
        {
            // Points are 36 degrees apart, starting straight up. Even ones are tips at the full
            // radius and odd ones are notches at 0.45 of it.
            var a = (i * MathF.PI / 5) - (MathF.PI / 2);
            var radius = i % 2 == 0 ? r : r * 0.45f;
            points[i] = new SKPoint(cx + (radius * MathF.Cos(a)), cy + (radius * MathF.Sin(a)));
        }

        pen.Poly(points, colour);
    }
}
