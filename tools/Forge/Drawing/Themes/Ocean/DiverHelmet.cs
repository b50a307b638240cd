/*
 * Describes and paints the diving helmet of the ocean pictures. The properties state what may
 * differ from one look to another, and Paint reads the chosen look from the pen. It works from
 * back to front: collar, bolts and numbered plate, then the dome over the collar's top edge, then
 * the front window and the optional parts.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Ocean;

/// <summary>An old brass diving helmet left on the sea bed: a round dome with a barred front window on a bolted collar that bears its maker's numbered plate.</summary>
internal sealed class DiverHelmet : ThingKind
{
    public override string Name => "diving helmet";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(196, 156, 64), new(186, 106, 64), new(104, 150, 124)];

    public override Counted? Counts { get; } = new("bolts", 3, 6, new(0.05f, 0.8f, 0.95f, 1));

    public override Numbered? Numbers { get; } = new("plate number", 1, 9, new(0.3f, 0.78f, 0.7f, 1));

    /// <summary>
    /// Paint asks for these by position, Has(0) for the side window and Has(1) for the bars, so a
    /// new order here needs the same change there.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("side window", VariationKind.Part, new(0.72f, 0.3f, 0.98f, 0.6f), 0.7),
        new("window bars", VariationKind.Detail, new(0.25f, 0.25f, 0.65f, 0.7f), 0.6),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var brass = pen.Look.Main;
        pen.Box(new SKRect(0, h * 0.78f, w, h), Ink.Darken(brass, 0.1f), h * 0.04f, Grain.Sheen);
        var bolts = pen.Look.Count;
        for (var i = 0; i < bolts; i++)
        {
            // Even bolts step inward from the left and odd ones from the right: six stand at 0.06,
            // 0.94, 0.16, 0.84, 0.26 and 0.74 of the width. The plate begins at 0.36, just where a
            // seventh would land, so the maximum of six keeps it clear.
            var x = w * (i % 2 == 0 ? 0.06f + (i * 0.05f) : 0.94f - ((i - 1) * 0.05f));
            pen.Disc(x, h * 0.89f, Math.Max(1.2f, w * 0.03f), Ink.Lighten(brass, 0.3f));
        }

        pen.Box(new SKRect(w * 0.36f, h * 0.81f, w * 0.64f, h * 0.97f), Ink.Lighten(brass, 0.35f), h * 0.02f);
        pen.Digits(pen.Look.Number.ToString(System.Globalization.CultureInfo.InvariantCulture), w * 0.5f, h * 0.89f, h * 0.12f, Ink.Darken(brass, 0.6f));

        pen.Ellipse(new SKRect(w * 0.06f, 0, w * 0.94f, h * 0.84f), brass, Grain.Sheen);
        var (cx, cy, r) = (w * 0.45f, h * 0.47f, Math.Min(w, h) * 0.2f);
        pen.Disc(cx, cy, r * 1.2f, Ink.Lighten(brass, 0.15f));
        pen.Disc(cx, cy, r, new SKColor(30, 50, 60), Grain.Sheen);
        if (pen.Look.Has(1))
        {
            for (var i = -1; i <= 1; i++)
            {
                // The outer bars stand half a radius off centre, so their ends lie about 1.12
                // radii from it, on the rim of 1.2 radii rather than on the glass.
                pen.Line(cx + (i * r * 0.5f), cy - r, cx + (i * r * 0.5f), cy + r, Ink.Lighten(brass, 0.1f), Math.Max(1, r * 0.14f));
            }
        }

        if (pen.Look.Has(0))
        {
            pen.Ellipse(new SKRect(w * 0.76f, h * 0.34f, w * 0.94f, h * 0.58f), Ink.Lighten(brass, 0.15f));
            pen.FlatOval(new SKRect(w * 0.79f, h * 0.38f, w * 0.91f, h * 0.54f), new SKColor(30, 50, 60));
        }
    }
}
