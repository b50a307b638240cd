/*
 * Paints a bench from back to front: iron ends in the main colour, back slats and seat in the
 * second, then the plaque and the cat if the look has them. The look's count sets the number of
 * slats, which share a fixed height so that the bench keeps its size.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Harbour;

/// <summary>A seafront bench of wooden slats on iron ends, facing the water; a cat may be asleep on it.</summary>
internal sealed class Bench : ThingKind
{
    public override string Name => "bench";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(36, 38, 44), new(34, 80, 58), new(40, 60, 110)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(180, 130, 80), new(130, 90, 56), new(200, 176, 140), new(40, 100, 150)];

    public override SKRect MainArea => new(0.02f, 0.3f, 0.98f, 1);

    public override SKRect? SecondArea => new(0.05f, 0.1f, 0.95f, 0.62f);

    /// <summary>
    /// The area covers the back for the whole range of counts: two slats end at 0.39h and four at
    /// 0.415h.
    /// </summary>
    public override Counted? Counts { get; } = new("back slats", 2, 4, new(0.05f, 0.08f, 0.95f, 0.45f));

    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("sleeping cat", VariationKind.Detail, new(0.55f, 0.28f, 0.88f, 0.56f), 0.3),
        new("plaque", VariationKind.Detail, new(0.4f, 0.2f, 0.6f, 0.32f), 0.4),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        pen.Poly([new(w * 0.04f, h), new(w * 0.08f, h * 0.55f), new(w * 0.04f, h * 0.08f), new(w * 0.1f, h * 0.08f), new(w * 0.13f, h * 0.55f), new(w * 0.12f, h)], look.Main);
        // The left end mirrored, x becoming 1 - x; a change to one needs the same change to the
        // other.
        pen.Poly([new(w * 0.96f, h), new(w * 0.92f, h * 0.55f), new(w * 0.96f, h * 0.08f), new(w * 0.9f, h * 0.08f), new(w * 0.87f, h * 0.55f), new(w * 0.88f, h)], look.Main);
        var slats = look.Count;
        for (var i = 0; i < slats; i++)
        {
            // Slat and gap both shrink as the count grows. Two slats start at 0.1h and 0.27h and
            // are 0.12h high; four start 0.085h apart and are 0.06h high.
            var y = h * (0.1f + (i * 0.34f / slats));
            // Vary gets the pen's own generator, so the shade of a slat comes from the picture's
            // random stream rather than a fixed list.
            pen.Box(new SKRect(w * 0.06f, y, w * 0.94f, y + (h * 0.24f / slats)), Ink.Vary(look.Second, pen.Rng, 0.06f), 1, Grain.Wood);
        }

        pen.Box(new SKRect(w * 0.03f, h * 0.56f, w * 0.97f, h * 0.64f), look.Second, 1, Grain.Wood);
        pen.Box(new SKRect(w * 0.05f, h * 0.64f, w * 0.95f, h * 0.7f), Ink.Darken(look.Second, 0.15f), 1, Grain.Wood);
        if (look.Has(1))
        {
            // Must follow the slats, since it lies across them.
            pen.Box(new SKRect(w * 0.42f, h * 0.22f, w * 0.58f, h * 0.3f), new SKColor(200, 170, 80), 1, Grain.Sheen);
        }

        if (look.Has(0))
        {
            // The body's lower edge at 0.57h dips just below the seat's top at 0.56h, so the cat
            // rests on the bench instead of floating above it.
            pen.Ellipse(new SKRect(w * 0.58f, h * 0.36f, w * 0.84f, h * 0.57f), new SKColor(210, 130, 60), Grain.Fur);
            pen.Disc(w * 0.8f, h * 0.44f, h * 0.09f, new SKColor(210, 130, 60));
            pen.Poly([new(w * 0.76f, h * 0.37f), new(w * 0.78f, h * 0.3f), new(w * 0.8f, h * 0.36f)], new SKColor(200, 120, 56));
            pen.Poly([new(w * 0.82f, h * 0.36f), new(w * 0.85f, h * 0.3f), new(w * 0.86f, h * 0.38f)], new SKColor(200, 120, 56));
        }
    }
}
