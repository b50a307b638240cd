/*
 * Paints a mailbox in layers: the post first, then the box as a closed path, its number and snow,
 * and last the optional flag and letter. pen.Look gives the colour, the number and the variations
 * present.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Winter;

/// <summary>A rounded mailbox on a wooden post, with the house number on its side and a flag raised when there is post.</summary>
internal sealed class Mailbox : ThingKind
{
    public override string Name => "mailbox";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(190, 40, 44), new(40, 90, 160), new(50, 110, 70), new(230, 190, 60), new(60, 60, 66)];

    public override SKRect MainArea => new(0.05f, 0.05f, 0.95f, 0.45f);

    /// <summary>
    /// One digit from 1 to 9, which Paint reads as pen.Look.Number and always writes.
    /// </summary>
    public override Numbered? Numbers { get; } = new("house number", 1, 9, new(0.3f, 0.15f, 0.7f, 0.4f));

    /// <summary>
    /// Has(0) in Paint means the flag and Has(1) the letter, after their places here.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("flag", VariationKind.Part, new(0.78f, 0, 1, 0.3f), 0.5),
        new("letter", VariationKind.Detail, new(0, 0.12f, 0.22f, 0.3f), 0.3),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        pen.Box(new SKRect(w * 0.42f, h * 0.42f, w * 0.58f, h), new SKColor(130, 96, 60), 0, Grain.Wood);
        using (var box = new SKPath())
        {
            box.MoveTo(w * 0.06f, h * 0.45f);
            box.LineTo(w * 0.06f, h * 0.2f);
            // The oval's middle height is 0.2, just where the left side ends, so the arc carries
            // on from there over the top and comes down at (0.9, 0.2) without a step.
            box.ArcTo(new SKRect(w * 0.06f, h * 0.06f, w * 0.9f, h * 0.34f), 180, 180, false);
            box.LineTo(w * 0.9f, h * 0.45f);
            box.Close();
            pen.Body(box, pen.Look.Main, Grain.Sheen);
        }

        pen.Digits(pen.Look.Number.ToString(System.Globalization.CultureInfo.InvariantCulture), w * 0.48f, h * 0.3f, h * 0.13f, SKColors.White);
        Snow.Cap(pen, w * 0.1f, w * 0.86f, h * 0.11f, h * 0.04f);
        if (pen.Look.Has(0))
        {
            pen.Line(w * 0.88f, h * 0.4f, w * 0.88f, h * 0.05f, new SKColor(200, 40, 40), Math.Max(1.5f, w * 0.05f));
            // The flag starts at the pole's own 0.88, so the two move together.
            pen.Box(new SKRect(w * 0.88f, h * 0.04f, w * 0.99f, h * 0.14f), new SKColor(210, 40, 40));
        }

        if (pen.Look.Has(1))
        {
            // The letter begins at 0.01, left of the box's edge at 0.06, so a strip of it sticks
            // out.
            pen.Box(new SKRect(w * 0.01f, h * 0.17f, w * 0.2f, h * 0.27f), new SKColor(245, 240, 228), w * 0.01f);
        }
    }
}
