/*
 * Draws a shed front from back to front: stove pipe, gabled wall, plank seams, roof, door, window
 * and window box. The order matters, because the wall and roof hide the foot of the pipe and the
 * roof covers the wall's sloping edge. The look switches four parts on or off and supplies the
 * wall, roof and door colours.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Garden;

/// <summary>A wooden garden shed seen from its gable end: plank walls, a felt or tiled roof, a door and a four-paned window.</summary>
internal sealed class Shed : ThingKind
{
    public override string Name => "shed";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(140, 100, 66), new(128, 160, 118), new(92, 128, 172), new(226, 212, 178), new(168, 70, 58)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(70, 72, 82), new(170, 86, 60), new(78, 106, 70)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(48, 96, 70), new(58, 88, 140), new(170, 60, 50), new(222, 180, 70)];

    public override SKRect MainArea => new(0.06f, 0.3f, 0.94f, 1);

    public override SKRect? SecondArea => new(0, 0, 1, 0.42f);

    /// <summary>
    /// Paint reads these by position: Has(0) lights the window, Has(1) adds the window box, Has(2)
    /// the stove pipe and Has(3) opens the door. Keep the order and the indexes in step.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("lit window", VariationKind.Light, new(0.52f, 0.44f, 0.88f, 0.74f), 0.3),
        new("window box", VariationKind.Part, new(0.5f, 0.7f, 0.9f, 0.84f), 0.5),
        new("stove pipe", VariationKind.Part, new(0.66f, 0, 0.82f, 0.3f), 0.4),
        new("open door", VariationKind.Part, new(0.12f, 0.44f, 0.42f, 1), 0.3),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        // The pipe runs down to 0.3h, below the roof's outer edge at that spot, so the wall and
        // roof painted next cover its foot and it seems to rise through the roof.
        if (look.Has(2))
        {
            pen.Box(new SKRect(w * 0.7f, h * 0.02f, w * 0.78f, h * 0.3f), new SKColor(70, 70, 76), 1, Grain.Sheen);
            pen.Box(new SKRect(w * 0.68f, 0, w * 0.8f, h * 0.04f), new SKColor(60, 60, 66), 1);
        }

        pen.Poly([new(w * 0.06f, h), new(w * 0.06f, h * 0.38f), new(w * 0.5f, h * 0.1f), new(w * 0.94f, h * 0.38f), new(w * 0.94f, h)], look.Main, Grain.Wood);
        using (var seams = new SKPath())
        {
            for (var x = w * 0.13f; x < w * 0.93f; x += w * 0.075f)
            {
                // The top of a seam follows the gable, which rises from 0.38h at the wall's sides
                // to 0.1h in the middle. At x = 0.5w this gives 0.1h, and at the first seam, x =
                // 0.13w, about 0.336h. The extra 2 below keeps the line inside the wall.
                var top = h * (0.38f - (0.28f * (1 - (Math.Abs(x - (w * 0.5f)) / (w * 0.44f)))));
                seams.MoveTo(x, top + 2);
                seams.LineTo(x, h - 1);
            }

            pen.Stroke(seams, Ink.Darken(look.Main, 0.3f), Math.Max(0.8f, w * 0.004f));
        }

        pen.Poly([new(0, h * 0.4f), new(w * 0.5f, 0), new(w, h * 0.4f), new(w * 0.94f, h * 0.44f), new(w * 0.5f, h * 0.085f), new(w * 0.06f, h * 0.44f)], look.Second, Grain.Stone);
        // Both door states share this rectangle. Open, it becomes a dark hole with the door's leaf
        // drawn to the left of it, from 0.02w to 0.14w; closed, it holds the leaf, a diagonal
        // brace and a knob.
        var door = new SKRect(w * 0.14f, h * 0.46f, w * 0.4f, h);
        if (look.Has(3))
        {
            pen.Box(door, new SKColor(40, 32, 28));
            pen.Box(new SKRect(w * 0.02f, h * 0.46f, w * 0.14f, h), look.Accent, 1, Grain.Wood);
            pen.Box(new SKRect(w * 0.18f, h * 0.62f, w * 0.26f, h), new SKColor(120, 90, 60), 1, Grain.Wood);
        }
        else
        {
            pen.Box(door, look.Accent, 1, Grain.Wood);
            pen.Line(door.Left + (door.Width * 0.1f), door.Top + (door.Height * 0.1f), door.Right - (door.Width * 0.1f), door.Bottom - (door.Height * 0.1f), Ink.Darken(look.Accent, 0.3f), Math.Max(1, w * 0.01f));
            pen.Disc(door.Right - (door.Width * 0.16f), door.MidY, Math.Max(1.5f, w * 0.012f), new SKColor(200, 170, 80));
        }

        var window = new SKRect(w * 0.55f, h * 0.47f, w * 0.85f, h * 0.71f);
        // Inflate returns a larger copy, so the frame shows 0.02w around the glass while window
        // keeps its size for the glass and the bars.
        pen.Box(SKRect.Inflate(window, w * 0.02f, w * 0.02f), new SKColor(240, 236, 226), 1);
        pen.Box(window, look.Has(0) ? new SKColor(255, 214, 120) : new SKColor(70, 90, 104), 0, look.Has(0) ? Grain.None : Grain.Sheen);
        pen.Line(window.MidX, window.Top, window.MidX, window.Bottom, new SKColor(240, 236, 226), Math.Max(1.2f, w * 0.012f));
        pen.Line(window.Left, window.MidY, window.Right, window.MidY, new SKColor(240, 236, 226), Math.Max(1.2f, w * 0.012f));
        if (look.Has(1))
        {
            var box = new SKRect(w * 0.52f, h * 0.76f, w * 0.88f, h * 0.83f);
            // Six flowers stand at 0.1 to 0.9 of the box's width, red and white in turn. They are
            // drawn before the box so that its front covers their lower petals.
            for (var i = 0; i < 6; i++)
            {
                var x = box.Left + (box.Width * (0.1f + (i * 0.16f)));
                Blossom.Draw(pen, x, box.Top - (h * 0.015f), w * 0.028f, 5, i % 2 == 0 ? new SKColor(220, 60, 70) : new SKColor(250, 250, 240), new SKColor(240, 200, 60));
            }

            pen.Box(box, new SKColor(150, 104, 64), 1, Grain.Wood);
        }
    }
}
