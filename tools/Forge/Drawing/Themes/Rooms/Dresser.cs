/*
 * Paints a chest of drawers in overlapping boxes: feet, carcass, drawer fronts with paired knobs,
 * then the top board. The carcass covers the tops of the feet, and the board covers the carcass's
 * upper edge.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Rooms;

/// <summary>A chest of drawers on short feet; its top carries a lamp, a vase, a frame and the like.</summary>
internal sealed class Dresser : ThingKind
{
    public override string Name => "chest of drawers";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(150, 100, 60), new(96, 66, 44), new(200, 164, 112), new(236, 232, 222), new(120, 150, 170)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(204, 174, 96), new(58, 50, 44), new(230, 230, 234)];

    public override bool Removable => false;

    public override bool Movable => false;

    public override bool Symmetric => true;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var wood = look.Main;
        foreach (var x in new[] { 0.05f, 0.89f })
        {
            pen.Box(new SKRect(w * x, h * 0.9f, w * (x + 0.06f), h), Ink.Darken(wood, 0.2f), 1, Grain.Wood);
        }

        pen.Box(new SKRect(w * 0.03f, h * 0.06f, w * 0.97f, h * 0.92f), wood, 2, Grain.Wood);
        // The number of drawers comes from the pen's generator, not from the look, so it repeats
        // only when the generator gives the same draw.
        var drawers = pen.Rng.Chance(0.5) ? 3 : 4;
        // Shares 0.82 of the height among the drawers. Three get about 0.273 each, less a gap of
        // 0.025; either count ends at 0.885h, above the carcass's lower edge at 0.92h.
        var slot = 0.82f / drawers;
        for (var i = 0; i < drawers; i++)
        {
            var top = 0.09f + (i * slot);
            var rect = new SKRect(w * 0.06f, h * top, w * 0.94f, h * (top + slot - 0.025f));
            pen.Box(rect, Ink.Lighten(wood, 0.06f), 2, Grain.Wood);
            foreach (var x in new[] { 0.3f, 0.7f })
            {
                pen.Disc(w * x, rect.MidY, Math.Max(1.5f, w * 0.018f), look.Accent);
            }
        }

        pen.Box(new SKRect(0, 0, w, h * 0.07f), Ink.Lighten(wood, 0.1f), 2, Grain.Wood);
    }
}
