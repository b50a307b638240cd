using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Market;

/// <summary>A baker's wooden stand of two shelves under a little painted roof; loaves and cakes stand on its boards.</summary>
internal sealed class ShelfStand : ThingKind
{
    /// <summary>Where its boards lie, as a share of its height from the top: the goods stand on these.</summary>
    public static readonly float[] Boards = [0.48f, 0.9f];

    public override string Name => "bread stand";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(160, 110, 66), new(110, 76, 48), new(200, 170, 120)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(170, 60, 50), new(50, 100, 80), new(40, 70, 130)];

    public override SKRect MainArea => new(0, 0.12f, 1, 1);

    public override SKRect? SecondArea => new(0, 0, 1, 0.12f);

    public override bool Removable => false;

    public override bool Movable => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        pen.Flat(new SKRect(w * 0.04f, h * 0.1f, w * 0.96f, h * 0.92f), Ink.Darken(look.Main, 0.5f));
        pen.Box(new SKRect(0, h * 0.08f, w * 0.05f, h), look.Main, 1, Grain.Wood);
        pen.Box(new SKRect(w * 0.95f, h * 0.08f, w, h), look.Main, 1, Grain.Wood);
        foreach (var board in Boards)
        {
            pen.Box(new SKRect(w * 0.02f, h * board, w * 0.98f, h * (board + 0.05f)), Ink.Lighten(look.Main, 0.1f), 1, Grain.Wood);
        }

        pen.Poly([new(0, h * 0.12f), new(w * 0.06f, 0), new(w * 0.94f, 0), new(w, h * 0.12f)], look.Second, Grain.Wood);
        for (var x = w * 0.12f; x < w * 0.9f; x += w * 0.1f)
        {
            pen.Line(x, h * 0.02f, x - (w * 0.03f), h * 0.11f, Ink.Darken(look.Second, 0.35f), pen.Outline * 0.6f);
        }
    }
}
