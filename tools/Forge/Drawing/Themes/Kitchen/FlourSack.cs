/*
 * Paints a tied sack in fractions of its box, from the body up to the print. The neck is laid over
 * the body and the string over the seam between them. The printed band, the weight and the
 * optional wheat ear come last, since they lie on the cloth.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Kitchen;

/// <summary>A tied sack of flour standing on the floor, its weight printed in big figures on a band, a wheat ear above.</summary>
internal sealed class FlourSack : ThingKind
{
    public override string Name => "sack of flour";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(214, 192, 148), new(242, 238, 226), new(168, 130, 88)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(176, 50, 46), new(50, 80, 150), new(60, 120, 70)];

    public override Numbered? Numbers { get; } = new("weight", 10, 50, new(0.2f, 0.5f, 0.8f, 0.82f));

    public override IReadOnlyList<Variation> Variations { get; } = [new("wheat ear", VariationKind.Detail, new(0.34f, 0.24f, 0.66f, 0.5f), 0.6)];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        using (var sack = new SKPath())
        {
            sack.MoveTo(w * 0.3f, h * 0.14f);
            sack.LineTo(w * 0.7f, h * 0.14f);
            sack.CubicTo(w * 0.95f, h * 0.3f, w * 1.0f, h * 0.8f, w * 0.94f, h);
            sack.LineTo(w * 0.06f, h);
            sack.CubicTo(0, h * 0.8f, w * 0.05f, h * 0.3f, w * 0.3f, h * 0.14f);
            pen.Body(sack, look.Main, Grain.Fabric);
        }

        // The gathered neck reaches down to 0.16h, just past the body's top edge at 0.14h, and the
        // string at 0.15h hides the overlap.
        pen.Poly([new(w * 0.3f, h * 0.16f), new(w * 0.22f, 0), new(w * 0.4f, h * 0.05f), new(w * 0.5f, 0), new(w * 0.6f, h * 0.05f), new(w * 0.78f, 0), new(w * 0.7f, h * 0.16f)], look.Main, Grain.Fabric);
        pen.Line(w * 0.28f, h * 0.15f, w * 0.72f, h * 0.15f, new SKColor(150, 110, 70), Math.Max(1.5f, h * 0.025f));
        pen.Flat(new SKRect(w * 0.1f, h * 0.52f, w * 0.9f, h * 0.8f), Ink.Lighten(look.Main, 0.3f));
        // The invariant culture keeps the figures the same on any machine, so a picture does not
        // depend on regional settings. The text is centred on the band, which runs from 0.52h to
        // 0.8h.
        pen.Digits(look.Number.ToString(System.Globalization.CultureInfo.InvariantCulture), w * 0.5f, h * 0.66f, h * 0.2f, look.Accent);
        if (look.Has(0))
        {
            pen.Line(w * 0.5f, h * 0.48f, w * 0.5f, h * 0.28f, look.Accent, Math.Max(1, w * 0.02f));
            for (var i = 0; i < 4; i++)
            {
                // Four pairs of grains start at 0.3h, 0.345h, 0.39h and 0.435h. At 0.04h high they
                // leave a thin gap between pairs, and the last ends at 0.475h, clear of the band.
                var y = h * (0.3f + (i * 0.045f));
                pen.FlatOval(new SKRect(w * 0.42f, y, w * 0.49f, y + (h * 0.04f)), look.Accent);
                pen.FlatOval(new SKRect(w * 0.51f, y, w * 0.58f, y + (h * 0.04f)), look.Accent);
            }
        }
    }
}
