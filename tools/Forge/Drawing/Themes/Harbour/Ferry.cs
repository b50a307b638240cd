/*
 * Describes a ferry that can vary in colour, window count and details, and paints it with a Pen.
 * The properties declare the choices and where each shows, as fractions of the ferry's box; Paint
 * reads the chosen values from pen.Look and draws at matching fractions of the pen's width and
 * height. The two must move together. Paint works from back to front, so the decks cover the foot
 * of the funnel and the hull covers the foot of the decks.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Harbour;

/// <summary>An island ferry out in the roads: a long dark hull, white decks with rows of windows, a funnel in the line's colours.</summary>
internal sealed class Ferry : ThingKind
{
    public override string Name => "ferry";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(28, 40, 74), new(150, 32, 36), new(30, 30, 36), new(30, 92, 80)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(232, 200, 50), new(200, 50, 40), new(40, 90, 170), new(240, 240, 236)];

    public override SKRect MainArea => new(0, 0.58f, 1, 0.84f);

    public override SKRect? SecondArea => new(0.5f, 0.05f, 0.64f, 0.3f);

    public override Counted? Counts { get; } = new("windows", 5, 8, new(0.15f, 0.36f, 0.85f, 0.5f));

    /// <summary>
    /// Paint asks for these by position: Has(0) is the smoke, Has(1) the lifeboat, Has(2) the mast
    /// light. Reordering the list would switch the wrong parts on and off.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("smoke", VariationKind.Detail, new(0.56f, 0, 0.95f, 0.12f), 0.5),
        new("lifeboat", VariationKind.Part, new(0.2f, 0.2f, 0.38f, 0.32f), 0.6),
        new("mast light", VariationKind.Light, new(0.28f, 0, 0.4f, 0.18f), 0.4),
    ];

    public override bool CastsShadow => false;

    public override float Spill => 0.03f;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        // The waterline sits at 0.84 of the height, the lower edge of MainArea; the rest below is
        // left to the reflection.
        var water = h * 0.84f;
        WaterReflection.Paint(pen, look.Main, w * 0.06f, w * 0.94f, water, h);
        if (look.Has(0))
        {
            pen.FlatOval(new SKRect(w * 0.6f, h * 0.02f, w * 0.74f, h * 0.12f), new SKColor(200, 200, 206, 160));
            pen.FlatOval(new SKRect(w * 0.72f, 0, w * 0.92f, h * 0.09f), new SKColor(210, 210, 214, 120));
        }

        pen.Line(w * 0.34f, h * 0.04f, w * 0.34f, h * 0.3f, new SKColor(190, 190, 196), Math.Max(1, w * 0.005f));
        if (look.Has(2))
        {
            pen.Glow(w * 0.34f, h * 0.06f, h * 0.08f, new SKColor(255, 240, 180));
        }

        pen.Box(new SKRect(w * 0.52f, h * 0.08f, w * 0.62f, h * 0.3f), look.Second);
        pen.Box(new SKRect(w * 0.52f, h * 0.08f, w * 0.62f, h * 0.12f), new SKColor(30, 30, 34));
        pen.Box(new SKRect(w * 0.18f, h * 0.28f, w * 0.78f, h * 0.4f), new SKColor(242, 242, 238));
        pen.Box(new SKRect(w * 0.1f, h * 0.38f, w * 0.88f, h * 0.58f), new SKColor(236, 236, 232));
        if (look.Has(1))
        {
            pen.Ellipse(new SKRect(w * 0.2f, h * 0.22f, w * 0.36f, h * 0.3f), new SKColor(236, 120, 40));
        }

        var windows = look.Count;
        // The row always fills 0.15 to 0.85 of the width, whatever the count. Five windows get
        // steps of 0.14w and panes of 0.084w; eight get 0.0875w and 0.0525w.
        var step = w * 0.7f / windows;
        for (var i = 0; i < windows; i++)
        {
            var x = w * 0.15f + (i * step);
            pen.Flat(new SKRect(x + (step * 0.2f), h * 0.43f, x + (step * 0.8f), h * 0.5f), new SKColor(50, 70, 96), 1);
        }

        // The hull's top edge, at 0.56h to 0.54h, lies above the deck's foot at 0.58h, so no gap
        // shows between them.
        pen.Poly([new(0, h * 0.56f), new(w, h * 0.54f), new(w * 0.92f, water), new(w * 0.06f, water)], look.Main, Grain.Sheen);
        Waterline.Paint(pen, w * 0.04f, w * 0.95f, water - (h * 0.06f), h * 0.08f);
        pen.Line(w * 0.04f, h * 0.74f, w * 0.95f, h * 0.74f, new SKColor(240, 240, 236), Math.Max(1, h * 0.02f));
    }
}
