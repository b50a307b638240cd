/*
 * Paints a buoy cut off at a waterline of 0.84h, with its reflection filling the space below.
 * Paint takes colours, band count and optional parts from pen.Look and works from the back
 * forwards: reflection, ring, body, bands, waterline, gull. The ring comes before the body so that
 * its lower part disappears behind the buoy's crown.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Harbour;

/// <summary>A round mooring buoy riding at anchor, painted in bands, with a lifting ring on top; a gull may rest on it.</summary>
internal sealed class MooringBuoy : ThingKind
{
    public override string Name => "mooring buoy";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(224, 60, 40), new(240, 200, 40), new(240, 130, 30), new(236, 236, 230)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(246, 246, 240), new(30, 30, 36), new(40, 90, 160)];

    public override SKRect MainArea => new(0.1f, 0.4f, 0.9f, 0.85f);

    /// <summary>
    /// Zero is a valid count: the band loop then does not run and the buoy stays plain.
    /// </summary>
    public override Counted? Counts { get; } = new("bands", 0, 2, new(0.1f, 0.45f, 0.9f, 0.8f));

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("lifting ring", VariationKind.Part, new(0.35f, 0.24f, 0.65f, 0.44f), 0.6),
        new("gull on top", VariationKind.Detail, new(0.2f, 0, 0.85f, 0.42f), 0.25),
    ];

    public override bool CastsShadow => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        WaterReflection.Paint(pen, look.Main, w * 0.15f, w * 0.85f, h * 0.84f, h);
        if (look.Has(0))
        {
            using var ring = Ink.Stroke(new SKColor(70, 70, 76), Math.Max(1, w * 0.05f));
            pen.Canvas.DrawOval(new SKRect(w * 0.4f, h * 0.28f, w * 0.6f, h * 0.46f), ring);
        }

        using var body = new SKPath();
        // The half oval ends at 0.8h, its widest point, and short straight sides carry it down to
        // the waterline at 0.84h.
        body.AddArc(new SKRect(w * 0.08f, h * 0.4f, w * 0.92f, h * 1.2f), 180, 180);
        body.LineTo(w * 0.92f, h * 0.84f);
        body.LineTo(w * 0.08f, h * 0.84f);
        body.Close();
        pen.Canvas.Save();
        // Keeps the body and bands from painting over the reflection below the waterline.
        pen.Canvas.ClipRect(new SKRect(0, 0, w, h * 0.84f));
        pen.Body(body, look.Main, Grain.Sheen);
        for (var i = 0; i < look.Count; i++)
        {
            // Bands are 0.07h deep and 0.13h apart, at 0.58h and 0.71h. The second ends at 0.78h,
            // clear of the water; a third would run to 0.91h and be cut by the clip.
            var y = h * (0.58f + (i * 0.13f));
            pen.Flat(new SKRect(w * 0.1f, y, w * 0.9f, y + (h * 0.07f)), look.Second);
        }

        pen.Canvas.Restore();
        // This line lies right on the clip's edge, so it waits for Restore; otherwise the part
        // below 0.84h would be lost.
        pen.Line(w * 0.08f, h * 0.84f, w * 0.92f, h * 0.84f, new SKColor(250, 250, 250, 140), Math.Max(1, h * 0.03f));
        if (look.Has(1))
        {
            pen.Ellipse(new SKRect(w * 0.25f, h * 0.16f, w * 0.7f, h * 0.4f), new SKColor(246, 246, 242));
            pen.Poly([new(w * 0.26f, h * 0.26f), new(w * 0.5f, h * 0.2f), new(w * 0.6f, h * 0.3f)], new SKColor(160, 168, 180));
            pen.Disc(w * 0.68f, h * 0.14f, h * 0.08f, new SKColor(246, 246, 242));
            pen.Poly([new(w * 0.74f, h * 0.12f), new(w * 0.84f, h * 0.15f), new(w * 0.74f, h * 0.17f)], new SKColor(236, 190, 50));
        }
    }
}
