/*
 * Paints an armchair from back to front: feet, backrest, seat, arms, then the optional cushion and
 * headrest cloth. Only the backrest takes the pattern from pen.Look; seat and arms use plain
 * shades of the main colour. The areas and variation boxes are shares of the same box that Paint
 * draws in, so a shape moved in Paint needs its declared area moved too. Has(0) and Has(1) follow
 * the order of Variations.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Rooms;

/// <summary>A deep upholstered armchair with rolled arms, a loose seat cushion and turned wooden feet.</summary>
internal sealed class Armchair : ThingKind
{
    public override string Name => "armchair";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(150, 62, 55), new(58, 98, 140), new(118, 138, 82), new(200, 170, 120), new(98, 80, 120), new(68, 120, 112)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(236, 214, 168), new(196, 98, 78), new(238, 236, 226), new(118, 148, 190)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(112, 76, 46), new(62, 46, 36), new(172, 132, 82)];

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.None, PatternKind.Stripes, PatternKind.Checks, PatternKind.Dots];

    public override SKRect MainArea => new(0, 0, 1, 0.9f);

    public override SKRect PatternArea => new(0.16f, 0.04f, 0.84f, 0.5f);

    public override SKRect? SecondArea => new(0.28f, 0.3f, 0.72f, 0.55f);

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("cushion", VariationKind.Part, new(0.26f, 0.26f, 0.7f, 0.56f), 0.7),
        new("headrest cloth", VariationKind.Detail, new(0.28f, 0.02f, 0.72f, 0.28f), 0.4),
    ];

    public override bool Symmetric => true;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        pen.Box(new SKRect(w * 0.12f, h * 0.86f, w * 0.2f, h), look.Accent, w * 0.02f, Grain.Wood);
        pen.Box(new SKRect(w * 0.8f, h * 0.86f, w * 0.88f, h), look.Accent, w * 0.02f, Grain.Wood);
        // The control points lie above the box at -0.02 of the height, but the curve only reaches
        // about 0.02 at its middle (0.25 * 0.14 - 0.75 * 0.02), so the backrest stays inside.
        using (var back = new SKPath())
        {
            back.MoveTo(w * 0.14f, h * 0.6f);
            back.LineTo(w * 0.14f, h * 0.14f);
            back.CubicTo(w * 0.2f, -h * 0.02f, w * 0.8f, -h * 0.02f, w * 0.86f, h * 0.14f);
            back.LineTo(w * 0.86f, h * 0.6f);
            back.Close();
            pen.Body(back, look.Main, Grain.Fabric, look.Pattern, Ink.Lighten(look.Main, 0.35f));
        }

        // The seat front starts at 0.5 and so hides the backrest's lower edge at 0.6; the seat
        // cushion then overlaps the front's upper edge.
        pen.Box(new SKRect(w * 0.14f, h * 0.5f, w * 0.86f, h * 0.88f), Ink.Darken(look.Main, 0.06f), w * 0.04f, Grain.Fabric);
        pen.Box(new SKRect(w * 0.17f, h * 0.46f, w * 0.83f, h * 0.64f), Ink.Lighten(look.Main, 0.08f), w * 0.05f, Grain.Fabric);
        // Each arm is 0.22 wide, so the two span 0 to 0.22 and 0.78 to 1. Painted after the seat,
        // they cover its ends at 0.17 and 0.83.
        foreach (var x in new[] { 0f, 0.78f })
        {
            pen.Box(new SKRect(w * x, h * 0.34f, w * (x + 0.22f), h * 0.88f), look.Main, w * 0.06f, Grain.Fabric);
            pen.Ellipse(new SKRect(w * x, h * 0.3f, w * (x + 0.22f), h * 0.44f), Ink.Lighten(look.Main, 0.1f), Grain.Fabric);
        }

        if (look.Has(0))
        {
            using var cushion = new SKPath();
            cushion.AddRoundRect(new SKRect(w * 0.3f, h * 0.28f, w * 0.68f, h * 0.54f), w * 0.06f, w * 0.06f);
            // The tilt turns about the cushion's own centre, (0.3 + 0.68) / 2 = 0.49 across and
            // 0.41 down, and its direction follows the sign of LightSide. Without the Restore, the
            // headrest cloth would be tilted as well.
            pen.Canvas.Save();
            pen.Canvas.RotateDegrees(6 * pen.LightSide, w * 0.49f, h * 0.41f);
            pen.Body(cushion, look.Second, Grain.Fabric);
            pen.Line(w * 0.49f, h * 0.31f, w * 0.49f, h * 0.51f, Ink.Darken(look.Second, 0.2f), Math.Max(1, w * 0.008f));
            pen.Canvas.Restore();
        }

        if (look.Has(1))
        {
            pen.Box(new SKRect(w * 0.3f, h * 0.04f, w * 0.7f, h * 0.26f), new SKColor(246, 242, 230), w * 0.02f, Grain.Fabric, PatternKind.Dots, new SKColor(220, 214, 200));
        }
    }
}
