/*
 * Paints a lamp whose single variation, the light, changes two things together: the shade turns
 * paler and a glow appears. The glow comes after the foot and stem but before the shade, so it
 * falls over the former and stays behind the latter.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Rooms;

/// <summary>A lamp with a fabric shade on a round foot; switched on, its shade glows.</summary>
internal sealed class TableLamp : ThingKind
{
    public override string Name => "table lamp";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(240, 225, 190), new(200, 80, 70), new(110, 150, 170), new(230, 190, 110)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(180, 150, 80), new(60, 60, 70), new(200, 200, 205)];

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.None, PatternKind.Stripes, PatternKind.Dots];

    public override SKRect PatternArea => new(0, 0, 1, 0.55f);

    public override IReadOnlyList<Variation> Variations { get; } = [new("light", VariationKind.Light, new(0, 0, 1, 0.6f), 0.5)];

    public override bool Symmetric => true;

    public override float Spill => 0.25f;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        pen.Ellipse(new SKRect(w * 0.25f, h * 0.9f, w * 0.75f, h), pen.Look.Second);
        pen.Box(new SKRect(w * 0.46f, h * 0.5f, w * 0.54f, h * 0.94f), pen.Look.Second);
        var shade = pen.Look.Has(0) ? Ink.Lighten(pen.Look.Main, 0.45f) : pen.Look.Main;
        if (pen.Look.Has(0))
        {
            // The radius is capped at 0.55h so that, from a centre at 0.3h, the glow rises at most
            // 0.25h above the frame, in line with Spill. At 200 by 100 the cap gives 55, not 140.
            pen.Glow(w * 0.5f, h * 0.3f, Math.Min(w * 0.7f, (h * 0.3f) + (0.25f * h)), new SKColor(255, 230, 150));
        }

        // The pattern colour derives from the current shade, so it brightens with the light.
        pen.Poly([new(w * 0.22f, 0), new(w * 0.78f, 0), new(w, h * 0.55f), new(0, h * 0.55f)], shade, Grain.Fabric, pen.Look.Pattern, Ink.Darken(shade, 0.15f));
    }
}
