/*
 * Draws a bench with its iron ends first, so that the back slats and the seat run across them, and
 * then the snow. pen.Look gives the two colours, the number of back slats and whether the back is
 * snowy.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Winter;

/// <summary>A park bench of wooden slats on iron ends, with snow on its seat and back; things may be left on it.</summary>
internal sealed class ParkBench : ThingKind
{
    public override string Name => "bench";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(150, 100, 60), new(60, 100, 70), new(170, 60, 50), new(100, 70, 50)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(40, 40, 46), new(60, 70, 60)];

    public override SKRect MainArea => new(0.04f, 0, 0.96f, 0.7f);

    public override Counted? Counts { get; } = new("back slats", 2, 4, new(0.06f, 0, 0.94f, 0.4f));

    public override IReadOnlyList<Variation> Variations { get; } = [new("snow on the back", VariationKind.Detail, new(0.06f, 0, 0.94f, 0.12f), 0.6)];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var iron = pen.Look.Second;
        // The values are the left edges of the two ends. Each end is 0.06 wide, so the right one
        // stops at 0.92 and mirrors the left one's start at 0.08.
        foreach (var x in new[] { 0.08f, 0.86f })
        {
            pen.Box(new SKRect(w * x, h * 0.05f, w * (x + 0.06f), h), iron, w * 0.01f);
            pen.Box(new SKRect(w * (x - 0.02f), h * 0.45f, w * (x + 0.08f), h * 0.52f), iron, w * 0.01f);
        }

        var slats = pen.Look.Count;
        for (var i = 0; i < slats; i++)
        {
            // The slats share 0.32 of the height whatever their count: two start at 0.06 and 0.22,
            // four at 0.06, 0.14, 0.22 and 0.3. Four overlap slightly, being 0.09 tall but 0.08
            // apart.
            var y = h * (0.06f + (0.32f * i / slats));
            pen.Box(new SKRect(w * 0.04f, y, w * 0.96f, y + (h * 0.09f)), pen.Look.Main, h * 0.02f, Grain.Wood);
        }

        pen.Box(new SKRect(w * 0.02f, h * 0.55f, w * 0.98f, h * 0.66f), pen.Look.Main, h * 0.02f, Grain.Wood);
        Snow.Cap(pen, w * 0.04f, w * 0.96f, h * 0.55f, h * 0.04f);
        // Snow on the seat is always there; only the back's is optional. The top slat starts at
        // 0.06 for any count, so the cap's height needs no adjusting.
        if (pen.Look.Has(0))
        {
            Snow.Cap(pen, w * 0.05f, w * 0.95f, h * 0.06f, h * 0.035f);
        }
    }
}
