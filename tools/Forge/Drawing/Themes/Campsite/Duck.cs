/*
 * Draws a duck swimming to the right, with an optional duckling behind it. Paint strokes the
 * ripple first so that the body covers part of its upper edge, then builds the bird up through
 * neck, head, beak and eye. The duckling keeps to the left of the body and uses fixed colours
 * except for its beak, which shares the adult's accent.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Campsite;

/// <summary>A duck swimming on the water, its wake a pale ripple: a drake's green head or a brown hen, and a duckling paddling behind.</summary>
internal sealed class Duck : ThingKind
{
    public override string Name => "duck";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(150, 112, 78), new(190, 190, 180), new(120, 96, 70)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(40, 110, 70), new(120, 86, 60), new(236, 236, 230)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(236, 170, 50), new(230, 120, 40)];

    public override SKRect MainArea => new(0.3f, 0.4f, 0.9f, 0.9f);

    public override SKRect? SecondArea => new(0.66f, 0, 1, 0.4f);

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("duckling", VariationKind.Part, new(0, 0.55f, 0.3f, 0.95f), 0.4),
    ];

    public override bool CastsShadow => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        using var ripple = new SKPath();
        // Starts at 0.22w, where the duckling's body ends, and its lower half shows beneath the
        // duck's body, which stops at 0.9h.
        ripple.AddOval(new SKRect(w * 0.22f, h * 0.84f, w * 0.98f, h));
        pen.Stroke(ripple, new SKColor(230, 240, 246, 150), Math.Max(1, h * 0.03f));
        using var body = new SKPath();
        body.MoveTo(w * 0.3f, h * 0.55f);
        body.QuadTo(w * 0.45f, h * 0.36f, w * 0.76f, h * 0.48f);
        body.QuadTo(w * 0.94f, h * 0.6f, w * 0.86f, h * 0.9f);
        body.LineTo(w * 0.4f, h * 0.9f);
        body.QuadTo(w * 0.3f, h * 0.8f, w * 0.3f, h * 0.55f);
        body.Close();
        pen.Body(body, look.Main, Grain.Fur);
        // The neck is one thick line in the head's colour. Its foot overlaps the body and the head
        // covers its top, so neck and head read as one shape.
        pen.Line(w * 0.8f, h * 0.5f, w * 0.82f, h * 0.24f, look.Second, Math.Max(1.5f, w * 0.1f));
        pen.Ellipse(new SKRect(w * 0.7f, h * 0.04f, w * 0.94f, h * 0.3f), look.Second);
        // The base at 0.92w lies within the head's ellipse, so no gap shows, and the tip touches
        // the right edge of the box.
        pen.Poly([new(w * 0.92f, h * 0.14f), new(w, h * 0.2f), new(w * 0.92f, h * 0.24f)], look.Accent);
        pen.Disc(w * 0.84f, h * 0.13f, Math.Max(1, w * 0.02f), new SKColor(20, 20, 20));
        if (look.Has(0))
        {
            pen.Ellipse(new SKRect(w * 0.02f, h * 0.68f, w * 0.22f, h * 0.9f), new SKColor(200, 170, 90), Grain.Fur);
            pen.Disc(w * 0.2f, h * 0.64f, w * 0.06f, new SKColor(200, 170, 90));
            // The tip ends at 0.29w, just short of the adult's body at 0.3w and inside the
            // duckling's region.
            pen.Poly([new(w * 0.25f, h * 0.62f), new(w * 0.29f, h * 0.65f), new(w * 0.25f, h * 0.68f)], look.Accent);
        }
    }
}
