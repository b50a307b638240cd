/*
 * Describes a harbour house with varying colours, upstairs windows, door number and six optional
 * details, and paints it with a Pen. Paint works from the top down and from back to front:
 * chimney, roof, dormer and gull, then the wall, the upstairs windows, the door, and the lower
 * window with its trimmings. Window draws both upstairs and downstairs sashes, so a change there
 * alters them all. Parts sit at fractions of the pen's size that match the declared areas.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Harbour;

/// <summary>
/// A narrow painted house on the harbour front: two floors of sash windows, a numbered front door, a slate or tile roof
/// with a chimney; at dusk a window may be lit, and a gull may sit on the ridge.
/// </summary>
internal sealed class HarbourHouse : ThingKind
{
    public override string Name => "house";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(236, 190, 190), new(240, 214, 130), new(170, 204, 226), new(244, 242, 234), new(176, 214, 180), new(210, 130, 100)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(70, 76, 90), new(170, 80, 60), new(110, 80, 60)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(170, 40, 40), new(30, 60, 110), new(40, 100, 70), new(36, 36, 40)];

    public override SKRect MainArea => new(0.04f, 0.3f, 0.96f, 1);

    public override SKRect? SecondArea => new(0, 0.08f, 1, 0.3f);

    public override Counted? Counts { get; } = new("upstairs windows", 1, 3, new(0.08f, 0.36f, 0.92f, 0.56f));

    public override Numbered? Numbers { get; } = new("house number", 1, 48, new(0.06f, 0.66f, 0.4f, 0.76f));

    /// <summary>
    /// The position in this list is the number Paint passes to Has: 0 chimney, 1 lit window, 2
    /// window box, 3 gull, 4 shutters, 5 dormer. Add new entries at the end.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("chimney", VariationKind.Part, new(0.6f, 0, 0.82f, 0.16f), 0.7),
        new("lit window", VariationKind.Light, new(0.55f, 0.62f, 0.9f, 0.86f), 0.35),
        new("window box", VariationKind.Detail, new(0.52f, 0.84f, 0.94f, 0.92f), 0.4),
        new("gull on the ridge", VariationKind.Detail, new(0.15f, 0.02f, 0.42f, 0.14f), 0.3),
        new("shutters", VariationKind.Detail, new(0.48f, 0.6f, 0.97f, 0.88f), 0.4),
        new("dormer", VariationKind.Part, new(0.2f, 0.12f, 0.5f, 0.3f), 0.4),
    ];

    public override bool Removable => false;

    public override bool Movable => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        if (look.Has(0))
        {
            // The chimney is painted before the roof, whose ridge at 0.1h hides its lower end.
            pen.Box(new SKRect(w * 0.64f, h * 0.02f, w * 0.78f, h * 0.16f), new SKColor(150, 90, 70), 1, Grain.Stone);
            pen.Box(new SKRect(w * 0.62f, h * 0.02f, w * 0.8f, h * 0.04f), new SKColor(120, 80, 64));
        }

        pen.Poly([new(0, h * 0.3f), new(w * 0.1f, h * 0.1f), new(w * 0.9f, h * 0.1f), new(w, h * 0.3f)], look.Second, Grain.Stone);
        if (look.Has(5))
        {
            pen.Box(new SKRect(w * 0.24f, h * 0.14f, w * 0.46f, h * 0.29f), look.Main, 1);
            pen.Poly([new(w * 0.22f, h * 0.15f), new(w * 0.35f, h * 0.1f), new(w * 0.48f, h * 0.15f)], look.Second);
            pen.Box(new SKRect(w * 0.29f, h * 0.17f, w * 0.41f, h * 0.27f), new SKColor(60, 76, 96), 1, Grain.Sheen);
        }

        // The gull follows the dormer because the two overlap, and it has to sit in front.
        if (look.Has(3))
        {
            pen.Ellipse(new SKRect(w * 0.18f, h * 0.06f, w * 0.36f, h * 0.11f), new SKColor(246, 246, 242));
            pen.Disc(w * 0.36f, h * 0.055f, h * 0.018f, new SKColor(246, 246, 242));
            pen.Poly([new(w * 0.38f, h * 0.05f), new(w * 0.42f, h * 0.058f), new(w * 0.38f, h * 0.065f)], new SKColor(236, 190, 50));
        }

        pen.Box(new SKRect(w * 0.04f, h * 0.3f, w * 0.96f, h), look.Main, 0, Grain.Stone);
        // A pale eaves board that covers the seam between roof and wall at 0.3h.
        pen.Box(new SKRect(w * 0.02f, h * 0.28f, w * 0.98f, h * 0.315f), Ink.Lighten(look.Main, 0.4f));
        var windows = look.Count;
        // Each window gets an equal share of 0.84w and fills the middle 0.64 of it, with 0.18 free
        // at both sides. One window is about 0.54w wide; each of three is about 0.18w.
        var span = w * 0.84f / windows;
        for (var i = 0; i < windows; i++)
        {
            var x = (w * 0.08f) + (i * span) + (span * 0.18f);
            // Upstairs windows are always dark; the light variation belongs to the lower window
            // alone.
            Window(pen, new SKRect(x, h * 0.37f, x + (span * 0.64f), h * 0.55f), false);
        }

        pen.Box(new SKRect(w * 0.1f, h * 0.62f, w * 0.36f, h), look.Accent, 1, Grain.Wood);
        pen.Disc(w * 0.31f, h * 0.83f, Math.Max(1, w * 0.015f), new SKColor(220, 190, 90));
        pen.Flat(new SKRect(w * 0.12f, h * 0.68f, w * 0.34f, h * 0.75f), new SKColor(246, 242, 232), 1);
        pen.Digits(look.Number.ToString(), w * 0.23f, h * 0.715f, h * 0.045f, new SKColor(30, 30, 40));
        var lower = new SKRect(w * 0.58f, h * 0.63f, w * 0.88f, h * 0.85f);
        Window(pen, lower, look.Has(1));
        if (look.Has(1))
        {
            // The glow goes over the finished window but under the shutters and window box, which
            // therefore stay solid in front of it.
            pen.Glow(lower.MidX, lower.MidY, lower.Width * 0.55f, new SKColor(255, 220, 130));
        }

        if (look.Has(4))
        {
            // The shutters leave 0.01w free on each side of the window, which spans 0.58w to
            // 0.88w; moving the window means moving them.
            pen.Box(new SKRect(w * 0.5f, h * 0.62f, w * 0.57f, h * 0.86f), look.Accent, 1, Grain.Wood);
            pen.Box(new SKRect(w * 0.89f, h * 0.62f, w * 0.96f, h * 0.86f), look.Accent, 1, Grain.Wood);
        }

        if (look.Has(2))
        {
            pen.Box(new SKRect(w * 0.56f, h * 0.85f, w * 0.9f, h * 0.9f), new SKColor(120, 80, 50), 1, Grain.Wood);
            for (var i = 0; i < 5; i++)
            {
                // Five blooms from 0.6w to 0.86w, alternating, so three are red and two green.
                // They sit on the box's upper edge at 0.85h.
                pen.Disc(w * (0.6f + (i * 0.065f)), h * 0.845f, w * 0.025f, i % 2 == 0 ? new SKColor(220, 50, 70) : new SKColor(70, 140, 60));
            }
        }
    }

    private static void Window(Pen pen, SKRect rect, bool lit)
    {
        pen.Box(rect, new SKColor(246, 244, 238), 1);
        // Negative amounts shrink the copy that Inflate returns, leaving a frame around the glass:
        // 0.1 of the width at each side and 0.08 of the height above and below.
        var glass = SKRect.Inflate(rect, -rect.Width * 0.1f, -rect.Height * 0.08f);
        pen.Box(glass, lit ? new SKColor(255, 214, 120) : new SKColor(60, 78, 100), 0, Grain.Sheen);
        pen.Line(glass.MidX, glass.Top, glass.MidX, glass.Bottom, new SKColor(246, 244, 238), Math.Max(0.8f, rect.Width * 0.06f));
        // Takes its thickness from the width, like the upright bar, so both bars match in a tall
        // window.
        pen.Line(glass.Left, glass.MidY, glass.Right, glass.MidY, new SKColor(246, 244, 238), Math.Max(0.8f, rect.Width * 0.06f));
    }
}
