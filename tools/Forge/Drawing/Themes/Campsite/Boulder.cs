/*
 * Paints a boulder as a closed curved outline with a highlight, then adds moss, a crack and a
 * pebble when pen.Look has them, by their position in Variations. The rock path is kept beyond its
 * own painting because it also serves as the clip for the moss.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Campsite;

/// <summary>A weathered boulder with a flat-ish top to sit things on; moss on its shaded shoulder, a crack across its face.</summary>
internal sealed class Boulder : ThingKind
{
    public override string Name => "boulder";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(136, 134, 128), new(160, 140, 112), new(104, 108, 112), new(178, 170, 156)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(96, 134, 64), new(130, 150, 70)];

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("moss", VariationKind.Detail, new(0.48f, 0.02f, 0.96f, 0.6f), 0.5),
        new("crack", VariationKind.Detail, new(0.2f, 0.3f, 0.5f, 0.9f), 0.4),
        new("pebble", VariationKind.Part, new(0.82f, 0.75f, 1, 1), 0.5),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        // Added to the left shoulder and taken from the right, so the rock leans: at 0.04 the left
        // control point drops to 0.12h while the right one rises to 0.06h.
        var bump = pen.Rng.Range(-0.04f, 0.04f);
        using var rock = new SKPath();
        rock.MoveTo(w * 0.02f, h);
        rock.CubicTo(w * 0.0f, h * 0.5f, w * 0.12f, h * (0.08f + bump), w * 0.4f, h * 0.04f);
        rock.CubicTo(w * 0.7f, 0, w * 0.9f, h * (0.1f - bump), w * 0.92f, h * 0.5f);
        rock.CubicTo(w * 0.95f, h * 0.8f, w * 0.9f, h, w * 0.82f, h);
        // Closes along the ground, from 0.82w back to 0.02w, giving a flat base.
        rock.Close();
        pen.Body(rock, look.Main, Grain.Stone);
        pen.Flat(new SKRect(pen.Lit(0.35f) - (w * 0.15f), h * 0.1f, pen.Lit(0.35f) + (w * 0.15f), h * 0.16f), Ink.Lighten(look.Main, 0.25f), h * 0.03f);
        if (look.Has(0))
        {
            using var moss = new SKPath();
            moss.AddOval(new SKRect(w * 0.5f, h * 0.03f, w * 0.95f, h * 0.58f));
            // The moss oval reaches 0.95w, past the rock's edge, so it is clipped to the rock.
            // Restore must follow before the pebble is drawn, as that lies partly outside the rock
            // and would be cut off.
            pen.Canvas.Save();
            pen.Canvas.ClipPath(rock, SKClipOperation.Intersect, true);
            pen.Body(moss, look.Second, Grain.Leaves);
            pen.Canvas.Restore();
        }

        if (look.Has(1))
        {
            using var crack = new SKPath();
            crack.MoveTo(w * 0.28f, h * 0.32f);
            crack.LineTo(w * 0.36f, h * 0.5f);
            crack.LineTo(w * 0.3f, h * 0.64f);
            crack.LineTo(w * 0.42f, h * 0.88f);
            pen.Stroke(crack, Ink.Darken(look.Main, 0.55f), Math.Max(1.2f, w * 0.012f));
        }

        if (look.Has(2))
        {
            pen.Ellipse(new SKRect(w * 0.84f, h * 0.8f, w, h), Ink.Lighten(look.Main, 0.12f), Grain.Stone);
        }
    }
}
