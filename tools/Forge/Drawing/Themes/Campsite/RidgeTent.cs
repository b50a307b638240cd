/*
 * Paints a tent inside a box of pen.W by pen.H and lists what may differ between two pictures of
 * it: colours, pattern, toggle count and three variations. The areas given with these are
 * fractions of the box, matching where Paint draws each feature. Paint takes the chosen look from
 * pen.Look and works from back to front, so later shapes cover earlier ones. The numbers passed to
 * look.Has follow the order of Variations, so reordering that list means changing Paint too.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Campsite;

/// <summary>
/// An old canvas ridge tent: two sloping walls on an upright pole at each end, a door laced with toggles that may be
/// tied back, a pennant on the front pole and a mended patch.
/// </summary>
internal sealed class RidgeTent : ThingKind
{
    public override string Name => "canvas tent";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(206, 190, 150), new(132, 138, 92), new(176, 98, 62), new(226, 214, 188)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(120, 84, 54), new(90, 96, 60)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(200, 50, 50), new(240, 196, 60), new(60, 110, 170), new(250, 250, 245)];

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.None, PatternKind.Stripes];

    public override SKRect PatternArea => new(0.05f, 0.3f, 0.95f, 1);

    /// <summary>
    /// The toggles are drawn on the closed door alone; a door tied back leaves them out.
    /// </summary>
    public override Counted? Counts { get; } = new("toggles", 2, 5, new(0.42f, 0.25f, 0.58f, 1));

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("door tied back", VariationKind.Part, new(0.34f, 0.2f, 0.66f, 1), 0.5),
        new("pennant", VariationKind.Detail, new(0.5f, 0, 0.72f, 0.2f), 0.6),
        new("patch", VariationKind.Detail, new(0.66f, 0.55f, 0.82f, 0.75f), 0.4),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var top = h * 0.18f;
        Printed.Poly(pen, [new(w * 0.5f, top), new(w * 0.98f, h), new(w * 0.02f, h)], look.Main, Grain.Fabric, look.Pattern, Ink.Darken(look.Main, 0.12f));
        // Widths scale with the tent but have a floor in pixels: 0.008 of the width passes 1.2
        // only when the tent is wider than 150.
        pen.Line(w * 0.5f, top, w * 0.02f, h, Ink.Darken(look.Main, 0.4f), Math.Max(1.2f, w * 0.008f));
        pen.Line(w * 0.5f, top, w * 0.98f, h, Ink.Darken(look.Main, 0.4f), Math.Max(1.2f, w * 0.008f));
        pen.Box(new SKRect(w * 0.49f, h * 0.08f, w * 0.51f, top + 4), look.Second, 0, Grain.Wood);
        if (look.Has(0))
        {
            // The dark opening goes down first, so that the folded flap and its tie can lie over
            // its left side.
            pen.Poly([new(w * 0.5f, top + 6), new(w * 0.62f, h), new(w * 0.38f, h)], new SKColor(40, 34, 30));
            pen.Poly([new(w * 0.5f, top + 6), new(w * 0.38f, h), new(w * 0.3f, h), new(w * 0.43f, h * 0.55f)], Ink.Darken(look.Main, 0.1f), Grain.Fabric);
            pen.Line(w * 0.33f, h * 0.72f, w * 0.42f, h * 0.7f, look.Second, Math.Max(1, w * 0.008f));
        }
        else
        {
            pen.Line(w * 0.5f, top + 4, w * 0.5f, h, Ink.Darken(look.Main, 0.35f), Math.Max(1, w * 0.006f));
            var toggles = look.Count;
            for (var i = 0; i < toggles; i++)
            {
                // The half step centres each toggle in its share of the door: two toggles sit at
                // 0.48 and 0.76 of the height, five run from 0.396 to 0.844.
                var y = h * (0.34f + (0.56f * (i + 0.5f) / toggles));
                pen.Box(new SKRect(w * 0.485f, y - (h * 0.02f), w * 0.515f, y + (h * 0.02f)), look.Second, 2);
            }
        }

        if (look.Has(1))
        {
            // The staff runs down to 0.1 of the height, past the pole's top at 0.08, so no gap
            // shows between them.
            pen.Line(w * 0.5f, h * 0.02f, w * 0.5f, h * 0.1f, look.Second, Math.Max(1, w * 0.008f));
            pen.Poly([new(w * 0.505f, h * 0.02f), new(w * 0.7f, h * 0.06f), new(w * 0.505f, h * 0.11f)], look.Accent, Grain.Fabric);
        }

        if (look.Has(2))
        {
            pen.Poly([new(w * 0.68f, h * 0.57f), new(w * 0.8f, h * 0.56f), new(w * 0.81f, h * 0.73f), new(w * 0.69f, h * 0.74f)], Ink.Mix(look.Main, new SKColor(140, 110, 80), 0.5f), Grain.Fabric);
        }

        pen.Line(w * 0.02f, h * 0.99f, w * 0.98f, h * 0.99f, Ink.Darken(look.Main, 0.5f), Math.Max(1.2f, w * 0.01f));
    }
}
