/*
 * Paints a lighthouse as fractions of pen.W and pen.H, so the drawing scales with its box. The
 * properties offer the colours, areas, band count and optional parts, and Paint reads the values
 * picked for one drawing from pen.Look. It works from back to front: tower, bands, door and window
 * first, then lantern, cap, gallery, rail and vane, so that later shapes cover the edges of
 * earlier ones.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Harbour;

/// <summary>
/// A banded lighthouse tower on the point: a tapering stone tower, a gallery with a rail round its lantern room, a door
/// and a small window; at dusk its lamp is lit.
/// </summary>
internal sealed class Lighthouse : ThingKind
{
    public override string Name => "lighthouse";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(246, 244, 238), new(236, 220, 180)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(200, 40, 40), new(30, 50, 100), new(36, 36, 40), new(40, 110, 70)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(40, 42, 48), new(200, 40, 40)];

    public override SKRect MainArea => new(0.2f, 0.2f, 0.8f, 1);

    public override SKRect? SecondArea => new(0.2f, 0.25f, 0.8f, 1);

    public override Counted? Counts { get; } = new("bands", 2, 4, new(0.2f, 0.25f, 0.8f, 1));

    /// <summary>
    /// Paint asks for these by position: Has(0) is the lamp, Has(1) the rail, Has(2) the window and
    /// Has(3) the vane. Reordering the list without changing Paint would switch the wrong parts on
    /// and off.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("lamp", VariationKind.Light, new(0.1f, 0.04f, 0.9f, 0.2f), 0.4),
        new("gallery rail", VariationKind.Part, new(0.2f, 0.16f, 0.8f, 0.22f), 0.7),
        new("window", VariationKind.Detail, new(0.42f, 0.42f, 0.58f, 0.52f), 0.6),
        new("weather vane", VariationKind.Part, new(0.4f, 0, 0.7f, 0.06f), 0.5),
    ];

    public override bool Removable => false;

    public override bool Movable => false;

    public override float Spill => 0.03f;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        using var tower = new SKPath();
        tower.MoveTo(w * 0.3f, h * 0.22f);
        tower.LineTo(w * 0.7f, h * 0.22f);
        tower.LineTo(w * 0.82f, h);
        tower.LineTo(w * 0.18f, h);
        tower.Close();
        pen.Body(tower, look.Main, Grain.Stone);
        // Bands are drawn as boxes across the full width, and this clip trims them to the tower's
        // sloping sides. It must be lifted before the lantern, which stands above the tower.
        pen.Canvas.Save();
        pen.Canvas.ClipPath(tower, SKClipOperation.Intersect, true);
        var bands = look.Count;
        // The 0.78h of tower is cut into 2n + 1 equal strips, so the main colour shows at both top
        // and foot. With two bands a strip is 0.156h, and the bands start at 0.376h and 0.688h.
        var band = h * 0.78f / ((bands * 2) + 1);
        for (var i = 0; i < bands; i++)
        {
            var y = (h * 0.22f) + (band * ((i * 2) + 1));
            pen.Box(new SKRect(0, y, w, y + band), look.Second, 0, Grain.Stone);
        }

        pen.Canvas.Restore();
        pen.Box(new SKRect(w * 0.44f, h * 0.88f, w * 0.56f, h), look.Accent, w * 0.04f, Grain.Wood);
        if (look.Has(2))
        {
            pen.Box(new SKRect(w * 0.45f, h * 0.43f, w * 0.55f, h * 0.5f), new SKColor(50, 66, 86), w * 0.03f, Grain.Sheen);
        }

        var lit = look.Has(0);
        if (lit)
        {
            // The glow goes down before the lantern box, so the lit glass stays crisp on top of
            // it.
            pen.Glow(w * 0.5f, h * 0.12f, w * 0.52f, new SKColor(255, 240, 170));
        }

        pen.Box(new SKRect(w * 0.34f, h * 0.08f, w * 0.66f, h * 0.18f), lit ? new SKColor(255, 240, 180) : new SKColor(130, 160, 170), 0, Grain.Sheen);
        pen.Line(w * 0.42f, h * 0.08f, w * 0.42f, h * 0.18f, look.Accent, Math.Max(0.8f, w * 0.012f));
        pen.Line(w * 0.58f, h * 0.08f, w * 0.58f, h * 0.18f, look.Accent, Math.Max(0.8f, w * 0.012f));
        using var cap = new SKPath();
        // A sweep of 180 degrees from 180 traces the upper half of the oval; closing it gives a
        // flat base at 0.08h, exactly the top of the lantern.
        cap.AddArc(new SKRect(w * 0.32f, h * 0.03f, w * 0.68f, h * 0.13f), 180, 180);
        cap.Close();
        pen.Body(cap, look.Accent, Grain.Sheen);
        pen.Box(new SKRect(w * 0.24f, h * 0.18f, w * 0.76f, h * 0.22f), look.Accent);
        if (look.Has(1))
        {
            pen.Line(w * 0.24f, h * 0.16f, w * 0.76f, h * 0.16f, look.Accent, Math.Max(0.8f, w * 0.012f));
            for (var i = 0; i <= 6; i++)
            {
                // Seven posts run from 0.25w to 0.75w, just inside the ends of the top rail.
                var x = w * (0.25f + (i * 0.5f / 6));
                pen.Line(x, h * 0.16f, x, h * 0.18f, look.Accent, Math.Max(0.8f, w * 0.01f));
            }
        }

        if (look.Has(3))
        {
            pen.Line(w * 0.5f, h * 0.035f, w * 0.5f, h * 0.005f, look.Accent, Math.Max(0.8f, w * 0.012f));
            pen.Poly([new(w * 0.5f, h * 0.005f), new(w * 0.66f, h * 0.015f), new(w * 0.5f, h * 0.025f)], look.Accent);
        }
    }
}
