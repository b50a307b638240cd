/*
 * Paints a round tent as one closed outline with seams, bunting and door laid over it, and
 * declares which colours, flag count and parts may vary. Paint takes those choices from pen.Look,
 * and its Has(0), Has(1) and Has(2) follow the order of Variations. The canvas comes first because
 * the seams, the flags and the door are drawn on top of it and would vanish beneath it.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Campsite;

/// <summary>
/// A round cotton bell tent on a single centre pole, a string of bunting flags around its shoulder, a rolled-up door
/// and a little stovepipe or vent at the top.
/// </summary>
internal sealed class BellTent : ThingKind
{
    public override string Name => "bell tent";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(236, 228, 206), new(214, 196, 160), new(188, 202, 196), new(226, 196, 196)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(210, 70, 70), new(70, 140, 190), new(240, 200, 70), new(110, 170, 90)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(120, 90, 60), new(80, 80, 80)];

    public override SKRect MainArea => new(0.05f, 0.05f, 0.95f, 1);

    public override SKRect? SecondArea => new(0.08f, 0.3f, 0.92f, 0.5f);

    public override Counted? Counts { get; } = new("bunting flags", 5, 9, new(0.08f, 0.3f, 0.92f, 0.5f));

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("open door", VariationKind.Part, new(0.38f, 0.5f, 0.62f, 1), 0.5),
        new("vent", VariationKind.Part, new(0.42f, 0, 0.58f, 0.12f), 0.6),
        new("rug at the door", VariationKind.Detail, new(0.3f, 0.9f, 0.7f, 1), 0.4),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        using var cone = new SKPath();
        cone.MoveTo(w * 0.45f, h * 0.08f);
        cone.LineTo(w * 0.55f, h * 0.08f);
        cone.QuadTo(w * 0.8f, h * 0.3f, w * 0.88f, h * 0.45f);
        cone.LineTo(w * 0.95f, h);
        cone.LineTo(w * 0.05f, h);
        cone.LineTo(w * 0.12f, h * 0.45f);
        cone.QuadTo(w * 0.2f, h * 0.3f, w * 0.45f, h * 0.08f);
        cone.Close();
        pen.Body(cone, look.Main, Grain.Fabric);
        // Runs from 1 to 5 because 0 and 6 would retrace the tent's own edges. Each seam bends at
        // the shoulder, 0.45h, to follow the flaring wall: the first passes 0.247w there and
        // reaches the ground at 0.2w.
        for (var i = 1; i < 6; i++)
        {
            var x = w * (0.12f + (0.76f * i / 6));
            pen.Line(w * 0.5f, h * 0.1f, x, h * 0.45f, Ink.Darken(look.Main, 0.15f), Math.Max(0.8f, w * 0.004f));
            pen.Line(x, h * 0.45f, w * (0.05f + (0.9f * i / 6)), h, Ink.Darken(look.Main, 0.12f), Math.Max(0.8f, w * 0.004f));
        }

        pen.Line(w * 0.12f, h * 0.45f, w * 0.88f, h * 0.45f, Ink.Darken(look.Main, 0.3f), Math.Max(1, w * 0.006f));
        if (look.Has(1))
        {
            // As wide as the flat top of the canvas, and reaching 0.02h below it so that no gap
            // shows.
            pen.Box(new SKRect(w * 0.45f, h * 0.01f, w * 0.55f, h * 0.1f), look.Accent, 2);
        }

        using var line = new SKPath();
        line.MoveTo(w * 0.14f, h * 0.36f);
        line.QuadTo(w * 0.5f, h * 0.42f, w * 0.86f, h * 0.36f);
        pen.Stroke(line, look.Accent, Math.Max(0.8f, w * 0.004f));
        var flags = look.Count;
        for (var i = 0; i < flags; i++)
        {
            var t = (i + 0.5f) / flags;
            // Flags sit in the middle of equal slots. At the maximum of nine they are 0.08w apart
            // and 0.06w wide, which leaves a 0.02w gap; from twelve on they would touch.
            var x = w * (0.14f + (0.72f * t));
            var y = h * (0.36f + (0.06f * 4 * t * (1 - t)));
            var colour = (i % 2 == 0) ? look.Second : Ink.Lighten(look.Second, 0.55f);
            pen.Poly([new(x - (w * 0.03f), y), new(x + (w * 0.03f), y), new(x, y + (h * 0.08f))], colour);
        }

        if (look.Has(0))
        {
            pen.Poly([new(w * 0.42f, h * 0.58f), new(w * 0.58f, h * 0.58f), new(w * 0.61f, h), new(w * 0.39f, h)], new SKColor(44, 36, 32));
            // The rolled-up flap goes on after the dark opening, since it hides the opening's top
            // edge at 0.58h.
            pen.Box(new SKRect(w * 0.38f, h * 0.55f, w * 0.62f, h * 0.62f), Ink.Darken(look.Main, 0.08f), h * 0.03f, Grain.Fabric);
        }
        else
        {
            // A closed door still leaves a mark: a single seam down the middle, starting at the
            // height where the opening would.
            pen.Line(w * 0.5f, h * 0.58f, w * 0.5f, h, Ink.Darken(look.Main, 0.3f), Math.Max(1, w * 0.005f));
        }

        if (look.Has(2))
        {
            // Comes after the door because the rug lies across its foot.
            Printed.Box(pen, new SKRect(w * 0.3f, h * 0.94f, w * 0.7f, h), look.Second, 2, Grain.Fabric, PatternKind.Stripes, Ink.Lighten(look.Second, 0.5f));
        }
    }
}
