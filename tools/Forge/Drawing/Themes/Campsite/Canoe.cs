/*
 * Draws a canoe side on, with an optional paddle, at fractions of the pen's width and height.
 * Paint fills the hull first, then lays the rim, stripe and number over it, and adds the paddle
 * last so that its shaft shows in front of the hull.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Campsite;

/// <summary>
/// A Canadian canoe afloat or pulled up on the shore: a long hull with raised ends, a painted stripe and registration
/// number at the bow, and a paddle standing up out of it.
/// </summary>
internal sealed class Canoe : ThingKind
{
    public override string Name => "canoe";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(196, 58, 46), new(46, 112, 78), new(232, 176, 52), new(52, 96, 156), new(158, 104, 62)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(176, 130, 80), new(214, 184, 130), new(120, 84, 52)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(246, 242, 230), new(30, 30, 36), new(240, 200, 60)];

    public override SKRect MainArea => new(0, 0.2f, 1, 1);

    /// <summary>
    /// The second colour is used only for the paddle, so this matches the paddle's own region
    /// below; move the two together.
    /// </summary>
    public override SKRect? SecondArea => new(0.52f, 0, 0.8f, 1);

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("paddle", VariationKind.Part, new(0.52f, 0, 0.8f, 1), 0.7),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        using var hull = new SKPath();
        hull.MoveTo(0, h * 0.12f);
        hull.QuadTo(w * 0.06f, h * 0.3f, w * 0.12f, h * 0.34f);
        hull.LineTo(w * 0.88f, h * 0.34f);
        hull.QuadTo(w * 0.94f, h * 0.3f, w, h * 0.12f);
        hull.QuadTo(w * 0.96f, h * 0.8f, w * 0.8f, h);
        hull.LineTo(w * 0.2f, h);
        hull.QuadTo(w * 0.04f, h * 0.8f, 0, h * 0.12f);
        hull.Close();
        pen.Body(hull, look.Main, Grain.Sheen);
        pen.Line(w * 0.1f, h * 0.36f, w * 0.9f, h * 0.36f, Ink.Darken(look.Main, 0.3f), Math.Max(2, h * 0.06f));
        // This rectangle is not clipped to the hull. At 0.6h the hull's edge has curved in to
        // about 0.053w, so starting at 0.08w keeps the stripe inside it.
        pen.Flat(new SKRect(w * 0.08f, h * 0.52f, w * 0.92f, h * 0.6f), look.Accent);
        // The number is drawn from the random source before the paddle is tested, so having a
        // paddle or not cannot change it.
        Numerals.Draw(pen, pen.Rng.Between(10, 99), w * 0.22f, h * 0.7f, h * 0.2f, look.Accent);
        if (look.Has(0))
        {
            pen.Line(w * 0.56f, h * 0.96f, w * 0.7f, h * 0.3f, look.Second, Math.Max(2, w * 0.012f));
            // The blade reaches down to 0.36h and so covers the shaft's end at 0.3h.
            pen.Poly([new(w * 0.69f, h * 0.34f), new(w * 0.66f, h * 0.1f), new(w * 0.72f, 0), new(w * 0.77f, h * 0.12f), new(w * 0.73f, h * 0.36f)], look.Second, Grain.Wood);
        }
    }
}
