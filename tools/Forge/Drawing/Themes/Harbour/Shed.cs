/*
 * Paints a weatherboarded shed from back to front: roof, wall with board lines, door, number plate
 * and window, with optional parts chosen by the look. Positions are fractions of the pen's box, so
 * the shed stretches with it. The door, plate and window cover the board lines behind them, which
 * is why the wall must be finished first.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Harbour;

/// <summary>A fisherman's store of tarred or painted weatherboard, with a plank door, a small window and a number by the door.</summary>
internal sealed class Shed : ThingKind
{
    public override string Name => "fisherman's shed";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(40, 38, 40), new(170, 60, 46), new(70, 110, 150), new(236, 232, 220), new(70, 120, 90)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(80, 84, 96), new(150, 76, 56), new(60, 62, 66)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(236, 232, 220), new(200, 170, 60), new(40, 70, 120)];

    public override SKRect MainArea => new(0.02f, 0.3f, 0.98f, 1);

    public override SKRect? SecondArea => new(0, 0, 1, 0.3f);

    public override Numbered? Numbers { get; } = new("number", 1, 30, new(0.12f, 0.4f, 0.34f, 0.54f));

    /// <summary>
    /// Paint looks these up by position, and not in list order: index 2 is tested first and index 3
    /// last. Insert new entries at the end, or renumber the look.Has calls.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("lit window", VariationKind.Light, new(0.56f, 0.42f, 0.86f, 0.68f), 0.3),
        new("hanging net", VariationKind.Detail, new(0.05f, 0.58f, 0.4f, 0.9f), 0.4),
        new("stovepipe", VariationKind.Part, new(0.74f, 0, 0.86f, 0.16f), 0.5),
        new("float on the wall", VariationKind.Detail, new(0.86f, 0.4f, 0.98f, 0.6f), 0.4),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        if (look.Has(2))
        {
            pen.Box(new SKRect(w * 0.76f, h * 0.02f, w * 0.82f, h * 0.16f), new SKColor(60, 60, 66), 1, Grain.Sheen);
        }

        // The roof reaches down to h * 0.32 and the wall starts at h * 0.3, so the wall hides the
        // roof's lower edge except for the narrow eaves at each side.
        pen.Poly([new(0, h * 0.32f), new(w * 0.5f, h * 0.04f), new(w, h * 0.32f)], look.Second, Grain.Stone);
        pen.Box(new SKRect(w * 0.02f, h * 0.3f, w * 0.98f, h), look.Main, 0, Grain.Wood);
        // The spacing is a share of the height, so a shed of any size gets the same ten or so
        // boards.
        for (var y = h * 0.36f; y < h; y += h * 0.07f)
        {
            pen.Line(w * 0.02f, y, w * 0.98f, y, Ink.Darken(look.Main, 0.3f), Math.Max(0.6f, h * 0.006f));
        }

        pen.Box(new SKRect(w * 0.36f, h * 0.48f, w * 0.56f, h), look.Accent, 1, Grain.Wood);
        pen.Line(w * 0.46f, h * 0.5f, w * 0.46f, h, Ink.Darken(look.Accent, 0.3f), Math.Max(0.6f, w * 0.006f));
        pen.Flat(new SKRect(w * 0.14f, h * 0.42f, w * 0.32f, h * 0.52f), new SKColor(246, 242, 232), 1);
        // The digits are placed at the middle of the plate: 0.23 lies halfway between 0.14 and
        // 0.32, and 0.47 between 0.42 and 0.52. Move both together.
        pen.Digits(look.Number.ToString(), w * 0.23f, h * 0.47f, h * 0.06f, new SKColor(30, 30, 40));
        // Read once because it decides both the pane colour here and the glow below, which comes
        // after the glazing bar so that the light spills over it.
        var lit = look.Has(0);
        pen.Box(new SKRect(w * 0.6f, h * 0.44f, w * 0.82f, h * 0.66f), lit ? new SKColor(255, 214, 120) : new SKColor(60, 76, 96), 1, Grain.Sheen);
        pen.Line(w * 0.71f, h * 0.44f, w * 0.71f, h * 0.66f, look.Accent, Math.Max(0.8f, w * 0.012f));
        if (lit)
        {
            pen.Glow(w * 0.71f, h * 0.55f, w * 0.14f, new SKColor(255, 220, 130));
        }

        if (look.Has(1))
        {
            using var net = new SKPath();
            for (var i = 0; i < 6; i++)
            {
                // The strands start 0.05 apart at the top and end 0.06 apart at the bottom, so the
                // net flares from 0.06–0.31 to 0.04–0.34 of the width and stops short of the door
                // at 0.36.
                net.MoveTo(w * (0.06f + (i * 0.05f)), h * 0.6f);
                net.LineTo(w * (0.04f + (i * 0.06f)), h * 0.88f);
                net.MoveTo(w * 0.05f, h * (0.62f + (i * 0.05f)));
                net.LineTo(w * 0.34f, h * (0.62f + (i * 0.05f)));
            }

            pen.Stroke(net, new SKColor(90, 150, 100), Math.Max(0.8f, w * 0.006f));
        }

        if (look.Has(3))
        {
            pen.Disc(w * 0.92f, h * 0.5f, w * 0.05f, new SKColor(236, 100, 36), Grain.Sheen);
        }
    }
}
