/*
 * Draws a stall from its back wall forward, then the awning and the optional lights, price board
 * and garland. Counter is shared: the drawing hangs the counter, posts and garland on it, and
 * MarketStreet uses the same constant to make a surface for goods on the stall. Changing it
 * therefore moves the painted counter and the goods together. pen.Look supplies the colours, the
 * awning's pattern, the price and the variations present.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Winter;

/// <summary>
/// A wooden market stall: a counter that goods stand on, a striped awning on posts with a snowy top, a price board and
/// a string of lights along the awning's edge.
/// </summary>
internal sealed class MarketStall : ThingKind
{
    /// <summary>Where the counter's top lies, as a share of the stall's height from its top.</summary>
    public const float Counter = 0.58f;

    public override string Name => "market stall";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(190, 40, 44), new(40, 110, 70), new(40, 80, 150), new(220, 170, 50)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(170, 120, 70), new(120, 80, 50), new(200, 170, 120)];

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.Stripes, PatternKind.Checks, PatternKind.Zigzag];

    public override SKRect MainArea => new(0, 0.04f, 1, 0.24f);

    public override SKRect? SecondArea => new(0.02f, Counter, 0.98f, 1);

    /// <summary>
    /// The price, from 2 to 9, is written only as part of the price board, so it shows only when
    /// variation 1 is present.
    /// </summary>
    public override Numbered? Numbers { get; } = new("price", 2, 9, new(0.74f, 0.3f, 0.94f, 0.44f));

    /// <summary>
    /// The order fixes the numbers Paint passes to Has: 0 lights, 1 price board, 2 garland.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("lights", VariationKind.Light, new(0, 0.22f, 1, 0.3f), 0.5),
        new("price board", VariationKind.Part, new(0.74f, 0.28f, 0.94f, 0.46f), 0.7),
        new("garland", VariationKind.Detail, new(0.04f, 0.5f, 0.96f, 0.6f), 0.5),
    ];

    public override bool Movable => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var wood = pen.Look.Second;
        pen.Box(new SKRect(w * 0.04f, h * 0.22f, w * 0.07f, h * Counter), Ink.Darken(wood, 0.2f), 0, Grain.Wood);
        pen.Box(new SKRect(w * 0.93f, h * 0.22f, w * 0.96f, h * Counter), Ink.Darken(wood, 0.2f), 0, Grain.Wood);
        pen.Box(new SKRect(w * 0.07f, h * 0.24f, w * 0.93f, h * Counter), Ink.Darken(wood, 0.45f), 0, Grain.Wood);
        pen.Box(new SKRect(w * 0.02f, h * Counter, w * 0.98f, h), wood, 0, Grain.Wood);
        // Seven plank lines result, at 0.12, 0.24 and so on to 0.84 of the width; the next, at
        // 0.96, is past the limit.
        for (var x = w * 0.12f; x < w * 0.95f; x += w * 0.12f)
        {
            pen.Line(x, h * (Counter + 0.04f), x, h * 0.98f, Ink.Darken(wood, 0.3f), Math.Max(1, w * 0.004f));
        }

        // The counter's board comes after the front and its planks. It spans Counter - 0.01 to
        // Counter + 0.04, the height at which the plank lines begin, so it covers the front's
        // upper edge.
        pen.Box(new SKRect(0, h * (Counter - 0.01f), w, h * (Counter + 0.04f)), Ink.Lighten(wood, 0.15f), 0, Grain.Wood);
        using (var awning = new SKPath())
        {
            awning.MoveTo(w * 0.03f, h * 0.06f);
            awning.LineTo(w * 0.97f, h * 0.06f);
            awning.LineTo(w, h * 0.22f);
            // The path stands at the awning's right corner, so the scallops are counted down to
            // run back to the left. For i = 8 the curve bends through a control point at 0.9375 of
            // the width and ends at 0.875; for i = 1 it ends at 0, where Close takes the left side
            // up. Dividing by 8f matters, as i - 1 is a whole number and 8 would truncate the
            // result to 0.
            for (var i = 8; i > 0; i--)
            {
                awning.QuadTo(w * ((i - 0.5f) / 8), h * 0.27f, w * ((i - 1) / 8f), h * 0.22f);
            }

            awning.Close();
            pen.Body(awning, pen.Look.Main, Grain.Fabric, pen.Look.Pattern, new SKColor(245, 240, 230), w * 0.06f);
        }

        Snow.Cap(pen, w * 0.03f, w * 0.97f, h * 0.065f, h * 0.035f);
        if (pen.Look.Has(0))
        {
            for (var i = 0; i < 12; i++)
            {
                // The half step centres each bulb in its twelfth of the width: at 400 wide the
                // first is at about 16.7 and the last at 383.3. Even ones are yellow and odd ones
                // orange.
                var x = w * ((i + 0.5f) / 12);
                var bulb = i % 2 == 0 ? new SKColor(255, 220, 110) : new SKColor(255, 150, 90);
                pen.Glow(x, h * 0.255f, w * 0.025f, bulb);
                pen.Disc(x, h * 0.255f, Math.Max(1.2f, w * 0.007f), Ink.Lighten(bulb, 0.5f));
            }
        }

        if (pen.Look.Has(1))
        {
            var board = new SKRect(w * 0.75f, h * 0.3f, w * 0.93f, h * 0.45f);
            // The strings run from 0.26 of the height to the board's top at 0.3. Their inset of 4
            // is fixed and does not scale with the stall.
            pen.Line(board.Left + 4, h * 0.26f, board.Left + 4, board.Top, new SKColor(60, 50, 40), 1);
            pen.Line(board.Right - 4, h * 0.26f, board.Right - 4, board.Top, new SKColor(60, 50, 40), 1);
            pen.Box(board, new SKColor(40, 44, 42), w * 0.01f);
            pen.Digits(pen.Look.Number.ToString(System.Globalization.CultureInfo.InvariantCulture), board.MidX, board.MidY, board.Height * 0.6f, new SKColor(240, 240, 230));
        }

        if (pen.Look.Has(2))
        {
            using var garland = new SKPath();
            garland.MoveTo(w * 0.05f, h * (Counter + 0.01f));
            // A quadratic curve goes only partway to its control point, so each half sags to
            // Counter + 0.055, not + 0.1. The halves meet at the middle, under the red disc.
            garland.QuadTo(w * 0.27f, h * (Counter + 0.1f), w * 0.5f, h * (Counter + 0.01f));
            garland.QuadTo(w * 0.73f, h * (Counter + 0.1f), w * 0.95f, h * (Counter + 0.01f));
            pen.Stroke(garland, new SKColor(40, 100, 56), Math.Max(2.5f, h * 0.03f));
            pen.Disc(w * 0.5f, h * (Counter + 0.02f), Math.Max(2, w * 0.012f), new SKColor(200, 30, 40));
        }
    }
}
