/*
 * Paints a chair from its posts and rails forward to the seat and an optional cushion, all in
 * shades of one wood colour. The look's count sets how many spindles fill the back. The second
 * colour and the pattern are used by the cushion alone, so neither shows on a chair without one.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Market;

/// <summary>An old wooden kitchen chair with turned legs and spindles in its back, sometimes with a cushion on the seat.</summary>
internal sealed class Chair : ThingKind
{
    public override string Name => "chair";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(150, 100, 60), new(90, 60, 40), new(190, 150, 100), new(60, 100, 90), new(230, 224, 206)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(190, 60, 60), new(60, 100, 160), new(220, 190, 100)];

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.None, PatternKind.Checks, PatternKind.Dots];

    public override SKRect PatternArea => new(0.12f, 0.48f, 0.88f, 0.58f);

    public override SKRect? SecondArea => new(0.12f, 0.48f, 0.88f, 0.58f);

    public override Counted? Counts { get; } = new("spindles", 2, 5, new(0.12f, 0.08f, 0.88f, 0.52f));

    public override IReadOnlyList<Variation> Variations { get; } = [new("cushion", VariationKind.Part, new(0.12f, 0.46f, 0.88f, 0.6f), 0.5)];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var wood = look.Main;
        pen.Box(new SKRect(w * 0.12f, 0, w * 0.22f, h), wood, 2, Grain.Wood);
        // The right side is two pieces, a slightly darker leg and the post above it; they overlap
        // between 0.55 and 0.56 of the height so that no gap opens at the joint.
        pen.Box(new SKRect(w * 0.78f, h * 0.55f, w * 0.88f, h), Ink.Darken(wood, 0.1f), 2, Grain.Wood);
        pen.Box(new SKRect(w * 0.78f, 0, w * 0.88f, h * 0.56f), wood, 2, Grain.Wood);
        pen.Box(new SKRect(w * 0.12f, h * 0.02f, w * 0.88f, h * 0.1f), Ink.Lighten(wood, 0.05f), 2, Grain.Wood);
        var n = look.Count;
        for (var i = 0; i < n; i++)
        {
            // Centres each spindle in its own equal share of the space between the posts, 0.22 to
            // 0.78 of the width. Two stand at 0.36 and 0.64, and none touches a post.
            var x = w * (0.22f + (0.56f * (i + 0.5f) / n));
            pen.Box(new SKRect(x - (w * 0.025f), h * 0.1f, x + (w * 0.025f), h * 0.5f), Ink.Darken(wood, 0.05f), 1, Grain.Wood);
        }

        pen.Box(new SKRect(w * 0.06f, h * 0.5f, w * 0.94f, h * 0.57f), wood, 2, Grain.Wood);
        pen.Box(new SKRect(w * 0.22f, h * 0.8f, w * 0.78f, h * 0.84f), Ink.Darken(wood, 0.12f), 1, Grain.Wood);
        // The cushion comes last because it covers the seat's upper edge and the feet of the
        // spindles.
        if (look.Has(0))
        {
            pen.Box(new SKRect(w * 0.1f, h * 0.45f, w * 0.9f, h * 0.53f), look.Second, h * 0.03f, Grain.Fabric, look.Pattern, Ink.Lighten(look.Second, 0.5f));
        }
    }
}
