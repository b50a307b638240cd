/*
 * Describes the conifer's colours, tier count and optional details, and paints it in fractions of
 * the pen's size. Paint draws the trunk, then the tiers from the top down, calling Needles to add
 * texture to each bough before the next one overlaps it. Cones and the bird come last so that no
 * bough covers them.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Campsite;

/// <summary>
/// A pine or spruce: tiers of needled boughs narrowing to a point over a short brown trunk, cones hanging in the
/// boughs and now and then a bird perched on one.
/// </summary>
internal sealed class PineTree : ThingKind
{
    public override string Name => "pine tree";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(40, 96, 62), new(70, 120, 52), new(52, 98, 104), new(30, 74, 48)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(104, 70, 44), new(130, 92, 60)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(140, 96, 56), new(176, 124, 70)];

    public override SKRect MainArea => new(0.05f, 0, 0.95f, 0.88f);

    public override Counted? Counts { get; } = new("tiers", 3, 5, new(0.05f, 0, 0.95f, 0.88f));

    /// <summary>
    /// Position is what links these to Paint: look.Has(0) draws the cones and look.Has(1) the bird.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("cones", VariationKind.Detail, new(0.25f, 0.45f, 0.75f, 0.8f), 0.5),
        new("bird", VariationKind.Detail, new(0.62f, 0.3f, 0.9f, 0.46f), 0.3),
    ];

    /// <summary>Strokes of needles over a bough: dark ones hanging from its lower edge, light ones on its lit side.</summary>
    private static void Needles(Pen pen, SKPath bough, float top, float bottom, float half, SKColor green)
    {
        var w = pen.W;
        using var dark = new SKPath();
        using var light = new SKPath();
        // Wider boughs get more strokes, within limits: a half width of 60 gives 20, anything
        // under 27 gives 8, and 120 or more gives 40.
        var strokes = (int)Math.Clamp(half / 3, 8, 40);
        for (var k = 0; k < strokes; k++)
        {
            var t = pen.Rng.Range(0.15f, 1);
            var y = top + ((bottom - top) * t);
            // Scaling the spread by t keeps the strokes in a triangle, narrow near the tip and
            // wide at the hem.
            var x = (w * 0.5f) + (half * t * pen.Rng.Range(-0.95f, 0.95f));
            var length = (bottom - top) * 0.14f;
            dark.MoveTo(x, y - length);
            dark.LineTo(x + ((x - (w * 0.5f)) * 0.08f), y);
            // A positive light side puts the light strokes left of the trunk, a negative one right
            // of it.
            var lx = (w * 0.5f) - (pen.LightSide * half * t * pen.Rng.Range(0.2f, 0.9f));
            light.MoveTo(lx, y - length);
            light.LineTo(lx - (pen.LightSide * length * 0.5f), y - (length * 0.2f));
        }

        pen.Canvas.Save();
        // The bough's sides are curved while the strokes fill a plain triangle, so some would
        // stick out without this clip.
        pen.Canvas.ClipPath(bough, SKClipOperation.Intersect, true);
        pen.Stroke(dark, Ink.Darken(green, 0.35f), Math.Max(0.8f, w * 0.012f));
        pen.Stroke(light, Ink.Lighten(green, 0.3f), Math.Max(0.8f, w * 0.01f));
        pen.Canvas.Restore();
    }

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        pen.Box(new SKRect(w * 0.44f, h * 0.78f, w * 0.56f, h), look.Second, 0, Grain.Wood);
        var tiers = look.Count;
        for (var i = 0; i < tiers; i++)
        {
            // Each tier starts well above the hem of the one before, so no gap opens between them.
            // With three tiers the tops are at 0, 0.24 and 0.49 of the height and the hems at
            // 0.49, 0.69 and 0.88. The last tier reaches 0.88 and the full width whatever the
            // count.
            var top = h * 0.88f * i / (tiers + 0.6f);
            var bottom = h * (0.3f + (0.58f * (i + 1) / tiers));
            var half = w * (0.2f + (0.3f * (i + 1) / tiers));
            var droop = (bottom - top) * 0.12f;
            using var bough = new SKPath();
            bough.MoveTo(w * 0.5f, top);
            bough.QuadTo((w * 0.5f) + (half * 0.6f), top + ((bottom - top) * 0.6f), (w * 0.5f) + half, bottom);
            for (var k = 5; k >= -5; k--)
            {
                // Runs the hem from right to left as a zigzag: even steps hang at the bottom and
                // odd ones are lifted by the droop. Testing the lowest bit works for negative k as
                // well.
                bough.LineTo((w * 0.5f) + (half * k / 5f), bottom - ((k & 1) == 0 ? 0 : droop));
            }

            bough.QuadTo((w * 0.5f) - (half * 0.6f), top + ((bottom - top) * 0.6f), w * 0.5f, top);
            bough.Close();
            var green = Ink.Lighten(look.Main, 0.04f * i);
            pen.Body(bough, green);
            Needles(pen, bough, top, bottom, half, green);
        }

        if (look.Has(0))
        {
            for (var i = 0; i < 4; i++)
            {
                var x = w * (0.3f + (0.14f * i));
                // Whole-number division and remainder stagger the four cones, at 0.52, 0.60, 0.64
                // and 0.72 of the height from left to right.
                var y = h * (0.52f + (0.08f * (i % 2)) + (0.12f * (i / 2)));
                pen.Ellipse(new SKRect(x - (w * 0.025f), y, x + (w * 0.025f), y + (h * 0.045f)), look.Accent);
            }
        }

        if (look.Has(1))
        {
            var x = w * 0.76f;
            var y = h * 0.43f;
            // The bird is measured from the width alone, so it keeps its proportions when the tree
            // is made taller or shorter.
            var s = w * 0.07f;
            pen.Ellipse(new SKRect(x - s, y - (s * 1.2f), x + s, y), new SKColor(90, 70, 60));
            pen.Disc(x + (s * 0.7f), y - (s * 1.3f), s * 0.55f, new SKColor(90, 70, 60));
            pen.Flat(new SKRect(x - s * 0.6f, y - (s * 0.9f), x + (s * 0.5f), y - (s * 0.2f)), new SKColor(214, 96, 60), s * 0.3f);
        }
    }
}
