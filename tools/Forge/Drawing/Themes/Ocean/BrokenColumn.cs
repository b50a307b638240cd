/*
 * Paints a fluted column on a plinth, in one of two shapes picked by the capital variation. That
 * choice is read once and steers three things: where the shaft starts, whether its top is straight
 * or jagged, and whether the capital is added. The flutes hang from the same starting height, so
 * they follow either shape. Crack and algae are independent of it and are drawn last, over the
 * stone.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Ocean;

/// <summary>A fluted stone column of a sunken temple, whole under its capital or broken off, standing on its plinth in the sand.</summary>
internal sealed class BrokenColumn : ThingKind
{
    public override string Name => "broken column";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(226, 220, 204), new(206, 176, 130), new(150, 150, 146)];

    public override Counted? Counts { get; } = new("flutes", 3, 5, new(0.1f, 0.1f, 0.9f, 0.88f));

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("crack", VariationKind.Detail, new(0.3f, 0.35f, 0.7f, 0.6f), 0.4),
        new("algae", VariationKind.Detail, new(0.1f, 0.65f, 0.9f, 0.88f), 0.5),
        new("capital", VariationKind.Part, new(0, 0, 1, 0.24f), 0.5),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var stone = pen.Look.Main;
        pen.Box(new SKRect(0, h * 0.9f, w, h), Ink.Darken(stone, 0.08f), 1, Grain.Stone);
        var whole = pen.Look.Has(2);
        // A whole shaft starts at 0.14h, exactly where the capital's underside lies; a broken one
        // has its highest point at 0.08h.
        var top = whole ? h * 0.14f : h * 0.08f;
        if (whole)
        {
            pen.Box(new SKRect(w * 0.12f, top, w * 0.88f, h * 0.9f), stone, 0, Grain.Stone);
        }
        else
        {
            pen.Poly([new(w * 0.12f, h * 0.9f), new(w * 0.12f, top + (h * 0.05f)), new(w * 0.34f, top), new(w * 0.48f, top + (h * 0.08f)), new(w * 0.62f, top + (h * 0.03f)), new(w * 0.88f, top + (h * 0.1f)), new(w * 0.88f, h * 0.9f)], stone, Grain.Stone);
        }
        var flutes = pen.Look.Count;
        for (var i = 0; i < flutes; i++)
        {
            // Centres each flute in an equal share of the span from 0.22w to 0.78w; three flutes
            // land at 0.31w, 0.5w and 0.69w.
            var x = w * (0.22f + (0.56f * (i + 0.5f) / flutes));
            // Starting 0.1h below top matters for the broken shape: its lowest point is also top +
            // 0.1h, so no flute starts above the stone.
            pen.Line(x, top + (h * 0.1f), x, h * 0.88f, Ink.Darken(stone, 0.22f), Math.Max(1.2f, w * 0.05f));
            pen.Line(x - (pen.LightSide * w * 0.03f), top + (h * 0.1f), x - (pen.LightSide * w * 0.03f), h * 0.88f, Ink.Lighten(stone, 0.3f), Math.Max(0.8f, w * 0.02f));
        }

        if (whole)
        {
            pen.Box(new SKRect(0, h * 0.02f, w, h * 0.14f), Ink.Lighten(stone, 0.05f), 2, Grain.Stone);
            pen.Line(w * 0.1f, h * 0.08f, w * 0.9f, h * 0.08f, Ink.Darken(stone, 0.25f), Math.Max(1, h * 0.008f));
        }

        if (pen.Look.Has(0))
        {
            using var crack = new SKPath();
            crack.MoveTo(w * 0.32f, h * 0.36f);
            crack.LineTo(w * 0.48f, h * 0.44f);
            crack.LineTo(w * 0.44f, h * 0.5f);
            crack.LineTo(w * 0.66f, h * 0.58f);
            pen.Stroke(crack, Ink.Darken(stone, 0.6f), Math.Max(1.2f, w * 0.03f));
        }

        if (pen.Look.Has(1))
        {
            using var algae = new SKPath();
            algae.MoveTo(w * 0.12f, h * 0.88f);
            for (var i = 0; i <= 8; i++)
            {
                // Nine points, 0.095w apart, run from 0.12w to 0.88w, the shaft's full width,
                // alternating between 0.7h and 0.78h for a ragged edge.
                algae.LineTo(w * (0.12f + (i * 0.095f)), h * (i % 2 == 0 ? 0.7f : 0.78f));
            }

            algae.LineTo(w * 0.88f, h * 0.88f);
            algae.Close();
            pen.Flat(algae, new SKColor(80, 130, 70, 210));
        }
    }
}
