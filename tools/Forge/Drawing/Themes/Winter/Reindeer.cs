/*
 * Draws a reindeer whose pose comes from pen.Rng and whose colours and optional parts come from
 * pen.Look. The pose sets the swing of the legs and one head point, and the local function At
 * places the ear, eye, nose and antlers from that point. The neck and collar do not use At and
 * have their own numbers for the grazing pose, so a change to the head's place must be carried
 * over to them.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Winter;

/// <summary>A reindeer standing, walking or grazing in the snow: a shaggy coat with a pale ruff, branching antlers and a collar of bells.</summary>
internal sealed class Reindeer : ThingKind
{
    public override string Name => "reindeer";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(130, 90, 60), new(90, 70, 56), new(176, 150, 120)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(190, 40, 44), new(40, 100, 60), new(50, 80, 150)];

    public override SKRect MainArea => new(0.1f, 0.35f, 0.8f, 0.75f);

    /// <summary>
    /// Paint looks these up by position: 0 antlers, 1 collar, 2 red nose.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("antlers", VariationKind.Part, new(0.6f, 0, 1, 0.24f), 0.85),
        new("collar", VariationKind.Detail, new(0.64f, 0.34f, 0.86f, 0.46f), 0.5),
        new("red nose", VariationKind.Detail, new(0.88f, 0.3f, 1, 0.4f), 0.15),
    ];

    /// <summary>The tines of the antlers, from the head's centre, as shares of the box.</summary>
    private static readonly (SKPoint From, SKPoint To)[] Antlers =
    [
        (new(-0.06f, -0.07f), new(-0.14f, -0.27f)),
        (new(-0.1f, -0.17f), new(-0.2f, -0.22f)),
        (new(-0.12f, -0.23f), new(-0.08f, -0.29f)),
        (new(0, -0.07f), new(0.06f, -0.27f)),
        (new(0.03f, -0.18f), new(0.12f, -0.23f)),
        (new(0.05f, -0.24f), new(0.01f, -0.29f)),
    ];

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var grazing = pen.Rng.Chance(0.4);
        // The swing is drawn only for a walking animal and is 0 otherwise, so the number of draws
        // taken from pen.Rng differs between the two cases.
        var walk = pen.Rng.Chance(0.5) ? pen.Rng.Range(0.03f, 0.06f) : 0;
        var coat = pen.Look.Main;
        var leg = Ink.Darken(coat, 0.2f);
        // Outer legs swing forward and inner ones back. With a walk of 0.05 the feet land at 0.23,
        // 0.23, 0.57 and 0.77; with 0 they stand straight below the hips.
        var legs = new[] { (0.18f, walk), (0.28f, -walk), (0.62f, -walk), (0.72f, walk) };
        foreach (var (x, swing) in legs)
        {
            var foot = x + swing;
            // Only the lower end moves with the swing. The upper end stays at 0.62, where the
            // body, drawn later and reaching down to 0.72, hides it.
            pen.Poly([new(w * x, h * 0.62f), new(w * (x + 0.06f), h * 0.62f), new(w * (foot + 0.06f), h * 0.96f), new(w * foot, h * 0.96f)], leg, Grain.Fur);
            pen.Box(new SKRect(w * (foot - 0.01f), h * 0.94f, w * (foot + 0.07f), h), new SKColor(50, 40, 36), w * 0.01f);
        }

        var head = grazing ? new SKPoint(0.84f, 0.74f) : new SKPoint(0.86f, 0.3f);
        pen.Ellipse(new SKRect(w * 0.1f, h * 0.38f, w * 0.82f, h * 0.72f), coat, Grain.Fur);
        var ruff = new SKRect(w * 0.62f, h * 0.42f, w * 0.82f, h * 0.64f);
        // The layering depends on the pose: a lowered neck lies over the pale ruff, while a raised
        // neck goes first and has the ruff on top.
        if (grazing)
        {
            pen.Ellipse(ruff, new SKColor(236, 226, 206), Grain.Fur);
            pen.Poly([new(w * 0.62f, h * 0.44f), new(w * 0.78f, h * 0.46f), new(w * 0.9f, h * 0.72f), new(w * 0.76f, h * 0.76f)], coat, Grain.Fur);
        }
        else
        {
            pen.Poly([new(w * 0.64f, h * 0.48f), new(w * 0.74f, h * 0.26f), new(w * 0.86f, h * 0.28f), new(w * 0.82f, h * 0.56f)], coat, Grain.Fur);
            pen.Ellipse(ruff, new SKColor(236, 226, 206), Grain.Fur);
        }

        // Turns an offset from the head, in shares of the box, into a point on the canvas. With
        // the head up at (0.86, 0.3) in a box of 200 by 200, At(-0.1, -0.06) gives (152, 48).
        SKPoint At(float dx, float dy) => new(w * (head.X + dx), h * (head.Y + dy));
        var face = At(0, 0);
        pen.Ellipse(new SKRect(face.X - (w * 0.12f), face.Y - (h * 0.08f), face.X + (w * 0.12f), face.Y + (h * 0.08f)), coat, Grain.Fur);
        pen.Poly([At(-0.1f, -0.06f), At(-0.16f, -0.12f), At(-0.06f, -0.08f)], coat);
        var eye = At(0, -0.03f);
        pen.Disc(eye.X, eye.Y, Math.Max(1, w * 0.012f), new SKColor(20, 20, 24));
        var nose = At(0.1f, 0.03f);
        // The nose is drawn in any case; variation 2 changes only its colour.
        pen.Disc(nose.X, nose.Y, w * 0.022f, pen.Look.Has(2) ? new SKColor(230, 40, 40) : new SKColor(40, 32, 30));
        pen.Poly([new(w * 0.12f, h * 0.44f), new(w * 0.05f, h * 0.42f), new(w * 0.1f, h * 0.5f)], new SKColor(236, 226, 206));
        if (pen.Look.Has(0))
        {
            var horn = new SKColor(222, 204, 170);
            var t = Math.Max(1.4f, w * 0.014f);
            // The first and fourth entries are the main beams and the others branch off at points
            // on or close to them. With the head up, the first beam runs from (0.8, 0.23) to
            // (0.72, 0.03).
            foreach (var (from, to) in Antlers)
            {
                var (a, b) = (At(from.X, from.Y), At(to.X, to.Y));
                pen.Line(a.X, a.Y, b.X, b.Y, horn, t);
            }
        }

        if (pen.Look.Has(1))
        {
            // The band and both bells take the same shift, so the collar keeps its shape when
            // grazing: its first corner moves from (0.66, 0.36) to (0.72, 0.56).
            var (dx, dy) = grazing ? (0.06f, 0.2f) : (0, 0);
            pen.Poly([new(w * (0.66f + dx), h * (0.36f + dy)), new(w * (0.84f + dx), h * (0.38f + dy)), new(w * (0.83f + dx), h * (0.43f + dy)), new(w * (0.66f + dx), h * (0.41f + dy))], pen.Look.Accent, Grain.Fabric);
            pen.Disc(w * (0.72f + dx), h * (0.44f + dy), w * 0.016f, new SKColor(230, 190, 60));
            pen.Disc(w * (0.78f + dx), h * (0.445f + dy), w * 0.016f, new SKColor(230, 190, 60));
        }
    }
}
