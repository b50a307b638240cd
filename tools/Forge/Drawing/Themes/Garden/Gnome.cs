/*
 * Builds the gnome from overlapping shapes, painted from the boots up to the hat, with the
 * optional props last. Positions are fractions of the pen's size, and the order of the calls does
 * the work of hiding joins. The look supplies the hat colour, the coat colour and the two switches
 * that Paint asks for by their index in Variations.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Garden;

/// <summary>A painted garden gnome in a pointed hat with a white beard; some hold a fishing rod, some a lantern.</summary>
internal sealed class Gnome : ThingKind
{
    public override string Name => "gnome";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(214, 40, 40), new(50, 90, 180), new(40, 140, 70), new(240, 190, 40)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(60, 110, 190), new(60, 140, 70), new(200, 60, 50), new(140, 96, 60)];

    /// <summary>
    /// Frames the hat, which Paint draws from 0.24 to 0.7 across and down to 0.32, with a small
    /// margin.
    /// </summary>
    public override SKRect MainArea => new(0.2f, 0, 0.72f, 0.34f);

    public override SKRect? SecondArea => new(0.18f, 0.5f, 0.74f, 0.86f);

    /// <summary>
    /// The order matters: Paint asks for the rod as 0 and the lantern as 1, so swapping the entries
    /// would swap the props. Each rectangle has to go on enclosing what Paint draws for its entry.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("fishing rod", VariationKind.Part, new(0.56f, 0, 1, 0.7f), 0.4),
        new("lantern", VariationKind.Part, new(0, 0.42f, 0.32f, 0.82f), 0.3),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var skin = new SKColor(240, 196, 160);
        pen.Ellipse(new SKRect(w * 0.2f, h * 0.9f, w * 0.44f, h), new SKColor(50, 40, 36));
        pen.Ellipse(new SKRect(w * 0.48f, h * 0.9f, w * 0.72f, h), new SKColor(50, 40, 36));
        // The coat reaches down to 0.92, past the tops of the boots at 0.9, so no gap shows
        // between them.
        pen.Poly([new(w * 0.26f, h * 0.5f), new(w * 0.66f, h * 0.5f), new(w * 0.74f, h * 0.92f), new(w * 0.18f, h * 0.92f)], look.Second, Grain.Fabric);
        pen.Box(new SKRect(w * 0.2f, h * 0.74f, w * 0.72f, h * 0.79f), new SKColor(60, 44, 30));
        pen.Disc(w * 0.46f, h * 0.36f, w * 0.15f, skin);
        pen.Poly([new(w * 0.28f, h * 0.4f), new(w * 0.64f, h * 0.4f), new(w * 0.58f, h * 0.66f), new(w * 0.46f, h * 0.72f), new(w * 0.34f, h * 0.66f)], new SKColor(246, 244, 238), Grain.Fur);
        pen.Disc(w * 0.46f, h * 0.4f, w * 0.055f, new SKColor(230, 140, 120));
        // The hat comes after the face because its brim at 0.32 cuts across the head, hiding the
        // bare crown.
        pen.Poly([new(w * 0.24f, h * 0.32f), new(w * 0.4f, h * 0.02f), new(w * 0.46f, 0), new(w * 0.7f, h * 0.32f)], look.Main, Grain.Fabric);
        if (look.Has(0))
        {
            pen.Line(w * 0.66f, h * 0.62f, w * 0.96f, h * 0.02f, new SKColor(140, 100, 60), Math.Max(1.2f, w * 0.03f));
            // The line hangs straight down from the rod's tip at 0.96, 0.02, so both ends must
            // move together. The minimum width keeps it visible on a tiny gnome.
            pen.Line(w * 0.96f, h * 0.02f, w * 0.96f, h * 0.56f, new SKColor(230, 230, 230), Math.Max(0.7f, w * 0.01f));
            pen.Disc(w * 0.96f, h * 0.58f, w * 0.03f, new SKColor(220, 40, 40));
        }

        if (look.Has(1))
        {
            pen.Line(w * 0.28f, h * 0.56f, w * 0.16f, h * 0.5f, new SKColor(50, 50, 50), Math.Max(1, w * 0.02f));
            pen.Box(new SKRect(w * 0.04f, h * 0.52f, w * 0.28f, h * 0.78f), new SKColor(40, 40, 44), 1);
            pen.Box(new SKRect(w * 0.08f, h * 0.56f, w * 0.24f, h * 0.74f), new SKColor(250, 210, 110), 0, Grain.Sheen);
        }
    }
}
