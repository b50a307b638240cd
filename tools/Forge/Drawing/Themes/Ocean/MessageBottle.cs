/*
 * Paints a bottle lying on its side with its neck to the right. The tinted glass goes down first,
 * then the optional message, and the outline and glare follow over the paper so that it seems to
 * lie inside. The optional cork comes last.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Ocean;

/// <summary>A glass bottle lying in the sand, corked, with a rolled-up message inside.</summary>
internal sealed class MessageBottle : ThingKind
{
    public override string Name => "bottle";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(70, 140, 90), new(140, 90, 40), new(150, 200, 210)];

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("message", VariationKind.Detail, new(0.15f, 0.25f, 0.6f, 0.8f), 0.6),
        new("cork", VariationKind.Part, new(0.85f, 0.1f, 1, 0.6f), 0.7),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var glass = pen.Look.Main;
        using var bottle = new SKPath();
        bottle.AddRoundRect(new SKRect(0, h * 0.15f, w * 0.65f, h), h * 0.35f, h * 0.35f);
        // The neck joins the body's path and overlaps it from 0.6 to 0.65 of the width. Filling
        // them as one path keeps the translucent tint from doubling there.
        bottle.AddPoly([new(w * 0.6f, h * 0.25f), new(w * 0.75f, h * 0.35f), new(w * 0.9f, h * 0.38f), new(w * 0.9f, h * 0.72f), new(w * 0.75f, h * 0.75f), new(w * 0.6f, h * 0.9f)]);
        using (var paint = Ink.Solid(glass.WithAlpha(190)))
        {
            pen.Canvas.DrawPath(bottle, paint);
        }

        if (pen.Look.Has(0))
        {
            pen.Box(new SKRect(w * 0.16f, h * 0.35f, w * 0.56f, h * 0.72f), new SKColor(236, 222, 180));
            pen.Line(w * 0.2f, h * 0.5f, w * 0.5f, h * 0.5f, new SKColor(190, 60, 40), Math.Max(1, h * 0.06f));
        }

        pen.Stroke(bottle, Ink.Darken(glass, 0.4f), pen.Outline);
        pen.Line(w * 0.08f, h * 0.35f, w * 0.55f, h * 0.35f, SKColors.White.WithAlpha(170), Math.Max(1, h * 0.07f));
        if (pen.Look.Has(1))
        {
            // The cork starts at 0.88 of the width, a little inside the neck's end at 0.9, so no
            // gap opens between them.
            pen.Box(new SKRect(w * 0.88f, h * 0.4f, w, h * 0.7f), new SKColor(190, 150, 100), 1);
        }
    }
}
