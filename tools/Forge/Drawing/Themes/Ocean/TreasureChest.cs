/*
 * Builds the chest from back to front. An open lid, its dark lining and the coins are painted
 * before the box, so the box's front hides the flat bottom of the heap; a shut lid is tucked
 * behind the box in the same way. Bands, top strip, lock and necklace then go on the front in that
 * order. The lock and necklace are tested separately from the lid, so they can appear with it open
 * or shut.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Ocean;

/// <summary>A sunken treasure chest bound in metal bands, its lid thrown open on gold coins, or shut with a lock.</summary>
internal sealed class TreasureChest : ThingKind
{
    public override string Name => "treasure chest";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(130, 84, 50), new(96, 60, 40), new(150, 110, 70), new(90, 96, 60)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(200, 160, 60), new(90, 90, 96), new(170, 110, 60)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(250, 204, 60), new(240, 230, 220)];

    /// <summary>
    /// Leaves out most of the lid area, as the box below is painted in both states.
    /// </summary>
    public override SKRect MainArea => new(0, 0.35f, 1, 1);

    public override SKRect? SecondArea => new(0.05f, 0.35f, 0.95f, 1);

    public override Counted? Counts { get; } = new("bands", 2, 3, new(0.05f, 0.35f, 0.95f, 1));

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("open lid", VariationKind.Part, new(0, 0, 1, 0.45f), 0.6),
        new("lock", VariationKind.Detail, new(0.4f, 0.38f, 0.6f, 0.62f), 0.6),
        new("necklace", VariationKind.Detail, new(0.7f, 0.3f, 1, 0.8f), 0.4),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var wood = pen.Look.Main;
        var metal = pen.Look.Second;
        var open = pen.Look.Has(0);
        if (open)
        {
            pen.Poly([new(w * 0.06f, h * 0.38f), new(w * 0.12f, 0), new(w * 0.88f, 0), new(w * 0.94f, h * 0.38f)], Ink.Darken(wood, 0.2f), Grain.Wood);
            pen.Flat(new SKRect(w * 0.16f, h * 0.05f, w * 0.84f, h * 0.34f), Ink.Darken(wood, 0.5f));
            using var coins = new SKPath();
            coins.MoveTo(w * 0.06f, h * 0.4f);
            coins.CubicTo(w * 0.2f, h * 0.22f, w * 0.8f, h * 0.22f, w * 0.94f, h * 0.4f);
            coins.Close();
            pen.Body(coins, pen.Look.Accent, Grain.Stone);
            for (var i = 0; i < 7; i++)
            {
                // Seven loose coins follow the heap's curve: the sine lifts them from 0.33h at the
                // left to about 0.28h in the middle.
                pen.Disc(w * (0.18f + (i * 0.11f)), h * (0.33f - (0.05f * MathF.Sin(i * 0.45f))), Math.Max(1.5f, w * 0.03f), Ink.Lighten(pen.Look.Accent, 0.2f));
            }
        }
        else
        {
            using var lid = new SKPath();
            lid.MoveTo(w * 0.04f, h * 0.42f);
            lid.CubicTo(w * 0.04f, h * 0.1f, w * 0.96f, h * 0.1f, w * 0.96f, h * 0.42f);
            lid.Close();
            pen.Body(lid, wood, Grain.Wood);
        }

        pen.Box(new SKRect(w * 0.04f, h * 0.4f, w * 0.96f, h), wood, 2, Grain.Wood);
        var bands = pen.Look.Count;
        for (var i = 0; i < bands; i++)
        {
            // Spreads bands between 0.14w and 0.86w, so a third one falls at 0.5w. The divisor
            // needs at least two bands, which the count's lower bound gives.
            var x = w * (0.14f + (0.72f * i / (bands - 1)));
            pen.Box(new SKRect(x - (w * 0.035f), h * 0.4f, x + (w * 0.035f), h), metal);
        }

        // Comes after the bands so that the strip runs unbroken across their upper ends.
        pen.Box(new SKRect(w * 0.04f, h * 0.4f, w * 0.96f, h * 0.47f), metal);
        if (pen.Look.Has(1))
        {
            pen.Box(new SKRect(w * 0.44f, h * 0.42f, w * 0.56f, h * 0.6f), metal, w * 0.02f);
            pen.Disc(w * 0.5f, h * 0.5f, Math.Max(1, w * 0.015f), new SKColor(20, 20, 24));
        }

        if (pen.Look.Has(2))
        {
            using var chain = new SKPath();
            chain.MoveTo(w * 0.74f, h * 0.42f);
            chain.CubicTo(w * 0.8f, h * 0.7f, w * 0.92f, h * 0.72f, w * 0.96f, h * 0.5f);
            pen.Stroke(chain, new SKColor(250, 214, 80), Math.Max(1.5f, w * 0.018f));
            // The pendant's centre lies just under the chain's lowest point, near 0.65h, so it
            // must move with the curve.
            pen.Disc(w * 0.86f, h * 0.68f, Math.Max(1.5f, w * 0.03f), new SKColor(200, 40, 60));
        }
    }
}
