/*
 * Describes a snowman and paints one whose shape varies with pen.Rng while its parts follow the
 * chosen Look. Paint first draws the random lean, head size, hat style and arm height, then
 * derives the middle ball's and head's positions from them. Arms go down before the balls, and
 * face, scarf and hat after, each placed relative to the ball it belongs to so that the figure
 * stays together as it leans.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Winter;

/// <summary>
/// A snowman of three snowballs with coal buttons, a carrot nose, a knitted scarf, stick arms and a top hat or an old bucket; any of
/// them may be missing, and no two are built quite alike, as children build them: heads lean, one is smaller, an arm waves.
/// </summary>
internal sealed class Snowman : ThingKind
{
    public override string Name => "snowman";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(200, 40, 50), new(40, 110, 70), new(50, 90, 170), new(230, 180, 50)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(36, 34, 40), new(120, 70, 40), new(160, 40, 40)];

    public override SKRect MainArea => new(0.25f, 0.36f, 0.75f, 0.5f);

    public override SKRect? SecondArea => new(0.28f, 0, 0.72f, 0.18f);

    public override Counted? Counts { get; } = new("buttons", 2, 4, new(0.4f, 0.45f, 0.6f, 0.75f));

    /// <summary>
    /// Has(0) to Has(4) in Paint follow this order: hat, arms, nose, scarf, pipe.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("hat", VariationKind.Part, new(0.28f, 0, 0.72f, 0.18f), 0.8),
        new("stick arms", VariationKind.Part, new(0, 0.36f, 1, 0.56f), 0.7),
        new("carrot nose", VariationKind.Detail, new(0.5f, 0.22f, 0.68f, 0.3f), 0.85),
        new("scarf", VariationKind.Part, new(0.25f, 0.36f, 0.75f, 0.56f), 0.8),
        new("pipe", VariationKind.Detail, new(0.3f, 0.28f, 0.48f, 0.36f), 0.3),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        // All four values are drawn before any part is tested, even the bucket for a hatless
        // snowman. A missing part therefore does not alter the lean, head size or wave; a draw
        // inside one of the branches below would tie later draws to the Look.
        var tilt = pen.Rng.Range(-0.05f, 0.05f);
        var k = pen.Rng.Range(0.82f, 1);
        var bucket = pen.Rng.Chance(0.35);
        var wave = pen.Rng.Range(0, 0.14f);
        // The base stays at 0.5 while the head leans twice as far as the middle: a tilt of 0.05
        // puts them at 0.6 and 0.55.
        var (mx, hx) = (0.5f + tilt, 0.5f + (2 * tilt));
        // The head's half height is 0.125 times k, so its bottom stays at 0.39 for any size and
        // always overlaps the middle ball, which starts at 0.36. Its top moves from 0.14 at full
        // size to 0.185 at the smallest.
        var hy = 0.39f - (0.125f * k);
        var top = hy - (0.125f * k);
        // Turns offsets from the head's centre into a rectangle on the canvas, scaled by k, so
        // features shrink and lean with the head.
        SKRect Around(float l, float t, float r, float b) => new(w * (hx + (l * k)), h * (hy + (t * k)), w * (hx + (r * k)), h * (hy + (b * k)));
        if (pen.Look.Has(1))
        {
            var twig = new SKColor(100, 70, 46);
            var t = Math.Max(1.5f, w * 0.03f);
            pen.Line(w * (mx - 0.14f), h * 0.47f, w * 0.04f, h * (0.38f - wave), twig, t);
            // Only this arm waves. The fork starts three quarters of the way along it, so it takes
            // 0.75 of the wave and stays on the arm.
            pen.Line(w * 0.12f, h * (0.4f - (wave * 0.75f)), w * 0.06f, h * (0.45f - wave), twig, t * 0.7f);
            pen.Line(w * (mx + 0.14f), h * 0.47f, w * 0.96f, h * 0.4f, twig, t);
            pen.Line(w * 0.88f, h * 0.42f, w * 0.94f, h * 0.36f, twig, t * 0.7f);
        }

        pen.Ellipse(new SKRect(w * 0.14f, h * 0.6f, w * 0.86f, h), Snow.White, Grain.Stone);
        pen.Ellipse(new SKRect(w * (mx - 0.26f), h * 0.36f, w * (mx + 0.26f), h * 0.68f), Snow.White, Grain.Stone);
        pen.Ellipse(Around(-0.18f, -0.125f, 0.18f, 0.125f), Snow.White, Grain.Stone);
        var buttons = pen.Look.Count;
        for (var i = 0; i < buttons; i++)
        {
            // Buttons spread evenly from 0.48 to 0.72 of the height: four sit at 0.48, 0.56, 0.64
            // and 0.72. Max avoids dividing zero by zero for a single button. Each one also slides
            // back against the lean, so a tilt of 0.05 gives 0.55, 0.53, 0.51 and 0.49 across.
            pen.Disc(w * (mx + (tilt * -0.4f * i)), h * (0.48f + (0.24f * i / Math.Max(1, buttons - 1))), w * 0.032f, new SKColor(34, 32, 38));
        }

        var coal = new SKColor(30, 30, 34);
        pen.Disc(w * (hx - (0.07f * k)), h * (hy - (0.025f * k)), w * 0.022f * k, coal);
        pen.Disc(w * (hx + (0.07f * k)), h * (hy - (0.025f * k)), w * 0.022f * k, coal);
        for (var i = 0; i < 5; i++)
        {
            // The sine is near 0 at both ends and near 1 in the middle; as y grows downwards, the
            // middle coals hang lowest and the mouth smiles.
            pen.Disc(w * (hx + ((-0.08f + (0.04f * i)) * k)), h * (hy + (((0.055f + (0.008f * MathF.Sin(i * 0.8f))) * k))), w * 0.012f, new SKColor(40, 40, 44));
        }

        if (pen.Look.Has(2))
        {
            pen.Poly([new(w * hx, h * (hy - (0.005f * k))), new(w * (hx + (0.16f * k)), h * (hy + (0.02f * k))), new(w * hx, h * (hy + (0.03f * k)))], new SKColor(240, 120, 40));
        }

        if (pen.Look.Has(4))
        {
            var stem = Around(-0.16f, 0.065f, -0.06f, 0.075f);
            // The rectangle only supplies two corners; the stem slopes from its upper right to its
            // lower left, where the bowl covers the end.
            pen.Line(stem.Right, stem.Top, stem.Left, stem.Bottom, new SKColor(110, 70, 40), Math.Max(1.2f, w * 0.02f));
            pen.Box(Around(-0.2f, 0.035f, -0.15f, 0.085f), new SKColor(110, 70, 40), w * 0.01f);
        }

        if (pen.Look.Has(3))
        {
            var knit = Ink.Lighten(pen.Look.Main, 0.4f);
            // The band covers the join between head and middle ball around 0.39, and the tail
            // below starts behind its lower edge.
            pen.Box(new SKRect(w * (mx - 0.2f), h * 0.37f, w * (mx + 0.2f), h * 0.42f), pen.Look.Main, w * 0.02f, Grain.Fabric, PatternKind.Stripes, knit);
            pen.Box(new SKRect(w * (mx + 0.06f), h * 0.39f, w * (mx + 0.15f), h * 0.55f), pen.Look.Main, w * 0.02f, Grain.Fabric, PatternKind.Stripes, knit);
        }

        if (pen.Look.Has(0))
        {
            var crown = pen.Look.Second;
            if (bucket)
            {
                pen.Poly([new(w * (hx - (0.17f * k)), h * (top + 0.035f)), new(w * (hx + (0.17f * k)), h * (top + 0.035f)), new(w * (hx + (0.12f * k)), h * (top - 0.1f)), new(w * (hx - (0.12f * k)), h * (top - 0.1f))], crown, Grain.Sheen);
                pen.Box(new SKRect(w * (hx - (0.17f * k)), h * (top + 0.015f), w * (hx + (0.17f * k)), h * (top + 0.035f)), Ink.Darken(crown, 0.25f));
                // Ends the whole painting, so anything added after the hat would be missing from
                // snowmen with a bucket.
                return;
            }

            pen.Box(new SKRect(w * (hx - (0.22f * k)), h * (top + 0.005f), w * (hx + (0.22f * k)), h * (top + 0.035f)), crown, w * 0.01f);
            // The crown overlaps the brim, and the red band goes on last where they meet. The head
            // size k scales the hat's widths but not its heights.
            pen.Box(new SKRect(w * (hx - (0.14f * k)), h * (top - 0.13f), w * (hx + (0.14f * k)), h * (top + 0.02f)), crown, w * 0.01f, Grain.Sheen);
            pen.Box(new SKRect(w * (hx - (0.14f * k)), h * (top - 0.02f), w * (hx + (0.14f * k)), h * (top + 0.005f)), new SKColor(170, 40, 40));
        }
    }
}
