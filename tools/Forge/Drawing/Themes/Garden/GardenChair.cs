/*
 * Paints a chair seen from the front: back posts, slats, top rail, seat, arms, front legs and
 * perhaps a cushion. Later boxes cover the ends of earlier ones, so the order makes the joints.
 * Posts and legs take a slightly darker shade of the main colour, which sets them off from the
 * slats.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Garden;

/// <summary>A slatted garden chair with a high back and arms; a cushion may lie on its seat.</summary>
internal sealed class GardenChair : ThingKind
{
    public override string Name => "garden chair";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(150, 104, 64), new(236, 234, 226), new(70, 120, 90), new(190, 70, 60), new(80, 110, 170)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(240, 200, 80), new(220, 90, 100), new(110, 170, 210)];

    public override Counted? Counts { get; } = new("back slats", 3, 5, new(0.14f, 0, 0.86f, 0.5f));

    public override IReadOnlyList<Variation> Variations { get; } = [new("cushion", VariationKind.Part, new(0.1f, 0.4f, 0.9f, 0.62f), 0.5)];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var frame = Ink.Darken(look.Main, 0.12f);
        pen.Box(new SKRect(w * 0.12f, 0, w * 0.2f, h), frame, 1, Grain.Wood);
        pen.Box(new SKRect(w * 0.8f, 0, w * 0.88f, h), frame, 1, Grain.Wood);
        var n = look.Count;
        for (var i = 0; i < n; i++)
        {
            // Each slat takes 0.4 / n of the width out of a step of 0.56 / n, so gaps shrink along
            // with the slats. With four, they are 0.1 w wide and 0.04 w apart, from 0.241 w to
            // 0.761 w, clear of both posts.
            var x = w * (0.22f + (0.56f * (i + 0.15f) / n));
            pen.Box(new SKRect(x, h * 0.04f, x + (w * 0.4f / n), h * 0.5f), look.Main, 1, Grain.Wood);
        }

        // The rail hides the tops of the slats, which start at 0.04 h.
        pen.Box(new SKRect(w * 0.1f, h * 0.02f, w * 0.9f, h * 0.09f), look.Main, 2, Grain.Wood);
        pen.Box(new SKRect(w * 0.06f, h * 0.52f, w * 0.94f, h * 0.62f), look.Main, 2, Grain.Wood);
        pen.Box(new SKRect(0, h * 0.3f, w * 0.22f, h * 0.36f), look.Main, 2, Grain.Wood);
        pen.Box(new SKRect(w * 0.78f, h * 0.3f, w, h * 0.36f), look.Main, 2, Grain.Wood);
        pen.Box(new SKRect(w * 0.02f, h * 0.36f, w * 0.08f, h), frame, 1, Grain.Wood);
        pen.Box(new SKRect(w * 0.92f, h * 0.36f, w * 0.98f, h), frame, 1, Grain.Wood);
        if (look.Has(0))
        {
            // The cushion comes last, as it overlaps both the slats and the front of the seat.
            pen.Box(new SKRect(w * 0.12f, h * 0.42f, w * 0.88f, h * 0.56f), look.Accent, w * 0.05f, Grain.Fabric, PatternKind.Stripes, Ink.Lighten(look.Accent, 0.4f));
        }
    }
}
