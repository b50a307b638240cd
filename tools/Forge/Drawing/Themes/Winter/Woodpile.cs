/*
 * Paints a pile of logs seen end on, with a chopping block to its right. Paint stacks three rows
 * from the ground up, lays snow along the top row, then draws the block and its axe. The look
 * decides how many logs lie on top and whether snow and axe appear.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Winter;

/// <summary>Split logs stacked for the stove, their cut ends showing rings, snow on top and an axe in the chopping block.</summary>
internal sealed class Woodpile : ThingKind
{
    public override string Name => "woodpile";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(200, 160, 110), new(160, 110, 70), new(220, 190, 140)];

    public override SKRect MainArea => new(0, 0.3f, 0.75f, 1);

    public override Counted? Counts { get; } = new("logs on top", 1, 3, new(0.05f, 0.18f, 0.7f, 0.45f));

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("axe", VariationKind.Part, new(0.74f, 0.2f, 1, 0.7f), 0.6),
        new("snow", VariationKind.Detail, new(0, 0.15f, 0.75f, 0.4f), 0.6),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var r = w * 0.065f;
        var bark = new SKColor(96, 70, 50);
        // The lower rows are fixed and only the third follows the look's count, from 1 to 3. As it
        // is drawn last, a different count leaves the random shades of the nine logs below
        // unchanged.
        var rows = new[] { 5, 4, pen.Look.Count };
        var topY = 0f;
        for (var row = 0; row < rows.Length; row++)
        {
            // Rows rise by 1.75r, less than a log's 2r, and shift right by r, so each log settles
            // between two below.
            var cy = h - r - (row * r * 1.75f);
            for (var i = 0; i < rows[row]; i++)
            {
                var cx = r + (row * r) + (i * r * 2.05f);
                pen.Disc(cx, cy, r, bark);
                pen.Disc(cx, cy, r * 0.78f, Ink.Vary(pen.Look.Main, pen.Rng, 0.1f), Grain.Wood);
                pen.Line(cx, cy, cx + (r * 0.4f), cy - (r * 0.2f), Ink.Darken(pen.Look.Main, 0.3f), Math.Max(0.7f, r * 0.08f));
            }

            topY = cy - r;
        }

        if (pen.Look.Has(1))
        {
            // After the loop topY is the top of the third row. The snow's extent grows by 2.05r
            // per log, the same step as the log spacing: 5.05r for one log, 9.15r for three.
            Snow.Cap(pen, r * 2.2f, r * (3 + (2.05f * pen.Look.Count)), topY + (r * 0.6f), r * 0.6f);
        }

        pen.Box(new SKRect(w * 0.78f, h * 0.72f, w * 0.98f, h), new SKColor(150, 110, 70), w * 0.02f, Grain.Wood);
        pen.FlatOval(new SKRect(w * 0.78f, h * 0.69f, w * 0.98f, h * 0.76f), Ink.Lighten(pen.Look.Main, 0.1f));
        if (pen.Look.Has(0))
        {
            pen.Line(w * 0.88f, h * 0.72f, w * 0.8f, h * 0.25f, new SKColor(170, 120, 70), Math.Max(1.5f, w * 0.025f));
            pen.Poly([new(w * 0.84f, h * 0.7f), new(w * 0.97f, h * 0.62f), new(w * 0.97f, h * 0.76f)], new SKColor(140, 146, 156), Grain.Sheen);
        }
    }
}
