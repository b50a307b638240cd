/*
 * Describes a snowy shop house and paints it. The properties give the colours to choose from and
 * the areas, as fractions of the thing's box, where its number, window count and optional parts
 * show; Paint turns the chosen Look into shapes scaled by the pen's width and height. Painting
 * runs from back to front, wall first, then windows, shop front, door and the small parts, so a
 * later shape covers an earlier one. When a shape moves in Paint, the area that describes it has
 * to move too.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Winter;

/// <summary>
/// A narrow town house with a shop below: a stepped gable, two rows of windows, a bay shop window that glows when lit,
/// a hanging sign, a wreath on the door and the house number over it.
/// </summary>
internal sealed class Shopfront : ThingKind
{
    public override string Name => "shop";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(196, 96, 70), new(226, 206, 160), new(130, 160, 180), new(200, 160, 80), new(150, 110, 140)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(40, 90, 70), new(130, 30, 40), new(40, 60, 110), new(50, 46, 44)];

    public override SKRect MainArea => new(0.04f, 0.1f, 0.96f, 0.6f);

    public override SKRect? SecondArea => new(0.06f, 0.62f, 0.94f, 1);

    public override Numbered? Numbers { get; } = new("house number", 1, 48, new(0.66f, 0.58f, 0.86f, 0.66f));

    public override Counted? Counts { get; } = new("upper windows", 2, 3, new(0.08f, 0.16f, 0.92f, 0.52f));

    /// <summary>
    /// Paint asks for these by position: Has(0) is the lit shop window, Has(1) the sign, Has(2) the
    /// wreath and Has(3) the lit upper windows. Reordering the list without changing those calls
    /// would switch the wrong parts.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("lit shop window", VariationKind.Light, new(0.08f, 0.66f, 0.6f, 0.94f), 0.5),
        new("hanging sign", VariationKind.Part, new(0.02f, 0.5f, 0.24f, 0.64f), 0.6),
        new("wreath", VariationKind.Detail, new(0.68f, 0.7f, 0.86f, 0.8f), 0.5),
        new("lit upper windows", VariationKind.Light, new(0.08f, 0.16f, 0.92f, 0.52f), 0.4),
    ];

    public override bool Movable => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        pen.Poly([new(w * 0.04f, h), new(w * 0.04f, h * 0.14f), new(w * 0.22f, h * 0.14f), new(w * 0.22f, h * 0.07f), new(w * 0.38f, h * 0.07f), new(w * 0.38f, 0), new(w * 0.62f, 0), new(w * 0.62f, h * 0.07f), new(w * 0.78f, h * 0.07f), new(w * 0.78f, h * 0.14f), new(w * 0.96f, h * 0.14f), new(w * 0.96f, h)], pen.Look.Main, Grain.Stone);
        Snow.Cap(pen, w * 0.04f, w * 0.22f, h * 0.14f, h * 0.015f);
        Snow.Cap(pen, w * 0.38f, w * 0.62f, h * 0.005f, h * 0.012f);
        Snow.Cap(pen, w * 0.78f, w * 0.96f, h * 0.14f, h * 0.015f);
        var upperLit = pen.Look.Has(3);
        var count = pen.Look.Count;
        for (var row = 0; row < 2; row++)
        {
            for (var i = 0; i < count; i++)
            {
                // Each row is split into equal slots across 0.76 of the width and a pane is
                // centred in each. Two panes land at 0.31 and 0.69, three at about 0.25, 0.5 and
                // 0.75. The count is per row, so a count of 3 paints six panes.
                var cx = w * (0.12f + (0.76f * (i + 0.5f) / count));
                var pane = new SKRect(cx - (w * 0.08f), h * (0.18f + (0.18f * row)), cx + (w * 0.08f), h * (0.31f + (0.18f * row)));
                // Lit panes form a chequerboard: with three to a row, the outer two glow above and
                // the middle one below.
                var on = upperLit && (i + row) % 2 == 0;
                pen.Box(pane, on ? new SKColor(255, 214, 130) : new SKColor(70, 84, 108), 0, Grain.Sheen);
                pen.Line(pane.MidX, pane.Top, pane.MidX, pane.Bottom, new SKColor(240, 236, 226), Math.Max(1, w * 0.012f));
                pen.Line(pane.Left, pane.MidY, pane.Right, pane.MidY, new SKColor(240, 236, 226), Math.Max(1, w * 0.012f));
                Snow.Cap(pen, pane.Left - 2, pane.Right + 2, pane.Bottom + 2, h * 0.01f);
            }
        }

        pen.Box(new SKRect(w * 0.06f, h * 0.6f, w * 0.94f, h), pen.Look.Second, 0, Grain.Wood);
        var lit = pen.Look.Has(0);
        var shop = new SKRect(w * 0.1f, h * 0.67f, w * 0.58f, h * 0.93f);
        if (lit)
        {
            // The glow goes down before the glass, so the window box covers its centre and the
            // light shows around the frame.
            pen.Glow(shop.MidX, shop.MidY, w * 0.24f, new SKColor(255, 210, 120));
        }

        pen.Box(shop, lit ? new SKColor(255, 220, 140) : new SKColor(64, 76, 98), 0, Grain.Sheen);
        // The bars stand at quarters of the glass, 0.22, 0.34 and 0.46 of the width. Stopping one
        // pixel short of the right edge keeps rounding from adding a fourth bar on the frame.
        for (var x = shop.Left + (shop.Width / 4); x < shop.Right - 1; x += shop.Width / 4)
        {
            pen.Line(x, shop.Top, x, shop.Bottom, pen.Look.Second, Math.Max(1, w * 0.01f));
        }

        Snow.Cap(pen, shop.Left - 2, shop.Right + 2, shop.Bottom + 1, h * 0.012f);
        var door = new SKRect(w * 0.66f, h * 0.68f, w * 0.88f, h);
        pen.Box(door, Ink.Darken(pen.Look.Second, 0.25f), w * 0.02f, Grain.Wood);
        // The plate straddles the top edge of the shop front at 0.6 of the height, so it must come
        // after that box. The digits are centred on the plate's middle, 0.77 by 0.62.
        pen.Box(new SKRect(w * 0.7f, h * 0.585f, w * 0.84f, h * 0.655f), new SKColor(245, 240, 225), 1);
        pen.Digits(pen.Look.Number.ToString(System.Globalization.CultureInfo.InvariantCulture), w * 0.77f, h * 0.62f, h * 0.045f, new SKColor(40, 40, 50));
        if (pen.Look.Has(2))
        {
            using var ring = Ink.Stroke(new SKColor(40, 100, 50), Math.Max(2, w * 0.025f));
            pen.Canvas.DrawCircle(door.MidX, h * 0.75f, w * 0.045f, ring);
            pen.Disc(door.MidX, h * 0.79f, Math.Max(1.5f, w * 0.015f), new SKColor(200, 30, 40));
        }

        if (pen.Look.Has(1))
        {
            pen.Line(w * 0.04f, h * 0.52f, w * 0.2f, h * 0.52f, new SKColor(40, 40, 44), Math.Max(1.2f, w * 0.012f));
            pen.Ellipse(new SKRect(w * 0.06f, h * 0.53f, w * 0.2f, h * 0.62f), new SKColor(230, 190, 60), Grain.Sheen);
            pen.Disc(w * 0.13f, h * 0.575f, w * 0.025f, new SKColor(130, 30, 40));
        }
    }
}
