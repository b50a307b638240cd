/*
 * Paints a decorated fir from the tub upwards in layers: four tiers of branches, three strings of
 * bulbs, the baubles, then the optional bell and star. Placement is worked out from loop indexes
 * and the box size, without random draws. Has(0) is the star, Has(1) the lights and Has(2) the
 * bell, as listed in Variations.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Winter;

/// <summary>
/// The village's decorated tree: a tall fir hung with coloured baubles and a string of lights, a star on top, in a
/// wooden tub.
/// </summary>
internal sealed class ChristmasTree : ThingKind
{
    public override string Name => "christmas tree";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(40, 100, 64), new(60, 120, 104), new(30, 74, 54)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(150, 60, 40), new(120, 80, 50), new(190, 40, 40)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(220, 40, 50), new(230, 190, 60), new(70, 120, 210), new(200, 200, 210)];

    public override SKRect MainArea => new(0.1f, 0.1f, 0.9f, 0.86f);

    public override SKRect? SecondArea => new(0.34f, 0.86f, 0.66f, 1);

    public override Counted? Counts { get; } = new("baubles", 6, 10, new(0.15f, 0.25f, 0.85f, 0.85f));

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("star", VariationKind.Part, new(0.4f, 0, 0.6f, 0.1f), 0.8),
        new("lights", VariationKind.Light, new(0.15f, 0.15f, 0.85f, 0.85f), 0.6),
        new("bell", VariationKind.Detail, new(0.56f, 0.42f, 0.7f, 0.54f), 0.5),
    ];

    public override bool Symmetric => false;

    public override float Spill => 0.02f;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        pen.Poly([new(w * 0.34f, h * 0.86f), new(w * 0.66f, h * 0.86f), new(w * 0.62f, h), new(w * 0.38f, h)], pen.Look.Second, Grain.Wood);
        for (var i = 0; i < 4; i++)
        {
            // A tier starts above the bottom of the one before, so they overlap: the first spans
            // 0.06 to 0.3 of the height and the second starts at 0.24. The last ends at 0.87, just
            // over the tub's rim at 0.86.
            var top = h * (0.06f + (0.18f * i));
            var bottom = h * (0.3f + (0.19f * i));
            var half = w * (0.2f + (0.1f * i));
            pen.Poly([new(w * 0.5f, top), new(w * 0.5f + half, bottom), new(w * 0.5f - half, bottom)], Ink.Lighten(pen.Look.Main, 0.05f * i), Grain.Leaves);
            Snow.Along(pen, new SKPoint(w * 0.5f - (half * 0.9f), bottom - (h * 0.02f)), new SKPoint(w * 0.5f - (half * 0.3f), bottom - (h * 0.05f)), h * 0.012f);
        }

        var lightsOn = pen.Look.Has(1);
        using (var wire = new SKPath())
        {
            for (var i = 0; i < 3; i++)
            {
                var y = h * (0.3f + (0.18f * i));
                var half = w * (0.16f + (0.09f * i));
                // MoveTo starts a separate curve for each row, so one path holds the three wires
                // and a single stroke draws them after the bulbs.
                wire.MoveTo((w * 0.5f) - half, y);
                wire.QuadTo(w * 0.5f, y + (h * 0.08f), (w * 0.5f) + half, y + (h * 0.02f));
                for (var k = 0; k <= 6; k++)
                {
                    var x = (w * 0.5f) - half + (2 * half * k / 6f);
                    // The sine makes the bulbs sag with the wire. At k = 3 it gives 0.045 of the
                    // height, the same drop as the middle of the curve above.
                    var yy = y + (h * 0.045f * MathF.Sin(k / 6f * MathF.PI));
                    var bulb = k % 3 == 0 ? new SKColor(255, 90, 80) : k % 3 == 1 ? new SKColor(255, 220, 90) : new SKColor(120, 200, 255);
                    if (lightsOn)
                    {
                        pen.Glow(x, yy, w * 0.03f, bulb);
                    }

                    // Bulbs are painted even when the lights are off, only darker and without a
                    // glow, so the lights variation changes brightness and not the number of
                    // bulbs.
                    pen.Disc(x, yy, Math.Max(1.2f, w * 0.011f), lightsOn ? Ink.Lighten(bulb, 0.4f) : Ink.Darken(bulb, 0.5f));
                }
            }

            pen.Stroke(wire, new SKColor(30, 50, 30, 160), Math.Max(0.8f, w * 0.004f));
        }

        var baubles = pen.Look.Count;
        for (var i = 0; i < baubles; i++)
        {
            var row = i % 4;
            var y = h * (0.34f + (0.14f * row));
            var half = w * (0.12f + (0.08f * row));
            // Takes the fraction of i * 0.37 and stretches it to run from -1 to 1 across the row.
            // For i = 5 the fraction is 0.85, giving 0.7, so the bauble sits at 0.64 of the width
            // in the second row. Position and colour depend on i and not on the count, so one more
            // bauble leaves the others where they were.
            var x = (w * 0.5f) + (half * (((i * 0.37f) % 1) * 2 - 1));
            var colour = i % 2 == 0 ? pen.Look.Accent : Ink.Mix(pen.Look.Accent, new SKColor(230, 190, 60), 0.6f);
            pen.Disc(x, y, w * 0.03f, colour, Grain.Sheen);
        }

        if (pen.Look.Has(2))
        {
            pen.Poly([new(w * 0.63f, h * 0.43f), new(w * 0.67f, h * 0.52f), new(w * 0.59f, h * 0.52f)], new SKColor(230, 190, 60), Grain.Sheen);
            pen.Disc(w * 0.63f, h * 0.525f, w * 0.012f, new SKColor(160, 120, 30));
        }

        if (pen.Look.Has(0))
        {
            var star = new SKPoint[10];
            for (var k = 0; k < 10; k++)
            {
                // Steps 36 degrees at a time from straight up, with even points on the outer
                // radius and odd ones on the inner, which gives five points with one on top.
                var a = (k * MathF.PI / 5) - (MathF.PI / 2);
                var r = k % 2 == 0 ? w * 0.08f : w * 0.035f;
                star[k] = new SKPoint((w * 0.5f) + (r * MathF.Cos(a)), (h * 0.05f) + (r * MathF.Sin(a)));
            }

            pen.Poly(star, new SKColor(250, 210, 70), Grain.Sheen);
        }
    }
}
