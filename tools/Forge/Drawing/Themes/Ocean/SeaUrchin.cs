/*
 * Builds one path of spines, strokes it dark, covers the roots with the shell, then strokes the
 * same path again as a thin, shifted highlight that also crosses the shell.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Ocean;

/// <summary>A sea urchin: a round shell bristling with spines that stick out all around.</summary>
internal sealed class SeaUrchin : ThingKind
{
    public override string Name => "sea urchin";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(70, 36, 80), new(176, 52, 52), new(90, 128, 66), new(34, 34, 44)];

    public override IReadOnlyList<Variation> Variations { get; } = [new("long spines", VariationKind.Part, new(0, 0, 1, 0.5f), 0.5)];

    public override bool Symmetric => true;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var (cx, cy, r) = (w / 2, h * 0.68f, Math.Min(w * 0.28f, h * 0.32f));
        var reach = pen.Look.Has(0) ? 0.98f : 0.7f;
        using var spines = new SKPath();
        for (var i = 0; i < 26; i++)
        {
            var a = MathF.PI * (0.95f + (1.1f * i / 25));
            // One random number is drawn for a spine in either form, so long and short spines use
            // up the generator equally.
            var length = (pen.Look.Has(0) ? 1 : 0.7f) * pen.Rng.Range(0.8f, 1);
            spines.MoveTo(cx + (MathF.Cos(a) * r * 0.6f), cy + (MathF.Sin(a) * r * 0.6f));
            // The floor keeps tips below 0.02h for long spines and 0.3h for short ones; a
            // full-length spine straight up would otherwise end at 0.
            spines.LineTo(cx + (MathF.Cos(a) * w * 0.5f * length), Math.Max(h * (1 - reach), cy + (MathF.Sin(a) * cy * length)));
        }

        pen.Stroke(spines, Ink.Darken(pen.Look.Main, 0.3f), Math.Max(1, w * 0.02f));
        // The bottom is h, not cy + r, so the shell still rests on the ground when r is limited by
        // w.
        pen.Ellipse(new SKRect(cx - r, cy - r, cx + r, h), pen.Look.Main, Grain.Stone);
        pen.Canvas.Save();
        pen.Canvas.Translate(pen.LightSide * -w * 0.006f, 0);
        pen.Stroke(spines, Ink.Lighten(pen.Look.Main, 0.35f).WithAlpha(140), Math.Max(0.6f, w * 0.008f));
        pen.Canvas.Restore();
    }
}
