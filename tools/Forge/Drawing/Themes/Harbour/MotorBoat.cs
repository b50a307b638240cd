/*
 * Paints a motor launch side on, floating at a waterline of 0.8h with its bow to the right. Parts
 * that stand behind the hull, namely motor, ensign and cabin, are painted before it, and the hull
 * then hides their lower edges. Waterline, side stripe and fenders go on top of the hull. Colours,
 * pattern and optional parts come from pen.Look, and the accent colour is shared by ensign,
 * pattern and stripe.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Harbour;

/// <summary>A small motor launch: a glossy hull, a cabin with a windscreen, an outboard motor at the stern.</summary>
internal sealed class MotorBoat : ThingKind
{
    public override string Name => "motor boat";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(246, 246, 240), new(26, 40, 80), new(150, 30, 36), new(96, 150, 180)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(236, 232, 220), new(190, 200, 206), new(60, 64, 72)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(210, 50, 40), new(40, 110, 190), new(240, 190, 40)];

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.None, PatternKind.Stripes];

    public override SKRect MainArea => new(0.04f, 0.45f, 0.96f, 0.8f);

    public override SKRect? SecondArea => new(0.35f, 0.2f, 0.75f, 0.48f);

    public override SKRect PatternArea => new(0.1f, 0.55f, 0.9f, 0.75f);

    /// <summary>
    /// The index in look.Has follows this order: 0 motor, 1 ensign, 2 fenders, 3 cabin light.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("outboard motor", VariationKind.Part, new(0, 0.35f, 0.12f, 0.8f), 0.7),
        new("ensign", VariationKind.Detail, new(0.06f, 0.12f, 0.2f, 0.45f), 0.4),
        new("fenders", VariationKind.Detail, new(0.3f, 0.5f, 0.75f, 0.72f), 0.5),
        new("cabin light", VariationKind.Light, new(0.4f, 0.24f, 0.7f, 0.44f), 0.3),
    ];

    public override bool CastsShadow => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        // The reflection, the hull's bottom and the waterline are all set from this value, so they
        // move together if it changes.
        var water = h * 0.8f;
        WaterReflection.Paint(pen, look.Main, w * 0.1f, w * 0.85f, water, h);
        if (look.Has(0))
        {
            pen.Box(new SKRect(w * 0.02f, h * 0.38f, w * 0.1f, h * 0.56f), new SKColor(44, 46, 52), w * 0.015f, Grain.Sheen);
            pen.Box(new SKRect(w * 0.045f, h * 0.56f, w * 0.075f, h * 0.8f), new SKColor(70, 72, 78));
        }

        if (look.Has(1))
        {
            pen.Line(w * 0.12f, h * 0.48f, w * 0.12f, h * 0.14f, new SKColor(190, 190, 196), Math.Max(0.8f, w * 0.006f));
            pen.Box(new SKRect(w * 0.125f, h * 0.14f, w * 0.2f, h * 0.26f), look.Accent);
        }

        // Runs down to 0.5h, below the hull's top edge of about 0.45h to 0.47h here, so no gap
        // opens between cabin and hull.
        pen.Box(new SKRect(w * 0.36f, h * 0.22f, w * 0.74f, h * 0.5f), look.Second, w * 0.02f);
        // The cabin light acts twice: it picks warm glass here and adds a glow below. Both tests
        // must use the same index.
        var glass = look.Has(3) ? new SKColor(250, 220, 130) : new SKColor(70, 96, 120);
        pen.Poly([new(w * 0.42f, h * 0.27f), new(w * 0.68f, h * 0.27f), new(w * 0.73f, h * 0.42f), new(w * 0.42f, h * 0.42f)], glass, Grain.Sheen);
        if (look.Has(3))
        {
            // Reaches down to 0.5h; since the hull is painted afterwards, the light does not spill
            // over its side.
            pen.Glow(w * 0.56f, h * 0.34f, h * 0.16f, new SKColor(255, 220, 140));
        }

        using var hull = new SKPath();
        hull.MoveTo(w * 0.08f, h * 0.48f);
        hull.LineTo(w * 0.98f, h * 0.44f);
        hull.QuadTo(w * 0.9f, h * 0.72f, w * 0.74f, water);
        hull.LineTo(w * 0.1f, water);
        hull.Close();
        pen.Body(hull, look.Main, Grain.Sheen, look.Pattern, look.Accent);
        Waterline.Paint(pen, w * 0.08f, w * 0.84f, water - (h * 0.07f), h * 0.09f);
        // Slopes with the hull's top edge, staying some 0.04h to 0.05h below it from stern to bow.
        pen.Line(w * 0.1f, h * 0.52f, w * 0.95f, h * 0.49f, look.Accent, Math.Max(1.2f, h * 0.025f));
        if (look.Has(2))
        {
            for (var i = 0; i < 3; i++)
            {
                // Fenders hang at 0.36w, 0.52w and 0.68w, inside the area listed for them above.
                var x = w * (0.36f + (i * 0.16f));
                pen.Ellipse(new SKRect(x - (w * 0.02f), h * 0.54f, x + (w * 0.02f), h * 0.7f), new SKColor(30, 60, 130));
            }
        }
    }
}
