/*
 * Describes the toadstool's colours, spot count and optional extras, and paints it in fractions of
 * the pen's size. Paint works from back to front, stalk, cap, spots and then the extras, and each
 * extra keeps within the area declared for it.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Campsite;

/// <summary>A toadstool with a domed cap on a pale stalk, white spots on the cap, a smaller one sprouting beside it and now and then a snail.</summary>
internal sealed class Mushroom : ThingKind
{
    public override string Name => "mushroom";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(206, 44, 40), new(150, 96, 56), new(226, 170, 90), new(230, 110, 40)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(240, 234, 216), new(222, 210, 180)];

    public override SKRect MainArea => new(0, 0, 0.78f, 0.5f);

    public override Counted? Counts { get; } = new("spots", 3, 6, new(0, 0, 0.78f, 0.45f));

    /// <summary>
    /// Paint looks these up by position: 0 is the small mushroom and 1 the snail, so the order here
    /// must match the calls to look.Has.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("small mushroom", VariationKind.Part, new(0.6f, 0.36f, 1, 1), 0.5),
        new("snail", VariationKind.Detail, new(0, 0.7f, 0.3f, 1), 0.25),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        // The stalk starts at 0.36 of the height and the cap, drawn over it, ends at 0.46, which
        // hides the join.
        pen.Box(new SKRect(w * 0.28f, h * 0.36f, w * 0.5f, h), look.Second, w * 0.06f);
        using var cap = new SKPath();
        cap.MoveTo(0, h * 0.46f);
        cap.QuadTo(w * 0.04f, 0, w * 0.39f, 0);
        cap.QuadTo(w * 0.74f, 0, w * 0.78f, h * 0.46f);
        cap.Close();
        pen.Body(cap, look.Main);
        var spots = look.Count;
        for (var i = 0; i < spots; i++)
        {
            // Each spot sits in the middle of an equal share of the cap: three spots fall at 0.21,
            // 0.39 and 0.57 of the width. With six they are 0.09 apart and 0.08 wide, so
            // neighbours still don't touch.
            var x = w * (0.12f + (0.54f * (i + 0.5f) / spots));
            // The remainder runs 0, 1, 2 and repeats, which puts the spots at 0.14, 0.22 and 0.30
            // of the height in turn. No random draw is needed, so a spot's place depends only on
            // its index and the count.
            var y = h * (0.14f + (0.16f * ((i * 7) % 3) / 2f));
            pen.FlatOval(new SKRect(x - (w * 0.04f), y - (h * 0.03f), x + (w * 0.04f), y + (h * 0.03f)), look.Second);
        }

        if (look.Has(0))
        {
            pen.Box(new SKRect(w * 0.76f, h * 0.62f, w * 0.88f, h), look.Second, 2);
            pen.Ellipse(new SKRect(w * 0.6f, h * 0.38f, w, h * 0.68f), look.Main);
        }

        if (look.Has(1))
        {
            pen.Ellipse(new SKRect(0, h * 0.92f, w * 0.3f, h), new SKColor(170, 150, 120));
            pen.Disc(w * 0.14f, h * 0.84f, w * 0.09f, new SKColor(170, 110, 60));
        }
    }
}
