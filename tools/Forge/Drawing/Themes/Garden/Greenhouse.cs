/*
 * Paints the greenhouse in layers from back to front: brick base, one sheet of glass, plants and
 * tomatoes, then the frame, the vent and the door. Plants drawn over the glass colour read as seen
 * through it, and the bars must follow them to stay unbroken. The look decides the number of
 * panes, the colours and which of the three variations appear.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Garden;

/// <summary>A glass greenhouse on a brick base, its panes in a painted frame, with tomato plants showing through the glass.</summary>
internal sealed class Greenhouse : ThingKind
{
    public override string Name => "greenhouse";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(240, 240, 234), new(60, 110, 80), new(150, 120, 80), new(80, 84, 92)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(220, 50, 40), new(240, 190, 40)];

    public override Counted? Counts { get; } = new("panes", 4, 6, new(0, 0.3f, 1, 0.86f));

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("open door", VariationKind.Part, new(0.4f, 0.34f, 0.6f, 1), 0.3),
        new("roof vent", VariationKind.Part, new(0.2f, 0, 0.5f, 0.24f), 0.4),
        new("tomatoes", VariationKind.Detail, new(0.04f, 0.4f, 0.4f, 0.86f), 0.6),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var glass = new SKColor(170, 206, 210);
        pen.Box(new SKRect(0, h * 0.86f, w, h), new SKColor(170, 90, 70), 1, Grain.Stone);
        pen.Poly([new(0, h * 0.86f), new(0, h * 0.34f), new(w * 0.5f, h * 0.06f), new(w, h * 0.34f), new(w, h * 0.86f)], glass, Grain.Sheen);
        // The plants take their shapes from the look's own Detail seed, so painting the same look
        // again gives the same crowns.
        var plants = new SeededRandom(look.Detail);
        for (var i = 0; i < 6; i++)
        {
            var x = w * (0.08f + (i * 0.17f));
            using var crown = Foliage.Crown(new SKRect(x - (w * 0.07f), h * plants.Range(0.4f, 0.52f), x + (w * 0.07f), h * 0.86f), 5, plants);
            pen.Flat(crown, new SKColor(80, 140, 70, 200));
        }

        if (look.Has(2))
        {
            for (var i = 0; i < 9; i++)
            {
                // Nine tomatoes fall on a three by three grid, the remainder giving the column and
                // the whole quotient the row. Number 5 is column 2, row 1, so it lands at 0.32 of
                // the width and 0.6 of the height.
                pen.Disc(w * (0.08f + ((i % 3) * 0.12f)), h * (0.5f + ((i / 3) * 0.1f)), w * 0.02f, look.Accent);
            }
        }

        var frame = look.Main;
        var bar = Math.Max(1.5f, w * 0.012f);
        var n = look.Count;
        // Counting up to and including n gives the n + 1 bars that enclose n panes. The count must
        // not be zero, as it divides the width.
        for (var i = 0; i <= n; i++)
        {
            var x = w * i / n;
            // Each bar starts on the slope of the roof: 0.34 of the height at either end, 0.06 at
            // the ridge, and 0.2 a quarter of the way along. These figures must match the roof
            // polygon and the two sloping lines below.
            var top = h * (0.34f - (0.28f * (1 - (Math.Abs(x - (w * 0.5f)) / (w * 0.5f)))));
            pen.Line(x, top, x, h * 0.86f, frame, bar);
        }

        pen.Line(0, h * 0.6f, w, h * 0.6f, frame, bar);
        pen.Line(0, h * 0.34f, w * 0.5f, h * 0.06f, frame, bar * 1.4f);
        pen.Line(w * 0.5f, h * 0.06f, w, h * 0.34f, frame, bar * 1.4f);
        pen.Line(0, h * 0.34f, w, h * 0.34f, frame, bar);
        if (look.Has(1))
        {
            pen.Poly([new(w * 0.24f, h * 0.26f), new(w * 0.44f, h * 0.14f), new(w * 0.4f, h * 0.04f), new(w * 0.22f, h * 0.15f)], Ink.Lighten(glass, 0.2f), Grain.Sheen);
        }

        var door = new SKRect(w * 0.42f, h * 0.36f, w * 0.58f, h * 0.86f);
        // The door is painted over the finished frame, so it hides any bar that runs behind it.
        // Open, it shows a dark green inside instead of pale glass.
        pen.Box(door, look.Has(0) ? new SKColor(60, 80, 60) : Ink.Lighten(glass, 0.1f), 1, Grain.Sheen);
        using var edge = new SKPath();
        edge.AddRect(door);
        pen.Stroke(edge, frame, bar * 1.3f);
    }
}
