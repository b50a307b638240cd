/*
 * Draws the blades one by one from left to right, so later ones overlap earlier ones. A single
 * random lean is shared by the whole tuft, while height and shade follow from the blade's index.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Ocean;

/// <summary>A tuft of sea grass: long ribbon blades growing from the sand, bending in the current.</summary>
internal sealed class SeaGrass : ThingKind
{
    public override string Name => "sea grass";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(86, 150, 70), new(150, 170, 60), new(100, 110, 50)];

    public override Counted? Counts { get; } = new("blades", 4, 8, new(0, 0, 1, 1));

    public override bool Movable => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var lean = pen.Rng.Range(-0.2f, 0.2f);
        var blades = pen.Look.Count;
        for (var i = 0; i < blades; i++)
        {
            // Divides by 8, the upper count, rather than by blades, so a blade keeps its place
            // when the count changes: blade 0 stays at t = 0.0625.
            var t = (i + 0.5f) / 8;
            var x = w * (0.2f + (0.6f * t));
            var top = h * (0.05f + (0.3f * MathF.Abs(MathF.Sin(i * 1.9f))));
            var tipX = Math.Clamp(x + (w * (lean + ((t - 0.5f) * 0.6f))), w * 0.04f, w * 0.96f);
            using var blade = new SKPath();
            blade.MoveTo(x - (w * 0.035f), h);
            blade.QuadTo(x, h * 0.5f, tipX, top);
            blade.QuadTo(x + (w * 0.04f), h * 0.5f, x + (w * 0.035f), h);
            blade.Close();
            pen.Body(blade, Ink.Mix(pen.Look.Main, Ink.Lighten(pen.Look.Main, 0.3f), (i % 3) * 0.3f));
        }
    }
}
