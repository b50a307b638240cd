/*
 * Draws spokes first, then the rim across them, then the hub over the centre, where the spokes
 * cross and their dark edges would show.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Ocean;

/// <summary>A ship's wheel from a wreck, leaning upright in the sand: a wooden rim on spokes that end in handles.</summary>
internal sealed class ShipWheel : ThingKind
{
    public override string Name => "ship's wheel";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(140, 94, 56), new(96, 70, 50), new(176, 140, 90)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(200, 160, 70), new(90, 90, 96)];

    public override Counted? Counts { get; } = new("spokes", 6, 8, new(0, 0, 1, 1));

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var wood = pen.Look.Main;
        var (cx, cy) = (w / 2, h / 2);
        // Spokes reach 1.28r, about 0.47 of the smaller side, so the handles stay within the
        // bounds; raising either factor can push them out.
        var r = Math.Min(w, h) * 0.37f;
        var spokes = pen.Look.Count;
        for (var i = 0; i < spokes; i++)
        {
            // Subtracting a quarter turn points the first spoke straight up; eight spokes then
            // stand 45 degrees apart.
            var a = (MathF.PI * 2 * i / spokes) - (MathF.PI / 2);
            var (dx, dy) = (MathF.Cos(a), MathF.Sin(a));
            pen.Line(cx, cy, cx + (dx * r * 1.28f), cy + (dy * r * 1.28f), Ink.Darken(wood, 0.4f), Math.Max(2, r * 0.12f));
            pen.Line(cx, cy, cx + (dx * r * 1.28f), cy + (dy * r * 1.28f), wood, Math.Max(1.2f, r * 0.08f));
        }

        using var rim = new SKPath();
        rim.AddCircle(cx, cy, r);
        // The dark rim is 0.2r thick and centred on r, so it ends at 1.1r and leaves 0.18r of
        // spoke outside as handles.
        pen.Stroke(rim, Ink.Darken(wood, 0.45f), Math.Max(3, r * 0.2f));
        pen.Stroke(rim, wood, Math.Max(2, r * 0.14f));
        pen.Disc(cx, cy, r * 0.18f, pen.Look.Accent, Grain.Sheen);
    }
}
