/*
 * Paints a price board in layers: legs, wooden frame, slate, then the chalk marks. The number
 * comes from the look and is written every time, while the apple and the border appear only if the
 * look has them. Chalk marks must follow the slate, which would otherwise cover them.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Market;

/// <summary>A standing A-board of slate in a wooden frame, the day's price chalked on it under a little chalk drawing.</summary>
internal sealed class ChalkBoard : ThingKind
{
    public override string Name => "chalk board";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(150, 104, 62), new(90, 62, 40), new(200, 170, 120), new(60, 100, 70)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(44, 50, 50), new(36, 60, 48)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(250, 200, 200), new(250, 240, 180), new(200, 240, 200)];

    public override SKRect MainArea => new(0, 0, 1, 1);

    public override SKRect? SecondArea => new(0.12f, 0.08f, 0.88f, 0.76f);

    public override Numbered? Numbers { get; } = new("price", 10, 99, new(0.15f, 0.4f, 0.85f, 0.72f));

    /// <summary>
    /// Paint asks for these by position, Has(0) for the apple and Has(1) for the border, so
    /// reordering the list would swap what each entry switches on.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("chalk apple", VariationKind.Detail, new(0.3f, 0.1f, 0.7f, 0.38f), 0.6),
        new("chalk border", VariationKind.Detail, new(0.12f, 0.08f, 0.88f, 0.76f), 0.4),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        // Each leg starts at 0.8 of the height, above the frame's lower edge at 0.84, so the frame
        // painted next hides its upper end.
        pen.Line(w * 0.08f, h, w * 0.16f, h * 0.8f, Ink.Darken(look.Main, 0.2f), w * 0.06f);
        pen.Line(w * 0.92f, h, w * 0.84f, h * 0.8f, Ink.Darken(look.Main, 0.2f), w * 0.06f);
        pen.Box(new SKRect(w * 0.04f, 0, w * 0.96f, h * 0.84f), look.Main, 3, Grain.Wood);
        pen.Box(new SKRect(w * 0.12f, h * 0.08f, w * 0.88f, h * 0.76f), look.Second, 2, Grain.Stone);
        var chalk = new SKColor(236, 236, 230);
        // The invariant culture keeps the digits the same whatever the machine's regional
        // settings. The position is the middle of the price area: 0.56 lies halfway between 0.4
        // and 0.72.
        pen.Digits(look.Number.ToString(System.Globalization.CultureInfo.InvariantCulture), w * 0.5f, h * 0.56f, h * 0.2f, chalk);
        if (look.Has(0))
        {
            using var apple = new SKPath();
            apple.AddCircle(w * 0.5f, h * 0.25f, h * 0.09f);
            pen.Stroke(apple, look.Accent, pen.Outline);
            // The stalk starts at 0.16 of the height, the top of the circle: 0.25 less its radius
            // of 0.09.
            pen.Line(w * 0.5f, h * 0.16f, w * 0.55f, h * 0.12f, look.Accent, pen.Outline);
        }

        if (look.Has(1))
        {
            using var border = new SKPath();
            border.AddRoundRect(new SKRect(w * 0.17f, h * 0.12f, w * 0.83f, h * 0.72f), 4, 4);
            pen.Stroke(border, chalk.WithAlpha(200), pen.Outline * 0.8f);
        }
    }
}
