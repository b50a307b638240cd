/*
 * Describes a kettle by palettes, patterns and two optional parts, and draws it from the look the
 * pen carries. The handle and spout go down first, then the body, lid, knob and base band, and
 * last the steam. Coordinates are fractions of the pen's box, while line widths have a lower limit
 * so they survive at small sizes.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Campsite;

/// <summary>An enamel camping kettle: a round-shouldered body with a spout, a lid knob, a bail handle, and a wisp of steam from the spout when it has boiled.</summary>
internal sealed class Kettle : ThingKind
{
    public override string Name => "kettle";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(200, 56, 48), new(50, 100, 160), new(70, 140, 90), new(236, 228, 206), new(176, 178, 184)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(30, 30, 36), new(240, 238, 230)];

    public override SKRect MainArea => new(0.15f, 0.3f, 0.85f, 1);

    public override IReadOnlyList<PatternKind> Patterns { get; } = [PatternKind.None, PatternKind.Dots];

    /// <summary>
    /// Paint asks for these by position, 0 for steam and 1 for the handle, so the order here and
    /// the look.Has calls must change together.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("steam", VariationKind.Detail, new(0.76f, 0, 1, 0.36f), 0.4),
        new("handle", VariationKind.Part, new(0.2f, 0.02f, 0.8f, 0.36f), 0.8),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        if (look.Has(1))
        {
            using var bail = new SKPath();
            bail.MoveTo(w * 0.24f, h * 0.4f);
            // The control point lies above the box, but the curve only goes part of the way to it:
            // its top is at 0.15 of the height.
            bail.QuadTo(w * 0.5f, h * -0.1f, w * 0.76f, h * 0.4f);
            pen.Stroke(bail, look.Second, Math.Max(1, w * 0.04f));
        }

        // The spout is painted before the body, which covers its base and leaves no visible joint.
        pen.Poly([new(w * 0.7f, h * 0.66f), new(w * 0.96f, h * 0.38f), new(w * 1f, h * 0.42f), new(w * 0.78f, h * 0.84f)], look.Main);
        using var body = new SKPath();
        body.MoveTo(w * 0.36f, h * 0.34f);
        body.LineTo(w * 0.64f, h * 0.34f);
        body.QuadTo(w * 0.86f, h * 0.46f, w * 0.84f, h);
        body.LineTo(w * 0.16f, h);
        body.QuadTo(w * 0.14f, h * 0.46f, w * 0.36f, h * 0.34f);
        body.Close();
        Printed.Fill(pen, body, look.Main, Grain.Sheen, look.Pattern, Ink.Lighten(look.Main, 0.6f));
        pen.Box(new SKRect(w * 0.34f, h * 0.3f, w * 0.66f, h * 0.38f), Ink.Darken(look.Main, 0.1f), 2);
        pen.Disc(w * 0.5f, h * 0.27f, w * 0.06f, look.Second);
        pen.Line(w * 0.18f, h * 0.96f, w * 0.82f, h * 0.96f, look.Second, Math.Max(1, h * 0.04f));
        if (look.Has(0))
        {
            // The steam begins just above the spout's tip, so moving the spout means moving this
            // path and the "steam" area too.
            using var wisp = new SKPath();
            wisp.MoveTo(w * 0.97f, h * 0.34f);
            wisp.CubicTo(w * 0.86f, h * 0.26f, w * 0.98f, h * 0.16f, w * 0.88f, h * 0.04f);
            pen.Stroke(wisp, new SKColor(240, 240, 244, 170), Math.Max(1.5f, w * 0.07f));
            pen.FlatOval(new SKRect(w * 0.8f, 0, w * 0.96f, h * 0.1f), new SKColor(240, 240, 244, 120));
        }
    }
}
