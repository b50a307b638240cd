/*
 * Draws a life ring on its post, with the band count, station number and rescue line taken from
 * the look. Paint puts post and number plate down first, then the ring, and clips the bands to the
 * ring so that simple wedges become curved stripes.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Harbour;

/// <summary>A life ring hung on a painted post, banded in a contrasting colour, with a rescue line and the post's station number.</summary>
internal sealed class LifeRingStand : ThingKind
{
    public override string Name => "life ring";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(236, 100, 30), new(210, 40, 36), new(240, 200, 40)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(246, 246, 240), new(40, 40, 44)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(40, 80, 60), new(200, 56, 44), new(60, 64, 72)];

    /// <summary>
    /// The same area as SecondArea, since both colours share the ring.
    /// </summary>
    public override SKRect MainArea => new(0.05f, 0.05f, 0.95f, 0.6f);

    public override SKRect? SecondArea => new(0.05f, 0.05f, 0.95f, 0.6f);

    /// <summary>
    /// Paint divides the circle by this count.
    /// </summary>
    public override Counted? Counts { get; } = new("bands", 2, 4, new(0.05f, 0.05f, 0.95f, 0.6f));

    public override Numbered? Numbers { get; } = new("station number", 1, 9, new(0.32f, 0.66f, 0.68f, 0.82f));

    public override IReadOnlyList<Variation> Variations { get; } = [new("rescue line", VariationKind.Detail, new(0.1f, 0.1f, 0.9f, 0.6f), 0.5)];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        pen.Box(new SKRect(w * 0.4f, h * 0.02f, w * 0.6f, h), look.Accent, 1, Grain.Wood);
        pen.Box(new SKRect(w * 0.3f, h * 0.66f, w * 0.7f, h * 0.82f), new SKColor(246, 244, 236), 2);
        pen.Digits(look.Number.ToString(), w * 0.5f, h * 0.74f, h * 0.1f, new SKColor(30, 30, 40));
        // The height comes from the width, which keeps the ring round. At an aspect of 1.7 it ends
        // at about 0.58 of the height, clear of the plate at 0.66.
        var ring = new SKRect(w * 0.06f, h * 0.06f, w * 0.94f, h * 0.06f + (w * 0.88f));
        var centre = new SKPoint(ring.MidX, ring.MidY);
        var radius = ring.Width / 2;
        var thick = radius * 0.34f;
        using var tyre = new SKPath();
        tyre.AddCircle(centre.X, centre.Y, radius);
        // Running against the outer circle, this one cuts the hole in the ring; in the same
        // direction it would be filled.
        tyre.AddCircle(centre.X, centre.Y, radius - thick, SKPathDirection.CounterClockwise);
        pen.Body(tyre, look.Main, Grain.Sheen);
        pen.Canvas.Save();
        pen.Canvas.ClipPath(tyre, SKClipOperation.Intersect, true);
        var bands = look.Count;
        for (var i = 0; i < bands; i++)
        {
            // Bands are evenly spaced from -60 degrees and fill 40% of their share. Three bands
            // start at -60, 60 and 180 and span 48 degrees each.
            var angle = (i * 360f / bands) - 60;
            using var band = new SKPath();
            band.MoveTo(centre);
            // Reaches 2 past the ring so the clip, not the wedge, forms the outer edge.
            band.ArcTo(new SKRect(centre.X - radius - 2, centre.Y - radius - 2, centre.X + radius + 2, centre.Y + radius + 2), angle, 360f / bands / 2.5f, false);
            band.Close();
            pen.Flat(band, look.Second);
        }

        pen.Canvas.Restore();
        if (look.Has(0))
        {
            using var dash = SKPathEffect.CreateDash([w * 0.06f, w * 0.04f], 0);
            using var line = Ink.Stroke(new SKColor(220, 200, 150), Math.Max(1, w * 0.03f));
            line.PathEffect = dash;
            // Follows the middle of the ring's thickness.
            pen.Canvas.DrawCircle(centre.X, centre.Y, radius - (thick / 2), line);
        }
    }
}
