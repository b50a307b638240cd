/*
 * Draws a cabin from the back forward, with its colours, door number and six optional details
 * taken from pen.Look. Smoke and chimney come first, then walls, roof, gable, windows, door,
 * number plate and the small decorations. Window is the shared helper for both windows and differs
 * only by frame and lit flag. The kind also declares itself neither removable nor movable, so its
 * variety lies in the look.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Campsite;

/// <summary>
/// A small log cabin: walls of stacked round logs, a shingled roof with a stone chimney, a plank door with its number,
/// two windows that may be lit, a flower box and smoke from the chimney.
/// </summary>
internal sealed class LogCabin : ThingKind
{
    public override string Name => "log cabin";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(150, 98, 58), new(112, 76, 48), new(178, 136, 88)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(96, 64, 52), new(70, 84, 70), new(140, 56, 48), new(70, 72, 84)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(196, 64, 52), new(60, 110, 80), new(236, 226, 200), new(52, 96, 150)];

    public override SKRect MainArea => new(0.08f, 0.45f, 0.92f, 1);

    public override SKRect? SecondArea => new(0, 0.16f, 1, 0.48f);

    public override Numbered? Numbers { get; } = new("door number", 1, 9, new(0.44f, 0.52f, 0.56f, 0.62f));

    /// <summary>
    /// Paint refers to these by position, from 0 for the smoke to 5 for the antlers. Inserting an
    /// entry in the middle shifts the numbers after it, and the look.Has calls must follow.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("chimney smoke", VariationKind.Detail, new(0.66f, 0, 0.86f, 0.16f), 0.5),
        new("left window lit", VariationKind.Light, new(0.14f, 0.58f, 0.32f, 0.8f), 0.4),
        new("right window lit", VariationKind.Light, new(0.68f, 0.58f, 0.86f, 0.8f), 0.4),
        new("flower box", VariationKind.Detail, new(0.12f, 0.78f, 0.34f, 0.88f), 0.5),
        new("door open", VariationKind.Part, new(0.4f, 0.6f, 0.6f, 1), 0.3),
        new("antlers over the door", VariationKind.Detail, new(0.42f, 0.47f, 0.58f, 0.54f), 0.3),
    ];

    public override bool Removable => false;

    public override bool Movable => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        if (look.Has(0))
        {
            for (var i = 0; i < 3; i++)
            {
                // Each puff is higher, wider and further right than the last, and fainter: the
                // alpha goes 170, 130, 90.
                pen.FlatOval(new SKRect(w * (0.7f + (0.03f * i)), h * (0.1f - (0.045f * i)), w * (0.78f + (0.045f * i)), h * (0.15f - (0.04f * i))), new SKColor(200, 200, 206, (byte)(170 - (40 * i))));
            }
        }

        // Painted before the roof, so that the slope cuts across the chimney's foot.
        pen.Box(new SKRect(w * 0.7f, h * 0.12f, w * 0.8f, h * 0.35f), new SKColor(128, 124, 120), 0, Grain.Stone);
        pen.Box(new SKRect(w * 0.08f, h * 0.45f, w * 0.92f, h), look.Main, 0, Grain.Wood);
        var rows = 9;
        for (var i = 0; i < rows; i++)
        {
            // Nine logs share the lower 0.55 of the height, about 0.061 each; the last starts at
            // 0.939 and ends exactly on the ground.
            var y = h * (0.45f + (0.55f * i / rows));
            var band = new SKRect(w * 0.06f, y, w * 0.94f, y + (h * 0.55f / rows));
            // Each log gets its own slight shade from pen.Rng, which lets the rows be told apart
            // without outlines.
            pen.Box(band, Ink.Vary(look.Main, pen.Rng, 0.08f), band.Height * 0.5f, Grain.Wood);
            pen.Disc(w * 0.07f, band.MidY, band.Height * 0.48f, Ink.Lighten(look.Main, 0.3f));
            pen.Disc(w * 0.93f, band.MidY, band.Height * 0.48f, Ink.Lighten(look.Main, 0.3f));
        }

        pen.Poly([new(w * 0.5f, h * 0.16f), new(w, h * 0.5f), new(0, h * 0.5f)], look.Second, Grain.Wood);
        for (var i = 1; i < 5; i++)
        {
            var y = h * (0.16f + (0.34f * i / 5));
            // The half-width grows in step with the height, so each line ends on the roof's
            // slopes: for i = 2 it lies at 0.296 h and runs from 0.3 w to 0.7 w, where the edges
            // are.
            var half = w * 0.5f * i / 5;
            pen.Line((w * 0.5f) - half, y, (w * 0.5f) + half, y, Ink.Darken(look.Second, 0.3f), Math.Max(1, w * 0.003f));
        }

        pen.Poly([new(w * 0.5f, h * 0.24f), new(w * 0.62f, h * 0.46f), new(w * 0.38f, h * 0.46f)], Ink.Darken(look.Main, 0.15f), Grain.Wood);
        Window(pen, new SKRect(w * 0.16f, h * 0.6f, w * 0.3f, h * 0.78f), look.Has(1));
        Window(pen, new SKRect(w * 0.7f, h * 0.6f, w * 0.84f, h * 0.78f), look.Has(2));
        if (look.Has(4))
        {
            pen.Box(new SKRect(w * 0.42f, h * 0.64f, w * 0.58f, h), new SKColor(42, 30, 24));
            // The open leaf is seen nearly edge-on, as a narrow strip over the left side of the
            // dark opening.
            pen.Box(new SKRect(w * 0.4f, h * 0.64f, w * 0.44f, h), Ink.Darken(look.Main, 0.3f), 0, Grain.Wood);
        }
        else
        {
            pen.Box(new SKRect(w * 0.42f, h * 0.64f, w * 0.58f, h), Ink.Darken(look.Main, 0.25f), 0, Grain.Wood);
            // Three lines at 0.46, 0.5 and 0.54 split the closed door into four equal planks.
            for (var i = 1; i < 4; i++)
            {
                pen.Line(w * (0.42f + (0.04f * i)), h * 0.65f, w * (0.42f + (0.04f * i)), h * 0.99f, Ink.Darken(look.Main, 0.5f), 1);
            }

            pen.Disc(w * 0.555f, h * 0.83f, Math.Max(1.5f, w * 0.006f), new SKColor(200, 170, 80));
        }

        // The plate ends at 0.605, above the door's top at 0.64, so the number reads the same with
        // the door open or closed.
        pen.Box(new SKRect(w * 0.455f, h * 0.535f, w * 0.545f, h * 0.605f), new SKColor(236, 230, 214), 2);
        Numerals.Draw(pen, look.Number, w * 0.5f, h * 0.57f, h * 0.05f, new SKColor(50, 40, 34));
        if (look.Has(3))
        {
            pen.Box(new SKRect(w * 0.14f, h * 0.8f, w * 0.32f, h * 0.85f), Ink.Darken(look.Main, 0.2f), 0, Grain.Wood);
            for (var i = 0; i < 6; i++)
            {
                // Six blooms run from 0.155 to 0.305 of the width, alternating accent and yellow.
                // Their centres sit just above the box's rim at 0.8, so they show over it.
                pen.Disc(w * (0.155f + (0.03f * i)), h * 0.795f, Math.Max(2, w * 0.009f), i % 2 == 0 ? look.Accent : new SKColor(240, 220, 80));
            }
        }

        if (look.Has(5))
        {
            var antler = new SKColor(226, 214, 186);
            pen.Line(w * 0.5f, h * 0.52f, w * 0.45f, h * 0.48f, antler, Math.Max(1.2f, w * 0.005f));
            pen.Line(w * 0.5f, h * 0.52f, w * 0.55f, h * 0.48f, antler, Math.Max(1.2f, w * 0.005f));
            pen.Line(w * 0.465f, h * 0.5f, w * 0.46f, h * 0.475f, antler, Math.Max(1, w * 0.004f));
            pen.Line(w * 0.535f, h * 0.5f, w * 0.54f, h * 0.475f, antler, Math.Max(1, w * 0.004f));
        }
    }

    /// <summary>
    /// The frame is filled whole in the accent colour and the smaller pane laid over it, leaving
    /// the border visible. The halo has to come before both, or its rings would tint the frame and
    /// glass.
    /// </summary>
    private static void Window(Pen pen, SKRect frame, bool lit)
    {
        var glass = lit ? new SKColor(255, 214, 120) : new SKColor(58, 70, 84);
        if (lit)
        {
            Halo.Draw(pen, frame.MidX, frame.MidY, frame.Width * 0.9f, new SKColor(255, 210, 120));
        }

        pen.Box(frame, pen.Look.Accent, 1);
        // Negative amounts shrink the rectangle on both sides, so the pane keeps 76% of the
        // frame's width and 80% of its height.
        var inner = SKRect.Inflate(frame, -frame.Width * 0.12f, -frame.Height * 0.1f);
        pen.Box(inner, glass, 0, lit ? Grain.None : Grain.Sheen);
        pen.Line(inner.MidX, inner.Top, inner.MidX, inner.Bottom, pen.Look.Accent, Math.Max(1, frame.Width * 0.08f));
        pen.Line(inner.Left, inner.MidY, inner.Right, inner.MidY, pen.Look.Accent, Math.Max(1, frame.Width * 0.08f));
    }
}
