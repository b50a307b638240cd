/*
 * Paints a bed seen from its foot, layer over layer: headboard, carving, pillows, quilt,
 * turned-down sheet, blanket, then the foot rail and posts. The order does the hiding, since each
 * layer covers the raw edge of the one behind it. look.Count sets the number of pillows, while
 * Has(0) and Has(1) switch the blanket and the carving in the order Variations lists them. The
 * second colour serves the wooden parts, the main colour the quilt, and the accent the pillows and
 * sheet.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Rooms;

/// <summary>A double bed with a wooden headboard, pillows and a patterned quilt turned down at the top.</summary>
internal sealed class Bed : ThingKind
{
    public override string Name => "bed";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(196, 70, 72), new(70, 110, 160), new(232, 206, 120), new(120, 160, 110), new(170, 120, 170), new(238, 236, 228)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(140, 94, 58), new(92, 62, 42), new(226, 222, 212), new(190, 150, 100)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(250, 248, 240), new(226, 236, 246), new(246, 226, 226)];

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.Checks, PatternKind.Stripes, PatternKind.Dots, PatternKind.Zigzag, PatternKind.None];

    public override SKRect MainArea => new(0.04f, 0.45f, 0.96f, 0.92f);

    public override SKRect? SecondArea => new(0, 0, 1, 0.45f);

    public override Counted? Counts { get; } = new("pillows", 1, 3, new(0.1f, 0.22f, 0.9f, 0.48f));

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("folded blanket", VariationKind.Part, new(0.6f, 0.6f, 0.96f, 0.82f), 0.4),
        new("headboard carving", VariationKind.Detail, new(0.34f, 0.02f, 0.66f, 0.22f), 0.5),
    ];

    public override bool Removable => false;

    public override bool Movable => false;

    public override bool Symmetric => true;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        using (var board = new SKPath())
        {
            board.MoveTo(w * 0.02f, h);
            board.LineTo(w * 0.02f, h * 0.1f);
            // The curve peaks at about 0.01 of the height (0.25 * 0.1 - 0.75 * 0.02), so the board
            // stays within the box although its control points lie above it.
            board.CubicTo(w * 0.3f, -h * 0.02f, w * 0.7f, -h * 0.02f, w * 0.98f, h * 0.1f);
            board.LineTo(w * 0.98f, h);
            board.Close();
            pen.Body(board, look.Second, Grain.Wood);
        }

        // The carving has index 1 but is painted before the blanket at index 0, because it belongs
        // to the headboard behind the pillows.
        if (look.Has(1))
        {
            pen.Ellipse(new SKRect(w * 0.36f, h * 0.04f, w * 0.64f, h * 0.2f), Ink.Lighten(look.Second, 0.15f), Grain.Wood);
            pen.Ellipse(new SKRect(w * 0.42f, h * 0.07f, w * 0.58f, h * 0.17f), Ink.Darken(look.Second, 0.12f), Grain.Wood);
            pen.Disc(w * 0.5f, h * 0.12f, w * 0.025f, Ink.Lighten(look.Second, 0.3f));
        }

        var pillows = look.Count;
        // The pillows share 0.76 of the width, from 0.12 to 0.88. Two get 0.38 each, and the 0.01
        // taken off each side leaves a gap of 0.02 between them.
        var span = 0.76f / pillows;
        for (var i = 0; i < pillows; i++)
        {
            var left = 0.12f + (i * span);
            pen.Box(new SKRect(w * (left + 0.01f), h * 0.24f, w * (left + span - 0.01f), h * 0.48f), look.Accent, w * 0.04f, Grain.Fabric);
        }

        // The quilt starts at 0.42, above the pillows' lower edge at 0.48, so they look tucked in.
        // The sheet then covers the quilt's top strip.
        pen.Box(new SKRect(w * 0.04f, h * 0.42f, w * 0.96f, h * 0.92f), look.Main, w * 0.02f, Grain.Fabric, look.Pattern, Ink.Lighten(look.Main, 0.4f));
        pen.Box(new SKRect(w * 0.04f, h * 0.42f, w * 0.96f, h * 0.52f), Ink.Lighten(look.Accent, 0.1f), w * 0.02f, Grain.Fabric);
        if (look.Has(0))
        {
            pen.Box(new SKRect(w * 0.62f, h * 0.61f, w * 0.94f, h * 0.8f), Ink.Mix(look.Main, new SKColor(236, 226, 200), 0.6f), w * 0.02f, Grain.Fabric, PatternKind.Stripes, Ink.Darken(look.Main, 0.1f));
        }

        // The rail starts at 0.9 to cover the quilt's lower edge at 0.92.
        pen.Box(new SKRect(w * 0.02f, h * 0.9f, w * 0.98f, h * 0.97f), Ink.Darken(look.Second, 0.1f), 1, Grain.Wood);
        foreach (var x in new[] { 0.02f, 0.94f })
        {
            pen.Box(new SKRect(w * x, h * 0.9f, w * (x + 0.04f), h), Ink.Darken(look.Second, 0.18f), 1, Grain.Wood);
        }
    }
}
