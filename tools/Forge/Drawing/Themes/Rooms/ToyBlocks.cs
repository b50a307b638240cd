/*
 * Paints two blocks side by side and, when the count is 3, a third one on top, all through the
 * shared Block helper. The front left block shows the look's own number and main colour, and the
 * others derive theirs from it.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Rooms;

/// <summary>A little stack of painted wooden blocks from one set, each with a number on its front.</summary>
internal sealed class ToyBlocks : ThingKind
{
    public override string Name => "toy blocks";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(220, 70, 60), new(70, 130, 210), new(240, 200, 60), new(90, 170, 90)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(250, 246, 236), new(40, 40, 50)];

    public override Counted? Counts { get; } = new("blocks", 2, 3, new(0, 0, 1, 1));

    public override Numbered? Numbers { get; } = new("number", 1, 9, new(0.1f, 0.56f, 0.52f, 0.94f));

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var rng = pen.Rng;
        var side = w * 0.5f;
        Block(pen, new SKRect(0, h - side, side, h), look.Main, look.Number, look.Accent);
        var second = Ink.Vary(look.Main, rng, 0.2f);
        // The remainder wraps 9 round to 1, so 4 gives 5 and 9 gives 1.
        Block(pen, new SKRect(side * 0.98f, h - side, side * 1.98f, h), second, (look.Number % 9) + 1, look.Accent);
        if (look.Count > 2)
        {
            // The top block is four on from the first, so 4 gives 8 and 9 gives 4, and the three
            // numbers differ. Its colour is drawn last, leaving the second block's unaffected by
            // the count. Its upper edge is at h - w, so the box must be at least as tall as wide.
            Block(pen, new SKRect(side * 0.5f, h - (side * 2), side * 1.5f, h - side), Ink.Vary(look.Main, rng, 0.2f), ((look.Number + 3) % 9) + 1, look.Accent);
        }
    }

    private static void Block(Pen pen, SKRect box, SKColor colour, int number, SKColor ink)
    {
        pen.Box(box, colour, box.Width * 0.08f, Grain.Wood);
        pen.Flat(new SKRect(box.Left + (box.Width * 0.14f), box.Top + (box.Height * 0.14f), box.Right - (box.Width * 0.14f), box.Bottom - (box.Height * 0.14f)), Ink.Lighten(colour, 0.2f), box.Width * 0.06f);
        pen.Digits(number.ToString(System.Globalization.CultureInfo.InvariantCulture), box.MidX, box.MidY, box.Height * 0.5f, ink);
    }
}
