/*
 * Paints a dome and carves wavy grooves into it, with an optional tube worm on the crown. The
 * grooves share one path, stroked dark and then again in a paler, thinner line shifted slightly,
 * which makes them look cut in. Both strokes run under a clip to the dome, and canvas state is
 * nested: the outer Save holds the clip, the inner one the shift.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Ocean;

/// <summary>A low dome of brain coral whose surface winds in deep grooves; a feather-duster worm may sit on its crown.</summary>
internal sealed class BrainCoral : ThingKind
{
    public override string Name => "brain coral";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(222, 170, 140), new(160, 196, 104), new(176, 140, 204), new(222, 186, 84)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(220, 60, 70), new(250, 210, 80), new(90, 160, 230)];

    public override Counted? Counts { get; } = new("grooves", 3, 6, new(0.05f, 0.15f, 0.95f, 0.95f));

    public override IReadOnlyList<Variation> Variations { get; } = [new("tube worm", VariationKind.Detail, new(0.35f, 0, 0.65f, 0.35f), 0.4)];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var dome = new SKRect(0, h * 0.22f, w, h * 1.3f);
        using var path = new SKPath();
        // Starting at 180 degrees and sweeping 180 takes the upper half of the oval; Close adds
        // the flat base.
        path.AddArc(dome, 180, 180);
        path.Close();
        pen.Body(path, pen.Look.Main, Grain.Stone);
        pen.Canvas.Save();
        pen.Canvas.ClipPath(path, SKClipOperation.Intersect, true);
        var grooves = pen.Look.Count;
        using var groove = new SKPath();
        for (var i = 0; i < grooves; i++)
        {
            var k = 0.92f - (i * 0.15f);
            for (var s = 0; s <= 30; s++)
            {
                // Runs from 1.12 to 1.88 pi, an arch over the top, since a negative sine points up
                // on the canvas. Halfway, at s = 15, the angle is 1.5 pi, and the first groove
                // peaks near 0.28h.
                var a = MathF.PI * (1.12f + (0.76f * s / 30f));
                var wave = 1 + (0.05f * MathF.Sin((s * 1.9f) + i));
                var point = new SKPoint((w / 2) + (MathF.Cos(a) * w * 0.5f * k * wave), (h * 0.98f) + (MathF.Sin(a) * h * 0.76f * k * wave));
                // A fresh MoveTo for each groove keeps it from being joined to the end of the one
                // before.
                if (s == 0)
                {
                    groove.MoveTo(point);
                }
                else
                {
                    groove.LineTo(point);
                }
            }
        }

        pen.Stroke(groove, Ink.Darken(pen.Look.Main, 0.35f), Math.Max(1.2f, h * 0.03f));
        pen.Canvas.Save();
        pen.Canvas.Translate(pen.LightSide * -w * 0.004f, -h * 0.008f);
        pen.Stroke(groove, Ink.Lighten(pen.Look.Main, 0.3f).WithAlpha(150), Math.Max(0.8f, h * 0.012f));
        pen.Canvas.Restore();
        // Lifts the clip; the worm's plume rises above the dome, whose top is at 0.22h, and would
        // otherwise be cut off.
        pen.Canvas.Restore();
        if (pen.Look.Has(0))
        {
            var (cx, top) = (w * 0.5f, h * 0.02f);
            pen.Box(new SKRect(cx - (w * 0.02f), h * 0.16f, cx + (w * 0.02f), h * 0.3f), Ink.Lighten(pen.Look.Main, 0.3f));
            for (var i = -3; i <= 3; i++)
            {
                pen.Line(cx, h * 0.17f, cx + (i * w * 0.04f), top + (Math.Abs(i) * h * 0.03f), pen.Look.Accent, Math.Max(1, w * 0.018f));
            }
        }
    }
}
