/*
 * Paints a sagging cord, then look.Count flags hanging from it, then a pin at each end. Cord and
 * flags both take their heights from the local function Sag, which keeps the flags' upper corners
 * on the cord. Neighbouring flags share a corner, so together they fill the cord's length.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Rooms;

/// <summary>A garland of cloth flags on a sagging string, pinned to the wall at both ends.</summary>
internal sealed class Bunting : ThingKind
{
    public override string Name => "bunting";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(220, 80, 80), new(80, 140, 210), new(240, 200, 70), new(110, 180, 110), new(236, 150, 190)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(250, 246, 236), new(240, 200, 70), new(80, 140, 210)];

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.None, PatternKind.Dots, PatternKind.Stripes];

    public override Counted? Counts { get; } = new("flags", 5, 8, new(0, 0, 1, 1));

    public override bool CastsShadow => false;

    public override bool Removable => false;

    public override bool Movable => false;

    public override bool Symmetric => true;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var flags = look.Count;
        // The sine is 0 at the ends and 1 in the middle, so the cord hangs from 0.08 of the height
        // down to 0.38.
        float Sag(float t) => h * (0.08f + (0.3f * MathF.Sin(t * MathF.PI)));
        using (var cord = new SKPath())
        {
            cord.MoveTo(w * 0.01f, Sag(0));
            // Adding 0.05 repeatedly gathers rounding error; the limit just over 1 keeps the last
            // point from being lost.
            for (var t = 0.05f; t <= 1.001f; t += 0.05f)
            {
                cord.LineTo(w * (0.01f + (0.98f * t)), Sag(t));
            }

            pen.Stroke(cord, new SKColor(120, 100, 80), Math.Max(1, h * 0.025f));
        }

        for (var i = 0; i < flags; i++)
        {
            // The cast avoids whole-number division, which would give 0 for every flag.
            var t0 = (float)i / flags;
            var t1 = (i + 1f) / flags;
            var tm = (t0 + t1) / 2;
            var colour = i % 2 == 0 ? look.Main : Ink.Lighten(look.Main, 0.3f);
            // The tip hangs 0.56 below the cord, so the lowest possible one lies at 0.38 + 0.56 =
            // 0.94, inside the box.
            pen.Poly([new(w * (0.01f + (0.98f * t0)), Sag(t0)), new(w * (0.01f + (0.98f * t1)), Sag(t1)), new(w * (0.01f + (0.98f * tm)), Sag(tm) + (h * 0.56f))], colour, Grain.None, look.Pattern, look.Second);
        }

        // The pins' height of 0.08 repeats Sag(0) and must change with it.
        pen.Disc(w * 0.015f, h * 0.08f, h * 0.05f, new SKColor(200, 60, 60));
        pen.Disc(w * 0.985f, h * 0.08f, h * 0.05f, new SKColor(200, 60, 60));
    }
}
