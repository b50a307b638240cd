/*
 * Builds a sofa in layers, each hiding the joins of the one before: legs, back with buttons, seat,
 * seat cushions, arms, then the optional extras. The properties declare what may vary and where it
 * shows, as fractions of the frame. Paint reads the chosen look and repeats those positions as its
 * own numbers, so a part moved in Paint needs its declared area moved too.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Rooms;

/// <summary>A sofa of upholstery fabric with two seat cushions, an arm at each end and short wooden legs.</summary>
internal sealed class Sofa : ThingKind
{
    public override string Name => "sofa";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(170, 70, 60), new(70, 110, 150), new(110, 140, 90), new(190, 160, 110), new(120, 90, 130)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(235, 210, 160), new(200, 90, 80), new(230, 230, 220), new(90, 130, 170)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(110, 75, 45), new(60, 45, 35)];

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.None, PatternKind.Stripes, PatternKind.Dots, PatternKind.Checks];

    /// <summary>
    /// Only the seat front takes the pattern, and the plain seat cushions cover its upper part down
    /// to 0.62h.
    /// </summary>
    public override SKRect PatternArea => new(0.12f, 0.4f, 0.88f, 0.75f);

    public override SKRect? SecondArea => new(0.15f, 0.14f, 0.45f, 0.5f);

    public override Counted? Counts { get; } = new("buttons", 3, 6, new(0.12f, 0.08f, 0.88f, 0.3f));

    /// <summary>
    /// Order matters: Paint asks for these by index, 0 for the cushion, 1 for the second cushion
    /// and 2 for the throw.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("cushion", VariationKind.Part, new(0.15f, 0.14f, 0.45f, 0.5f), 0.6),
        new("second cushion", VariationKind.Part, new(0.58f, 0.14f, 0.86f, 0.5f), 0.4),
        new("throw", VariationKind.Detail, new(0.82f, 0.26f, 1, 0.72f), 0.4),
    ];

    public override bool Symmetric => true;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        // The legs start at 0.88h but the arms reach down to 0.9h, so just the lowest tenth of the
        // height shows.
        pen.Box(new SKRect(w * 0.08f, h * 0.88f, w * 0.14f, h), pen.Look.Accent);
        pen.Box(new SKRect(w * 0.86f, h * 0.88f, w * 0.92f, h), pen.Look.Accent);
        pen.Box(new SKRect(w * 0.06f, 0, w * 0.94f, h * 0.6f), pen.Look.Main, w * 0.05f, Grain.Fabric);
        var buttons = pen.Look.Count;
        for (var i = 0; i < buttons; i++)
        {
            // Centres each button in an equal share of the span from 0.16w to 0.84w. Three buttons
            // land near 0.27w, 0.5w and 0.73w; the half step keeps the row centred for any count
            // above zero.
            var x = w * (0.16f + (0.68f * (i + 0.5f) / buttons));
            // The floor of 1.5 keeps buttons visible when the sofa is drawn very small; the crease
            // below has a similar floor.
            pen.Disc(x, h * 0.19f, Math.Max(1.5f, w * 0.009f), Ink.Darken(pen.Look.Main, 0.35f));
            pen.Line(x, h * 0.22f, x + (w * 0.02f), h * 0.3f, Ink.Darken(pen.Look.Main, 0.2f).WithAlpha(150), Math.Max(0.8f, w * 0.004f));
        }

        pen.Box(new SKRect(w * 0.1f, h * 0.45f, w * 0.9f, h * 0.9f), pen.Look.Main, w * 0.03f, Grain.Fabric, pen.Look.Pattern, Ink.Lighten(pen.Look.Main, 0.35f));
        pen.Box(new SKRect(w * 0.12f, h * 0.42f, w * 0.5f, h * 0.62f), Ink.Lighten(pen.Look.Main, 0.08f), w * 0.03f, Grain.Fabric);
        pen.Box(new SKRect(w * 0.5f, h * 0.42f, w * 0.88f, h * 0.62f), Ink.Lighten(pen.Look.Main, 0.08f), w * 0.03f, Grain.Fabric);
        // Arms follow the seat because they cover its ends, from 0.1w to 0.14w on the left and
        // likewise on the right.
        pen.Box(new SKRect(0, h * 0.3f, w * 0.14f, h * 0.9f), pen.Look.Main, w * 0.04f, Grain.Fabric);
        pen.Box(new SKRect(w * 0.86f, h * 0.3f, w, h * 0.9f), pen.Look.Main, w * 0.04f, Grain.Fabric);
        if (pen.Look.Has(0))
        {
            using var cushion = new SKPath();
            cushion.AddRoundRect(new SKRect(w * 0.17f, h * 0.16f, w * 0.4f, h * 0.46f), w * 0.04f, w * 0.04f);
            // Save and Restore confine the tilt to this cushion; without the Restore, whatever is
            // painted next would be turned as well.
            pen.Canvas.Save();
            pen.Canvas.RotateDegrees(-8, w * 0.28f, h * 0.3f);
            pen.Body(cushion, pen.Look.Second, Grain.Fabric);
            pen.Canvas.Restore();
        }

        if (pen.Look.Has(1))
        {
            using var cushion = new SKPath();
            cushion.AddRoundRect(new SKRect(w * 0.6f, h * 0.18f, w * 0.83f, h * 0.46f), w * 0.04f, w * 0.04f);
            pen.Canvas.Save();
            pen.Canvas.RotateDegrees(7, w * 0.72f, h * 0.32f);
            // Takes its colours from the main one, not the second, so a change of second colour
            // shows in the first cushion alone.
            pen.Body(cushion, Ink.Lighten(pen.Look.Main, 0.3f), Grain.Fabric, PatternKind.Dots, pen.Look.Main);
            pen.Canvas.Restore();
        }

        if (pen.Look.Has(2))
        {
            pen.Poly([new(w * 0.84f, h * 0.28f), new(w * 0.98f, h * 0.3f), new(w * 0.96f, h * 0.7f), new(w * 0.86f, h * 0.66f)], Ink.Mix(pen.Look.Main, new SKColor(240, 230, 210), 0.6f), Grain.Fabric, PatternKind.Checks, Ink.Mix(pen.Look.Main, new SKColor(240, 230, 210), 0.2f));
        }
    }
}
