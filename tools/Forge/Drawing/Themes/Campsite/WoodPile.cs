/*
 * Stacks the ends of round logs in a pyramid and may lean an axe beside it. Paint first finds how
 * wide the bottom row must be, then the largest radius that fits the box, and then fills rows from
 * the ground up until the count is placed.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Campsite;

/// <summary>A stack of split firewood seen end on, the cut ends showing pale wood and rings, with an axe leaning against it.</summary>
internal sealed class WoodPile : ThingKind
{
    public override string Name => "woodpile";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(208, 170, 118), new(186, 140, 96), new(224, 196, 150)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(96, 66, 44), new(120, 90, 62)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(190, 50, 44), new(60, 60, 66), new(230, 180, 50)];

    public override Counted? Counts { get; } = new("logs", 6, 10, new(0, 0, 0.84f, 1));

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("axe", VariationKind.Part, new(0.78f, 0.1f, 1, 1), 0.5),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var logs = look.Count;
        var bottomRow = 1;
        // Finds the smallest triangle that holds all the logs: 6 logs need a bottom row of 3,
        // while 7 need 4, since 3 + 2 + 1 is only 6.
        while (bottomRow * (bottomRow + 1) / 2 < logs)
        {
            bottomRow++;
        }

        // The first limit keeps the bottom row within 0.8 of the width, the second keeps a full
        // triangle within the height.
        var r = Math.Min(w * 0.8f / (bottomRow * 2), h / (2 + (1.75f * (bottomRow - 1))));
        var placed = 0;
        for (var row = 0; placed < logs; row++)
        {
            var inRow = Math.Min(bottomRow - row, logs - placed);
            var left = (w * 0.42f) - ((inRow - 1) * r);
            for (var i = 0; i < inRow; i++, placed++)
            {
                var cx = left + (i * r * 2);
                // Rows rise by 1.75 radii instead of 2, so that logs nest in the gaps of the row
                // below.
                var cy = h - r - (row * r * 1.75f);
                pen.Disc(cx, cy, r, Ink.Vary(look.Second, pen.Rng, 0.1f), Grain.Wood);
                pen.Disc(cx, cy, r * 0.8f, Ink.Vary(look.Main, pen.Rng, 0.06f));
                pen.Disc(cx, cy, r * 0.4f, Ink.Darken(look.Main, 0.08f));
                pen.Disc(cx + (r * 0.1f), cy, r * 0.12f, Ink.Darken(look.Main, 0.3f));
            }
        }

        if (look.Has(0))
        {
            pen.Line(w * 0.84f, h, w * 0.94f, h * 0.22f, new SKColor(160, 118, 70), Math.Max(1.5f, w * 0.035f));
            pen.Poly([new(w * 0.86f, h * 0.2f), new(w * 0.99f, h * 0.16f), new(w * 0.99f, h * 0.36f), new(w * 0.9f, h * 0.3f)], new SKColor(150, 156, 164), Grain.Sheen);
            pen.Flat(new SKRect(w * 0.86f, h * 0.18f, w * 0.94f, h * 0.32f), look.Accent, 1);
        }
    }
}
