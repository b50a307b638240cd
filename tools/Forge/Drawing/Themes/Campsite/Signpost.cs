/*
 * Paints a post with a numbered arrow board, and optionally a second board and a roof. The post is
 * drawn first so that the roof and boards cover it, and the lettering follows the board it lies
 * on. In look.Has, 0 is the second board and 1 the roof, matching the order of Variations, whose
 * areas must keep covering what Paint draws.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Campsite;

/// <summary>
/// A wooden trail signpost: arrow boards pointing along the paths, the top one giving the distance in kilometres, a
/// second board that may point the other way, and a little roof over it all.
/// </summary>
internal sealed class Signpost : ThingKind
{
    public override string Name => "signpost";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(132, 94, 58), new(100, 76, 54), new(160, 124, 84)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(60, 110, 70), new(226, 196, 90), new(170, 120, 70), new(226, 222, 206)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(246, 242, 226), new(40, 36, 32)];

    public override SKRect MainArea => new(0.4f, 0.1f, 0.6f, 1);

    /// <summary>
    /// Only the top board is covered here, as the lower one, in a darker shade of the same colour,
    /// may be absent.
    /// </summary>
    public override SKRect? SecondArea => new(0.04f, 0.14f, 0.96f, 0.34f);

    public override Numbered? Numbers { get; } = new("distance", 2, 19, new(0.5f, 0.14f, 0.92f, 0.34f));

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("second arrow", VariationKind.Part, new(0.04f, 0.38f, 0.6f, 0.56f), 0.6),
        new("roof", VariationKind.Part, new(0.3f, 0, 0.7f, 0.12f), 0.5),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        pen.Box(new SKRect(w * 0.44f, h * 0.08f, w * 0.56f, h), look.Main, 1, Grain.Wood);
        if (look.Has(1))
        {
            // The roof's base at 0.1 of the height lies below the post's top at 0.08, so the two
            // overlap.
            pen.Poly([new(w * 0.5f, 0), new(w * 0.7f, h * 0.1f), new(w * 0.3f, h * 0.1f)], Ink.Darken(look.Main, 0.2f), Grain.Wood);
        }

        // The tip is at 0.24 of the height, midway between the board's edges at 0.15 and 0.33.
        pen.Poly([new(w * 0.06f, h * 0.15f), new(w * 0.82f, h * 0.15f), new(w * 0.96f, h * 0.24f), new(w * 0.82f, h * 0.33f), new(w * 0.06f, h * 0.33f)], look.Second, Grain.Wood);
        Numerals.Draw(pen, look.Number, w * 0.64f, h * 0.24f, h * 0.1f, look.Accent);
        // Two strokes stand in for lettering. They end by 0.38 of the width, clear of the number's
        // area, which begins at 0.5.
        pen.Line(w * 0.14f, h * 0.2f, w * 0.38f, h * 0.2f, look.Accent, Math.Max(1, h * 0.018f));
        pen.Line(w * 0.14f, h * 0.27f, w * 0.32f, h * 0.27f, look.Accent, Math.Max(1, h * 0.018f));
        if (look.Has(0))
        {
            // This board points left, with its tip midway between 0.39 and 0.55. Its square end at
            // 0.58 passes the post's right side at 0.56, so it crosses the whole post.
            pen.Poly([new(w * 0.58f, h * 0.39f), new(w * 0.2f, h * 0.39f), new(w * 0.06f, h * 0.47f), new(w * 0.2f, h * 0.55f), new(w * 0.58f, h * 0.55f)], Ink.Darken(look.Second, 0.1f), Grain.Wood);
            pen.Line(w * 0.24f, h * 0.47f, w * 0.5f, h * 0.47f, look.Accent, Math.Max(1, h * 0.018f));
        }
    }
}
