/*
 * Paints a lobster pot in layers, from a see-through dome and its netting to the hoops, door,
 * wooden base and marker float. Sizes are fractions of pen.W and pen.H, while colours, hoop count
 * and optional parts come from pen.Look. The base is painted late because it hides the feet of the
 * hoops and the lower edge of the dome.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Harbour;

/// <summary>A creel for lobsters and crabs: a weighted wooden base, netting stretched over hoops, a side door, a marker float tied on.</summary>
internal sealed class LobsterPot : ThingKind
{
    public override string Name => "lobster pot";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(46, 110, 70), new(40, 70, 140), new(220, 110, 40), new(40, 40, 44), new(190, 60, 50)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(150, 110, 70), new(110, 100, 90)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(240, 200, 40), new(230, 80, 40), new(246, 246, 240)];

    public override SKRect MainArea => new(0.05f, 0.15f, 0.95f, 0.85f);

    public override SKRect? SecondArea => new(0, 0.82f, 1, 1);

    public override Counted? Counts { get; } = new("hoops", 2, 4, new(0.05f, 0.15f, 0.95f, 0.85f));

    /// <summary>
    /// Has(0) in Paint means the float and Has(1) the door, so the order here has to match.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("marker float", VariationKind.Detail, new(0.6f, 0, 0.95f, 0.3f), 0.4),
        new("door", VariationKind.Part, new(0.3f, 0.45f, 0.6f, 0.8f), 0.6),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        using var dome = new SKPath();
        // The oval is centred at 0.82h, so its upper half ends level with the top of the base.
        dome.AddArc(new SKRect(w * 0.05f, h * 0.14f, w * 0.95f, h * 1.5f), 180, 180);
        dome.Close();
        using (var back = Ink.Solid(Ink.Darken(look.Main, 0.5f).WithAlpha(110)))
        {
            pen.Canvas.DrawPath(dome, back);
        }

        pen.Canvas.Save();
        pen.Canvas.ClipPath(dome, SKClipOperation.Intersect, true);
        using (var net = new SKPath())
        {
            // The floor of 3 keeps the mesh open on a small pot and guarantees that the loop below
            // moves forward.
            var step = Math.Max(3, w * 0.06f);
            // Strands lean sideways by h, so starting at -h lets those leaning right reach the
            // left edge. The clip cuts off what falls outside the dome.
            for (var x = -h; x < w + h; x += step)
            {
                net.MoveTo(x, h * 0.14f);
                net.LineTo(x + h, h * 0.84f);
                net.MoveTo(x + h, h * 0.14f);
                net.LineTo(x, h * 0.84f);
            }

            pen.Stroke(net, look.Main, Math.Max(0.6f, w * 0.008f));
        }

        pen.Canvas.Restore();
        var hoops = look.Count;
        for (var i = 0; i < hoops; i++)
        {
            // Spreads the hoops evenly from 0.15w to 0.85w: three stand at 0.15w, 0.5w and 0.85w.
            // Math.Max avoids dividing by zero if there is a single hoop.
            var x = w * (0.15f + (0.7f * i / Math.Max(1, hoops - 1)));
            using var hoop = new SKPath();
            hoop.MoveTo(x - (w * 0.12f), h * 0.84f);
            // A quadratic curve rises halfway to its control point, so the hoop tops out near
            // 0.41h, not at -0.02h.
            hoop.QuadTo(x, h * -0.02f, x + (w * 0.12f), h * 0.84f);
            pen.Stroke(hoop, Ink.Darken(look.Main, 0.3f), Math.Max(1.2f, w * 0.022f));
        }

        if (look.Has(1))
        {
            pen.Box(new SKRect(w * 0.34f, h * 0.5f, w * 0.58f, h * 0.8f), Ink.Darken(look.Main, 0.55f), w * 0.04f);
            pen.Line(w * 0.34f, h * 0.65f, w * 0.58f, h * 0.65f, look.Main, Math.Max(0.8f, w * 0.01f));
        }

        pen.Box(new SKRect(0, h * 0.82f, w, h), look.Second, 1, Grain.Wood);
        if (look.Has(0))
        {
            pen.Line(w * 0.72f, h * 0.3f, w * 0.72f, h * 0.16f, new SKColor(200, 180, 120), Math.Max(0.8f, w * 0.012f));
            // Painted after its cord, so the float covers the cord's upper end.
            pen.Ellipse(new SKRect(w * 0.62f, h * 0.01f, w * 0.9f, h * 0.2f), look.Accent, Grain.Sheen);
        }
    }
}
