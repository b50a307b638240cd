/*
 * Draws a post and then a board over its upper end, with the look's number painted on the board in
 * the accent colour.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Garden;

/// <summary>A wooden marker at the end of a row, its board painted with the row's number.</summary>
internal sealed class PlantMarker : ThingKind
{
    public override string Name => "row marker";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(236, 228, 206), new(190, 150, 100), new(150, 190, 210)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(50, 50, 60), new(170, 40, 40)];

    public override Numbered? Numbers { get; } = new("row number", 1, 9, new(0.06f, 0, 0.94f, 0.6f));

    public override SKRect MainArea => new(0, 0, 1, 0.62f);

    public override bool Symmetric => true;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        // The post starts at 0.5h, behind a board that reaches down to 0.62h, so no gap can show
        // between them.
        pen.Box(new SKRect(w * 0.42f, h * 0.5f, w * 0.58f, h), new SKColor(140, 100, 64), 1, Grain.Wood);
        pen.Box(new SKRect(w * 0.02f, 0, w * 0.98f, h * 0.62f), pen.Look.Main, 2, Grain.Wood);
        // The number is placed at 0.31h, half of the board's 0.62h; change the two together.
        pen.Digits(pen.Look.Number.ToString(System.Globalization.CultureInfo.InvariantCulture), w * 0.5f, h * 0.31f, h * 0.4f, pen.Look.Accent);
    }
}
