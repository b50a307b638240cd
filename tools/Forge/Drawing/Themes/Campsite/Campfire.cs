/*
 * Draws a campfire from layered shapes placed at fractions of the pen's width and height. Paint
 * takes the colours, stone count and options from pen.Look and works from back to front: glow,
 * dark bed, rear stones, crossed logs, fire or embers, front stones, then the stick. Stones draws
 * both rows of the ring. Later shapes cover earlier ones, so the order of calls in Paint is what
 * sets the fire inside the ring.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Campsite;

/// <summary>
/// A campfire in a ring of stones: crossed logs, flames that may be burning (with their glow) or only embers and a wisp
/// of smoke, and a stick with a marshmallow propped over it.
/// </summary>
internal sealed class Campfire : ThingKind
{
    public override string Name => "campfire";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(134, 130, 124), new(166, 150, 124), new(100, 100, 104)];

    public override IReadOnlyList<SKColor> Seconds { get; } = [new(110, 74, 46), new(84, 60, 44)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(250, 150, 40), new(246, 196, 56), new(236, 104, 36)];

    public override SKRect MainArea => new(0, 0.62f, 1, 1);

    public override SKRect? SecondArea => new(0.15f, 0.55f, 0.85f, 0.85f);

    public override Counted? Counts { get; } = new("stones", 5, 8, new(0, 0.62f, 1, 1));

    /// <summary>
    /// Paint refers to these by position: Has(0) is the flames and Has(1) the stick, so reordering
    /// the list means changing those indexes too.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("flames", VariationKind.Light, new(0.2f, 0, 0.8f, 0.75f), 0.75),
        new("marshmallow stick", VariationKind.Detail, new(0.66f, 0.1f, 1, 0.8f), 0.4),
    ];

    public override float Spill => 0.12f;

    /// <summary>A row of stones round the hearth along base line <paramref name="y"/>, dipping towards the viewer in its middle.</summary>
    private static void Stones(Pen pen, int stones, float y, float size)
    {
        var (w, h) = (pen.W, pen.H);
        for (var i = 0; i < stones; i++)
        {
            // Spreads the centres evenly from 0.1w to 0.9w. The Math.Max keeps a single stone from
            // dividing zero by zero, which would give NaN.
            var x = w * (0.1f + (0.8f * i / Math.Max(1, stones - 1)));
            // Runs from 0 at both ends to 1 in the middle: five stones give 0, 0.5, 1, 0.5, 0.
            var dip = 1 - MathF.Abs((2f * i / Math.Max(1, stones - 1)) - 1);
            var cy = y + (h * 0.05f * dip * size);
            // The radius shrinks as stones are added, so a fuller row still fits: at size 1 the
            // width term gives 0.11w for five stones and about 0.069w for eight. The height term
            // caps it in a wide, low box.
            var r = Math.Min(w * 0.55f / stones, h * 0.09f) * size;
            // The bottom edge is clamped to h because the middle of the front row can reach about
            // 1.03h, from a centre at 0.95h and a half-height of 0.0765h.
            pen.Ellipse(new SKRect(x - r, cy - (r * 0.85f), x + r, Math.Min(h, cy + (r * 0.85f))), Ink.Vary(pen.Look.Main, pen.Rng, 0.12f), Grain.Stone);
        }
    }

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        var lit = look.Has(0);
        if (lit)
        {
            Halo.Draw(pen, w * 0.5f, h * 0.6f, w * 0.45f, new SKColor(255, 170, 80));
        }

        pen.FlatOval(new SKRect(w * 0.1f, h * 0.7f, w * 0.9f, h * 0.94f), new SKColor(50, 40, 36));
        // The rear row has one stone fewer and is smaller, and it goes down before the logs so
        // that they lie over it. A count of 5 therefore paints nine stones in all.
        Stones(pen, look.Count - 1, h * 0.74f, 0.8f);
        pen.Poly([new(w * 0.14f, h * 0.62f), new(w * 0.2f, h * 0.56f), new(w * 0.84f, h * 0.82f), new(w * 0.78f, h * 0.88f)], look.Second, Grain.Wood);
        // Mirrors the first log about the middle of the box; the lighter shade keeps the two apart
        // where they cross.
        pen.Poly([new(w * 0.86f, h * 0.62f), new(w * 0.8f, h * 0.56f), new(w * 0.16f, h * 0.82f), new(w * 0.22f, h * 0.88f)], Ink.Lighten(look.Second, 0.1f), Grain.Wood);
        if (lit)
        {
            // The outline rises in three tongues with tips at 0.3h, 0.02h and 0.22h. The pale core
            // is filled afterwards and is narrower, so the accent colour stays visible as a rim.
            using var flame = new SKPath();
            flame.MoveTo(w * 0.28f, h * 0.78f);
            flame.QuadTo(w * 0.22f, h * 0.45f, w * 0.4f, h * 0.3f);
            flame.QuadTo(w * 0.38f, h * 0.48f, w * 0.46f, h * 0.5f);
            flame.QuadTo(w * 0.44f, h * 0.2f, w * 0.54f, h * 0.02f);
            flame.QuadTo(w * 0.58f, h * 0.3f, w * 0.62f, h * 0.42f);
            flame.QuadTo(w * 0.66f, h * 0.32f, w * 0.66f, h * 0.22f);
            flame.QuadTo(w * 0.82f, h * 0.5f, w * 0.72f, h * 0.78f);
            flame.Close();
            pen.Flat(flame, look.Accent);
            using var core = new SKPath();
            core.MoveTo(w * 0.38f, h * 0.78f);
            core.QuadTo(w * 0.36f, h * 0.55f, w * 0.5f, h * 0.34f);
            core.QuadTo(w * 0.66f, h * 0.55f, w * 0.62f, h * 0.78f);
            core.Close();
            pen.Flat(core, new SKColor(255, 236, 150));
        }
        else
        {
            pen.FlatOval(new SKRect(w * 0.36f, h * 0.66f, w * 0.64f, h * 0.78f), new SKColor(200, 70, 30));
            pen.FlatOval(new SKRect(w * 0.44f, h * 0.3f, w * 0.56f, h * 0.4f), new SKColor(180, 180, 186, 140));
            pen.FlatOval(new SKRect(w * 0.46f, h * 0.42f, w * 0.6f, h * 0.54f), new SKColor(170, 170, 176, 170));
        }

        Stones(pen, look.Count, h * 0.9f, 1);
        if (look.Has(1))
        {
            pen.Line(w * 0.98f, h * 0.78f, w * 0.7f, h * 0.22f, new SKColor(150, 110, 70), Math.Max(1.2f, w * 0.015f));
            // Painted after the stick so that it covers the stick's upper end at (0.7w, 0.22h).
            pen.Ellipse(new SKRect(w * 0.66f, h * 0.12f, w * 0.76f, h * 0.24f), new SKColor(248, 240, 226));
        }
    }
}
