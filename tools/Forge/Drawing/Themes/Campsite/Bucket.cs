/*
 * Paints a tapering pail with its dark mouth, ribs and optional fish tail and handle, taking
 * colours, rib count and parts from pen.Look. The order gives the depth: the tail goes first, so
 * the pail and its mouth cover its lower end, and the handle goes last, in front of everything.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Campsite;

/// <summary>A pail with a wire handle for water or the day's catch, ribbed round the middle; a fish's tail may stick out of it.</summary>
internal sealed class Bucket : ThingKind
{
    public override string Name => "bucket";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(170, 174, 180), new(200, 60, 50), new(50, 100, 160), new(236, 200, 60)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(140, 160, 150), new(200, 150, 110)];

    public override SKRect MainArea => new(0.1f, 0.3f, 0.9f, 1);

    public override Counted? Counts { get; } = new("ribs", 1, 3, new(0.12f, 0.4f, 0.88f, 0.9f));

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("fish tail", VariationKind.Detail, new(0.4f, 0, 0.8f, 0.32f), 0.35),
        new("handle", VariationKind.Part, new(0.1f, 0.02f, 0.9f, 0.3f), 0.8),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        if (look.Has(0))
        {
            pen.Poly([new(w * 0.52f, h * 0.34f), new(w * 0.6f, h * 0.16f), new(w * 0.5f, h * 0.02f), new(w * 0.76f, h * 0.06f), new(w * 0.66f, h * 0.16f), new(w * 0.62f, h * 0.34f)], look.Accent, Grain.Sheen);
        }

        pen.Poly([new(w * 0.08f, h * 0.3f), new(w * 0.92f, h * 0.3f), new(w * 0.8f, h), new(w * 0.2f, h)], look.Main, Grain.Sheen);
        pen.FlatOval(new SKRect(w * 0.1f, h * 0.26f, w * 0.9f, h * 0.36f), Ink.Darken(look.Main, 0.45f));
        var ribs = look.Count;
        for (var i = 0; i < ribs; i++)
        {
            var y = h * (0.45f + (0.45f * (i + 0.5f) / ribs));
            // Follows the slanting wall: the inset grows from 0.1w at 0.3h to 0.2w at the base. A
            // single rib at 0.675h is inset by about 0.154w, just inside the wall at 0.144w.
            var inset = w * (0.1f + (0.1f * (y / h - 0.3f) / 0.7f));
            pen.Line(inset, y, w - inset, y, Ink.Darken(look.Main, 0.25f), Math.Max(1, h * 0.03f));
        }

        if (look.Has(1))
        {
            using var handle = new SKPath();
            handle.MoveTo(w * 0.1f, h * 0.32f);
            // The control point lies above the box, but the curve only goes halfway to it and
            // peaks at 0.11h.
            handle.QuadTo(w * 0.5f, h * -0.1f, w * 0.9f, h * 0.32f);
            pen.Stroke(handle, new SKColor(90, 90, 96), Math.Max(1, w * 0.025f));
        }
    }
}
