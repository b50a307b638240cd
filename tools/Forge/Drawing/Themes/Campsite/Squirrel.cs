/*
 * Paints a sitting squirrel from overlapping furry shapes, with an optional acorn and ear tufts.
 * The tail is laid first, then body, belly and head, so each shape hides the joins of those behind
 * it, and the acorn comes last, in front of the belly. In look.Has, 0 is the acorn and 1 the
 * tufts, following the order of Variations.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Campsite;

/// <summary>A squirrel sitting up with its bushy tail curled over its back, tufted ears, and an acorn or pine cone in its paws.</summary>
internal sealed class Squirrel : ThingKind
{
    public override string Name => "squirrel";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(186, 96, 48), new(128, 126, 122), new(110, 78, 54)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(150, 110, 60), new(120, 84, 50)];

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("acorn", VariationKind.Detail, new(0.6f, 0.4f, 0.86f, 0.66f), 0.5),
        new("ear tufts", VariationKind.Part, new(0.56f, 0, 0.84f, 0.16f), 0.5),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        using var tail = new SKPath();
        tail.MoveTo(w * 0.36f, h * 0.96f);
        // The control points lie left of the box, but the curve itself does not reach them:
        // halfway along it is at about 0.03 of the width, so the tail stays inside.
        tail.CubicTo(w * -0.1f, h * 0.9f, w * -0.04f, h * 0.1f, w * 0.28f, h * 0.06f);
        tail.CubicTo(w * 0.5f, h * 0.04f, w * 0.46f, h * 0.3f, w * 0.3f, h * 0.3f);
        tail.CubicTo(w * 0.2f, h * 0.5f, w * 0.3f, h * 0.8f, w * 0.5f, h * 0.9f);
        tail.Close();
        pen.Body(tail, Ink.Lighten(look.Main, 0.06f), Grain.Fur);
        pen.Ellipse(new SKRect(w * 0.36f, h * 0.36f, w * 0.78f, h), look.Main, Grain.Fur);
        pen.FlatOval(new SKRect(w * 0.54f, h * 0.46f, w * 0.76f, h * 0.9f), Ink.Lighten(look.Main, 0.5f));
        pen.Ellipse(new SKRect(w * 0.5f, h * 0.1f, w * 0.88f, h * 0.44f), look.Main, Grain.Fur);
        pen.Poly([new(w * 0.58f, h * 0.16f), new(w * 0.62f, h * 0.04f), new(w * 0.68f, h * 0.14f)], look.Main);
        if (look.Has(1))
        {
            // The tufts are drawn between the two ears: the first lies over its ear, while the
            // second ear, painted next, covers the root of its own tuft. Both strokes end at the
            // top of the box.
            pen.Line(w * 0.62f, h * 0.06f, w * 0.6f, 0, Ink.Darken(look.Main, 0.3f), Math.Max(1, w * 0.03f));
            pen.Line(w * 0.74f, h * 0.06f, w * 0.76f, 0, Ink.Darken(look.Main, 0.3f), Math.Max(1, w * 0.03f));
        }

        pen.Poly([new(w * 0.7f, h * 0.14f), new(w * 0.76f, h * 0.04f), new(w * 0.8f, h * 0.16f)], look.Main);
        pen.Disc(w * 0.76f, h * 0.24f, w * 0.03f, new SKColor(20, 18, 18));
        // The nose is centred just inside the head's right edge at 0.88 of the width, so it sticks
        // out a little.
        pen.Disc(w * 0.87f, h * 0.3f, w * 0.025f, new SKColor(40, 30, 30));
        if (look.Has(0))
        {
            pen.Ellipse(new SKRect(w * 0.64f, h * 0.46f, w * 0.82f, h * 0.64f), look.Accent);
            // The cup goes on after the nut and overlaps its top, from 0.46 to 0.5 of the height.
            pen.Box(new SKRect(w * 0.62f, h * 0.42f, w * 0.84f, h * 0.5f), Ink.Darken(look.Accent, 0.3f), 2);
        }
    }
}
