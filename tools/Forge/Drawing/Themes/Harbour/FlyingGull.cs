/*
 * Describes a gull in flight, seen facing right, with varying colours and two wing poses, and
 * paints it with a Pen. The one variation only picks the heights of wing tip and elbow, and the
 * wings and their black ends are built from those two values. Wings go first so that the body
 * covers their roots; head, beak, tail and eye follow.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Harbour;

/// <summary>A herring gull gliding over the harbour, wings spread, its wing tips black; it may beat its wings up.</summary>
internal sealed class FlyingGull : ThingKind
{
    public override string Name => "flying gull";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(248, 248, 244), new(196, 200, 206), new(226, 214, 190)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(170, 178, 190), new(70, 74, 84), new(205, 205, 200)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(236, 190, 50), new(220, 120, 60)];

    public override SKRect MainArea => new(0.3f, 0.35f, 0.75f, 0.75f);

    public override SKRect? SecondArea => new(0, 0, 1, 0.6f);

    public override IReadOnlyList<Variation> Variations { get; } = [new("raised wings", VariationKind.Part, new(0, 0, 1, 0.6f), 0.5)];

    public override bool CastsShadow => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var up = pen.Look.Has(0);
        // Heights grow downwards. Raised wings have tips at 0.02h, above the elbows at 0.25h;
        // otherwise the tips droop to 0.62h, below elbows at 0.35h.
        var tipY = up ? h * 0.02f : h * 0.62f;
        var elbowY = up ? h * 0.25f : h * 0.35f;
        // The points run from shoulder to elbow to tip, then back along the trailing edge, 0.16h
        // below the elbow. The right wing mirrors them, each x being 1 minus its partner, so a
        // change to one wing needs the same in the other.
        pen.Poly([new(w * 0.42f, h * 0.5f), new(w * 0.22f, elbowY), new(0, tipY), new(w * 0.2f, elbowY + (h * 0.16f)), new(w * 0.4f, h * 0.62f)], pen.Look.Second);
        pen.Poly([new(w * 0.58f, h * 0.5f), new(w * 0.78f, elbowY), new(w, tipY), new(w * 0.8f, elbowY + (h * 0.16f)), new(w * 0.6f, h * 0.62f)], pen.Look.Second);
        // The black ends hang from tipY, so they follow the wings in both poses.
        pen.Flat(Ink.PolygonPath([new(0, tipY), new(w * 0.08f, tipY + (h * 0.02f)), new(w * 0.1f, tipY + (h * 0.1f))]), new SKColor(30, 30, 36));
        pen.Flat(Ink.PolygonPath([new(w, tipY), new(w * 0.92f, tipY + (h * 0.02f)), new(w * 0.9f, tipY + (h * 0.1f))]), new SKColor(30, 30, 36));
        pen.Ellipse(new SKRect(w * 0.3f, h * 0.42f, w * 0.72f, h * 0.72f), pen.Look.Main);
        pen.Disc(w * 0.71f, h * 0.5f, h * 0.12f, pen.Look.Main);
        pen.Poly([new(w * 0.8f, h * 0.48f), new(w * 0.92f, h * 0.53f), new(w * 0.8f, h * 0.56f)], pen.Look.Accent);
        pen.Poly([new(w * 0.3f, h * 0.52f), new(w * 0.2f, h * 0.6f), new(w * 0.3f, h * 0.66f)], pen.Look.Main);
        pen.FlatOval(new SKRect(w * 0.72f, h * 0.46f, w * 0.75f, h * 0.5f), new SKColor(25, 25, 30));
    }
}
