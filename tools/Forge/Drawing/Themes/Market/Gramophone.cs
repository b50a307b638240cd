/*
 * Describes a gramophone and paints it from a chosen look, whose main colour goes to the horn and
 * second colour to the case. Record and crank can be left out; the index given to look.Has is the
 * entry's place in Variations, so reordering that list would swap the parts. Paint works from back
 * to front, and later shapes hide the joints of earlier ones.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Market;

/// <summary>A wind-up gramophone: a wooden case, a flared horn, a record on the turntable and a crank at the side.</summary>
internal sealed class Gramophone : ThingKind
{
    public override string Name => "gramophone";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(200, 160, 70), new(60, 110, 80), new(170, 50, 50), new(30, 30, 34)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(140, 90, 50), new(90, 56, 34), new(180, 130, 80)];

    public override SKRect MainArea => new(0.3f, 0, 1, 0.55f);

    public override SKRect? SecondArea => new(0, 0.62f, 0.9f, 1);

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("record", VariationKind.Part, new(0, 0.5f, 0.7f, 0.66f), 0.6),
        new("crank", VariationKind.Part, new(0.86f, 0.66f, 1, 0.9f), 0.7),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        // The case stops at 0.88 of the width, which leaves the strip to its right free for the
        // crank.
        pen.Box(new SKRect(0, h * 0.62f, w * 0.88f, h), look.Second, 3, Grain.Wood);
        pen.Box(new SKRect(w * 0.06f, h * 0.7f, w * 0.82f, h * 0.92f), Ink.Darken(look.Second, 0.12f), 2, Grain.Wood);
        if (look.Has(0))
        {
            // Drawn after the case because its lower edge, at 0.64 of the height, overlaps the
            // case top at 0.62.
            pen.Ellipse(new SKRect(w * 0.04f, h * 0.54f, w * 0.66f, h * 0.64f), new SKColor(30, 28, 30), Grain.Sheen);
            pen.FlatOval(new SKRect(w * 0.3f, h * 0.575f, w * 0.4f, h * 0.605f), new SKColor(200, 60, 60));
        }

        if (look.Has(1))
        {
            pen.Line(w * 0.88f, h * 0.78f, w * 0.96f, h * 0.78f, new SKColor(120, 120, 126), pen.Outline * 1.5f);
            pen.Line(w * 0.96f, h * 0.78f, w * 0.96f, h * 0.88f, new SKColor(120, 120, 126), pen.Outline * 1.5f);
            pen.Disc(w * 0.96f, h * 0.88f, w * 0.025f, new SKColor(60, 40, 30));
        }

        // The neck ends at 0.42 of the height, just inside the outline of the horn, which is
        // painted next and covers that end.
        pen.Line(w * 0.5f, h * 0.6f, w * 0.52f, h * 0.42f, new SKColor(150, 150, 156), Math.Max(1.5f, w * 0.03f));
        using var horn = new SKPath();
        horn.MoveTo(w * 0.48f, h * 0.46f);
        horn.QuadTo(w * 0.62f, h * 0.3f, w * 0.72f, h * 0.02f);
        // The control point lies outside the box at 1.04, but the curve itself turns back at about
        // 0.99 of the width.
        horn.QuadTo(w * 1.04f, h * 0.1f, w * 0.98f, h * 0.48f);
        horn.QuadTo(w * 0.76f, h * 0.4f, w * 0.56f, h * 0.5f);
        horn.Close();
        pen.Body(horn, look.Main, Grain.Sheen);
        pen.Ellipse(new SKRect(w * 0.8f, h * 0.08f, w * 0.96f, h * 0.42f), Ink.Darken(look.Main, 0.35f));
    }
}
