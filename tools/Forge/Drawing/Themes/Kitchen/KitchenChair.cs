/*
 * Builds a chair from overlapping boxes and polygons, working from the legs and back towards the
 * seat and cushion so that each later piece hides the ends of those behind it. The look chooses
 * the wood, the cushion and its pattern. The number of spindles comes from the pen's random source
 * instead, so repeating a picture needs that source in the same state.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Kitchen;

/// <summary>A wooden kitchen chair with a spindle back and splayed legs; a tied cushion, checked, striped or spotted, may sit on its seat.</summary>
internal sealed class KitchenChair : ThingKind
{
    public override string Name => "chair";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(176, 124, 72), new(110, 72, 44), new(124, 152, 122), new(220, 210, 186), new(70, 92, 128)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(198, 62, 58), new(236, 200, 96), new(80, 128, 176), new(230, 226, 214)];

    public override SKRect MainArea => new(0, 0, 1, 0.55f);

    /// <summary>
    /// The second colour appears on the cushion alone, so this area and the pattern's area follow
    /// the cushion's box and must move with it.
    /// </summary>
    public override SKRect? SecondArea => new(0.05f, 0.5f, 0.95f, 0.62f);

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.Checks, PatternKind.Stripes, PatternKind.Dots];

    public override SKRect PatternArea => new(0.06f, 0.5f, 0.94f, 0.59f);

    public override IReadOnlyList<Variation> Variations { get; } = [new("cushion", VariationKind.Part, new(0.02f, 0.5f, 0.98f, 0.63f), 0.5)];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var wood = look.Main;
        pen.Poly([new(w * 0.14f, h * 0.6f), new(w * 0.22f, h * 0.6f), new(w * 0.12f, h), new(w * 0.05f, h)], wood, Grain.Wood);
        pen.Poly([new(w * 0.78f, h * 0.6f), new(w * 0.86f, h * 0.6f), new(w * 0.95f, h), new(w * 0.88f, h)], wood, Grain.Wood);
        // At this height the left leg spans about 0.09 to 0.16 of the width, so a stretcher
        // starting at 0.12 ends within the wood; the right side mirrors it.
        pen.Line(w * 0.12f, h * 0.83f, w * 0.88f, h * 0.83f, Ink.Darken(wood, 0.2f), Math.Max(1.5f, w * 0.03f));
        pen.Box(new SKRect(w * 0.12f, h * 0.02f, w * 0.2f, h * 0.6f), wood, w * 0.02f, Grain.Wood);
        pen.Box(new SKRect(w * 0.8f, h * 0.02f, w * 0.88f, h * 0.6f), wood, w * 0.02f, Grain.Wood);
        var spindles = 2 + pen.Rng.Next(4);
        for (var i = 0; i < spindles; i++)
        {
            // Dividing by one more than the count leaves equal gaps beside the posts too: three
            // spindles stand at 0.35, 0.5 and 0.65 of the width.
            var x = w * (0.2f + (0.6f * (i + 1) / (spindles + 1)));
            pen.Box(new SKRect(x - (w * 0.025f), h * 0.1f, x + (w * 0.025f), h * 0.55f), Ink.Lighten(wood, 0.05f), w * 0.02f, Grain.Wood);
        }

        pen.Box(new SKRect(w * 0.1f, 0, w * 0.9f, h * 0.11f), wood, w * 0.04f, Grain.Wood);
        // The seat covers the feet of the back posts and the tops of the legs, which run on to 0.6
        // and from 0.6 of the height.
        pen.Box(new SKRect(w * 0.04f, h * 0.55f, w * 0.96f, h * 0.62f), Ink.Lighten(wood, 0.06f), w * 0.02f, Grain.Wood);
        if (look.Has(0))
        {
            pen.Box(new SKRect(w * 0.06f, h * 0.5f, w * 0.94f, h * 0.585f), look.Second, w * 0.05f, Grain.Fabric, look.Pattern, Ink.Lighten(look.Second, 0.45f));
        }
    }
}
