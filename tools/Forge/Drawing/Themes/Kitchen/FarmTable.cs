/*
 * Describes a table as fractions of its own box and paints it from back to front. Paint reads the
 * chosen colours, pattern and parts from the pen's look, then draws rear legs, front legs, apron,
 * drawer, top and cloth, so that a later shape hides the joints of the one before. The declared
 * areas and variation boxes use the same 0 to 1 fractions as the drawing, so a shape that moves
 * needs its box moved too.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Kitchen;

/// <summary>
/// A long scrubbed wooden table on turned legs; a cloth may be laid over it, plain, checked or striped. Its top
/// carries bread, bowls and the breakfast things.
/// </summary>
internal sealed class FarmTable : ThingKind
{
    public override string Name => "kitchen table";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(190, 146, 96), new(132, 88, 52), new(214, 190, 150), new(96, 70, 50)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(200, 56, 56), new(60, 100, 168), new(88, 150, 96), new(236, 232, 220), new(232, 190, 80)];

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.Checks, PatternKind.Stripes, PatternKind.Dots, PatternKind.None];

    public override SKRect MainArea => new(0, 0, 1, 1);

    public override SKRect? SecondArea => new(0.02f, 0, 0.98f, 0.4f);

    public override SKRect PatternArea => new(0.02f, 0, 0.98f, 0.4f);

    /// <summary>
    /// Paint asks for these by position: Has(0) is the tablecloth and Has(1) the drawer, so
    /// reordering the list would swap the parts.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("tablecloth", VariationKind.Part, new(0, 0, 1, 0.42f), 0.6),
        new("drawer", VariationKind.Part, new(0.38f, 0.1f, 0.62f, 0.24f), 0.5),
    ];

    public override bool Removable => false;

    public override bool Movable => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var wood = look.Main;
        // The rear legs are darker and end at 0.93 of the height against 0.98 for the front pair,
        // which makes them look further off.
        foreach (var x in new[] { 0.12f, 0.84f })
        {
            pen.Box(new SKRect(w * x, h * 0.12f, w * (x + 0.035f), h * 0.93f), Ink.Darken(wood, 0.25f), 0, Grain.Wood);
        }

        foreach (var x in new[] { 0.04f, 0.92f })
        {
            using var leg = new SKPath();
            leg.MoveTo(w * x, h * 0.15f);
            leg.LineTo(w * (x + 0.045f), h * 0.15f);
            leg.QuadTo(w * (x + 0.055f), h * 0.5f, w * (x + 0.037f), h * 0.98f);
            leg.LineTo(w * (x + 0.008f), h * 0.98f);
            leg.QuadTo(w * (x - 0.01f), h * 0.5f, w * x, h * 0.15f);
            pen.Body(leg, wood, Grain.Wood);
            pen.Line(w * (x + 0.002f), h * 0.42f, w * (x + 0.043f), h * 0.42f, Ink.Darken(wood, 0.35f), Math.Max(1, h * 0.01f));
        }

        // Painted after the legs so that it covers their upper ends, which start at 0.12 and 0.15,
        // inside its span of 0.08 to 0.25.
        pen.Box(new SKRect(w * 0.03f, h * 0.08f, w * 0.97f, h * 0.25f), Ink.Darken(wood, 0.08f), 0, Grain.Wood);
        if (look.Has(1))
        {
            pen.Box(new SKRect(w * 0.4f, h * 0.11f, w * 0.6f, h * 0.22f), wood, w * 0.004f, Grain.Wood);
            pen.Disc(w * 0.5f, h * 0.165f, Math.Max(2, h * 0.025f), Ink.Darken(wood, 0.5f));
        }

        pen.Box(new SKRect(0, 0, w, h * 0.09f), Ink.Lighten(wood, 0.08f), h * 0.02f, Grain.Wood);
        if (look.Has(0))
        {
            using var cloth = new SKPath();
            cloth.MoveTo(w * 0.02f, 0);
            cloth.LineTo(w * 0.98f, 0);
            cloth.LineTo(w * 0.985f, h * 0.34f);
            // Traces the hem from right to left to carry on from the right edge: i = 10 gives x =
            // 0.985w and i = 0 gives 0.015w. Even steps hang to 0.38h and odd ones to 0.35h, so
            // both corners are low points.
            for (var i = 10; i >= 0; i--)
            {
                var x = w * (0.015f + (0.97f * i / 10));
                cloth.LineTo(x, h * (i % 2 == 0 ? 0.38f : 0.35f));
            }

            cloth.Close();
            pen.Body(cloth, look.Second, Grain.Fabric, look.Pattern, Ink.Lighten(look.Second, 0.6f));
        }
    }
}
