/*
 * Describes a signpost and paints it from the chosen Look: the post first, then one to three
 * boards down it, an optional bird on top and a drift over the foot. Look.Count sets how many
 * boards there are and Look.Number the distance on the top one, from which the lower boards derive
 * theirs.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Winter;

/// <summary>A wooden signpost with pointed boards giving the distance to the next villages, snow lying on the boards.</summary>
internal sealed class Signpost : ThingKind
{
    public override string Name => "signpost";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(170, 120, 70), new(230, 220, 190), new(190, 60, 50), new(60, 100, 70)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(110, 80, 50), new(70, 60, 50)];

    public override SKRect MainArea => new(0, 0.08f, 1, 0.5f);

    public override Numbered? Numbers { get; } = new("distance", 2, 19, new(0.2f, 0.1f, 0.8f, 0.28f));

    public override Counted? Counts { get; } = new("boards", 1, 3, new(0, 0.08f, 1, 0.56f));

    public override IReadOnlyList<Variation> Variations { get; } = [new("bird", VariationKind.Detail, new(0.38f, 0, 0.62f, 0.1f), 0.3)];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        pen.Box(new SKRect(w * 0.44f, h * 0.08f, w * 0.56f, h), pen.Look.Second, 0, Grain.Wood);
        Snow.Cap(pen, w * 0.43f, w * 0.57f, h * 0.09f, h * 0.02f);
        var boards = pen.Look.Count;
        for (var i = 0; i < boards; i++)
        {
            // Boards are 0.12 of the height tall and start 0.15 apart, leaving a gap of 0.03. The
            // third runs from 0.42 to 0.54, still inside the area given in Counts; a fourth would
            // not be.
            var top = h * (0.12f + (0.15f * i));
            // Even boards point right and odd ones left, with the tip halfway down the board's
            // end.
            var right = i % 2 == 0;
            SKPoint[] board = right
                ? [new(w * 0.12f, top), new(w * 0.82f, top), new(w * 0.98f, top + (h * 0.06f)), new(w * 0.82f, top + (h * 0.12f)), new(w * 0.12f, top + (h * 0.12f))]
                : [new(w * 0.18f, top), new(w * 0.88f, top), new(w * 0.88f, top + (h * 0.12f)), new(w * 0.18f, top + (h * 0.12f)), new(w * 0.02f, top + (h * 0.06f))];
            pen.Poly(board, pen.Look.Main, Grain.Wood);
            var text = Ink.Darken(pen.Look.Main, 0.7f);
            // Each lower board adds 7 to the one above, so a Number of 12 reads 12, 19, 26.
            // Changing Number therefore changes the text on all the boards.
            var digits = i == 0 ? pen.Look.Number.ToString(System.Globalization.CultureInfo.InvariantCulture) : (pen.Look.Number + (7 * i)).ToString(System.Globalization.CultureInfo.InvariantCulture);
            pen.Digits(digits, w * 0.5f, top + (h * 0.06f), h * 0.075f, text);
            Snow.Cap(pen, w * 0.16f, w * 0.84f, top + 1, h * 0.018f);
        }

        if (pen.Look.Has(0))
        {
            // The body reaches down to 0.09 of the height, just past the post's top at 0.08, so
            // the bird sits on the post without a gap.
            pen.Ellipse(new SKRect(w * 0.4f, h * 0.03f, w * 0.6f, h * 0.09f), new SKColor(120, 96, 76));
            pen.FlatOval(new SKRect(w * 0.5f, h * 0.05f, w * 0.58f, h * 0.085f), new SKColor(226, 100, 50));
            pen.Disc(w * 0.58f, h * 0.035f, w * 0.05f, new SKColor(120, 96, 76));
        }

        Snow.Drift(pen, w * 0.2f, w * 0.8f, h * 0.03f);
    }
}
