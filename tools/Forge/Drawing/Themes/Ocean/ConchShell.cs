/*
 * Paints a conch with its spire pointing left. The shell polygon carries the pattern, the whorl
 * lines and a row of four spikes go over it, and the flared lip in the second colour is drawn last
 * to cover the shell's right side. Whorls are the counted feature; the spikes are the same on
 * every conch.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Ocean;

/// <summary>A conch shell lying on its side: a pointed spire of whorls and a flared lip around a pink opening.</summary>
internal sealed class ConchShell : ThingKind
{
    public override string Name => "conch shell";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(240, 222, 190), new(214, 150, 100), new(236, 186, 176), new(170, 120, 80)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(246, 160, 150), new(250, 206, 170), new(236, 120, 110)];

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.None, PatternKind.Dots];

    public override SKRect MainArea => new(0, 0.1f, 0.7f, 1);

    public override SKRect? SecondArea => new(0.55f, 0.15f, 1, 0.95f);

    public override Counted? Counts { get; } = new("whorls", 2, 4, new(0, 0.2f, 0.45f, 0.85f));

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        pen.Poly([new(0, h * 0.55f), new(w * 0.4f, h * 0.08f), new(w * 0.8f, h * 0.2f), new(w * 0.86f, h * 0.8f), new(w * 0.45f, h)], pen.Look.Main, Grain.Stone, pen.Look.Pattern, Ink.Darken(pen.Look.Main, 0.3f));
        var line = Ink.Darken(pen.Look.Main, 0.35f);
        for (var i = 0; i < pen.Look.Count; i++)
        {
            var x = w * (0.1f + (i * 0.1f));
            // Each line is longer than the one before, as the spire widens away from its tip: the
            // first runs from 0.45h to 0.68h, a fourth from 0.21h to 0.83h.
            pen.Line(x, h * (0.45f - (i * 0.08f)), x + (w * 0.04f), h * (0.68f + (i * 0.05f)), line, Math.Max(1, w * 0.02f));
        }

        for (var i = 0; i < 4; i++)
        {
            var x = w * (0.42f + (i * 0.1f));
            pen.Poly([new(x - (w * 0.03f), h * 0.15f), new(x, 0), new(x + (w * 0.03f), h * 0.15f)], Ink.Lighten(pen.Look.Main, 0.1f));
        }

        using var lip = new SKPath();
        lip.MoveTo(w * 0.62f, h * 0.18f);
        // This is the lip's outer edge and the next curve the inner one. The control points pass
        // the box at 1.02w, but the curve itself peaks near 0.93w.
        lip.CubicTo(w * 1.02f, h * 0.1f, w * 1.02f, h * 0.9f, w * 0.7f, h * 0.96f);
        lip.CubicTo(w * 0.8f, h * 0.6f, w * 0.78f, h * 0.4f, w * 0.62f, h * 0.18f);
        pen.Body(lip, pen.Look.Second, Grain.Sheen);
    }
}
