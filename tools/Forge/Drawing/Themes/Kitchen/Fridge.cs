/*
 * Paints a fridge in fractions of its box: feet, body, the seam between the doors, handles, and
 * then whatever is stuck to the front. The papers are independent of one another, and each is
 * tested by its place in the variation list. Each paper is followed by its own magnet, so that the
 * magnet lies on top.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Kitchen;

/// <summary>
/// A rounded retro fridge with a freezer door above the main one and chrome handles; a shopping list, a photo and a
/// child's drawing may be stuck to its door with magnets.
/// </summary>
internal sealed class Fridge : ThingKind
{
    public override string Name => "fridge";

    public override IReadOnlyList<SKColor> Mains { get; } = [new(236, 232, 218), new(164, 214, 196), new(196, 58, 56), new(150, 190, 222), new(240, 214, 120)];

    public override IReadOnlyList<SKColor> Accents { get; } = [new(220, 60, 60), new(60, 120, 200), new(250, 200, 50), new(70, 170, 90)];

    /// <summary>
    /// The positions are what Paint tests: 0 for the list, 1 for the photo, 2 for the drawing and 3
    /// for the freezer handle. Insert new entries at the end, or change the tests with them.
    /// </summary>
    public override IReadOnlyList<Variation> Variations { get; } =
    [
        new("shopping list", VariationKind.Detail, new(0.56f, 0.42f, 0.86f, 0.6f), 0.6),
        new("photo", VariationKind.Detail, new(0.14f, 0.44f, 0.44f, 0.58f), 0.5),
        new("drawing", VariationKind.Detail, new(0.2f, 0.66f, 0.56f, 0.84f), 0.5),
        new("freezer handle", VariationKind.Part, new(0.72f, 0.14f, 0.9f, 0.3f), 0.85),
    ];

    public override bool Removable => false;

    public override bool Movable => false;

    public override void Paint(Pen pen)
    {
        var (w, h) = (pen.W, pen.H);
        var look = pen.Look;
        pen.Box(new SKRect(w * 0.08f, h * 0.96f, w * 0.2f, h), new SKColor(60, 60, 64));
        pen.Box(new SKRect(w * 0.8f, h * 0.96f, w * 0.92f, h), new SKColor(60, 60, 64));
        // Ends at 0.97h while the feet start at 0.96h, so the body covers their upper ends and no
        // gap appears.
        pen.Box(new SKRect(0, 0, w, h * 0.97f), look.Main, w * 0.12f, Grain.Sheen);
        pen.Line(w * 0.03f, h * 0.34f, w * 0.97f, h * 0.34f, Ink.Darken(look.Main, 0.35f), Math.Max(1.2f, h * 0.006f));
        pen.Box(new SKRect(w * 0.06f, h * 0.9f, w * 0.94f, h * 0.93f), new SKColor(200, 202, 208), h * 0.01f, Grain.Sheen);
        var chrome = new SKColor(206, 208, 214);
        if (look.Has(3))
        {
            pen.Box(new SKRect(w * 0.8f, h * 0.16f, w * 0.86f, h * 0.28f), chrome, w * 0.03f, Grain.Sheen);
        }

        // Drawn without a test, unlike the freezer handle above, so the main door has its handle
        // in any variation.
        pen.Box(new SKRect(w * 0.8f, h * 0.4f, w * 0.86f, h * 0.56f), chrome, w * 0.03f, Grain.Sheen);
        if (look.Has(0))
        {
            pen.Box(new SKRect(w * 0.58f, h * 0.44f, w * 0.76f, h * 0.59f), new SKColor(250, 246, 226), 0);
            for (var y = 0.47f; y < 0.58f; y += 0.022f)
            {
                // Each written line ends at a random point between 0.7w and 0.75w, which stays
                // inside the paper's edge at 0.76w. The draws are taken only when the list is
                // shown.
                pen.Line(w * 0.61f, h * y, w * (0.7f + (pen.Rng.Range(0, 0.05f))), h * y, new SKColor(80, 90, 140), Math.Max(0.8f, h * 0.003f));
            }

            // Sits at the middle of the paper's top edge, since (0.58 + 0.76) / 2 = 0.67. The
            // minimum radius of 2 keeps it visible on a small fridge.
            pen.Disc(w * 0.67f, h * 0.44f, Math.Max(2, w * 0.03f), look.Accent);
        }

        if (look.Has(1))
        {
            pen.Box(new SKRect(w * 0.16f, h * 0.45f, w * 0.42f, h * 0.57f), new SKColor(246, 246, 240), 0);
            pen.Box(new SKRect(w * 0.19f, h * 0.46f, w * 0.39f, h * 0.535f), new SKColor(120, 170, 210));
            // Covers the lower part of the blue picture, so that it reads as grass under sky.
            pen.Flat(new SKRect(w * 0.19f, h * 0.505f, w * 0.39f, h * 0.535f), new SKColor(90, 150, 80));
            // Mixed with a little white so that this magnet differs from the other two, which use
            // the plain accent.
            pen.Disc(w * 0.29f, h * 0.45f, Math.Max(2, w * 0.03f), Ink.Mix(look.Accent, SKColors.White, 0.2f));
        }

        if (look.Has(2))
        {
            pen.Box(new SKRect(w * 0.22f, h * 0.67f, w * 0.54f, h * 0.83f), new SKColor(250, 250, 246), 0);
            pen.Disc(w * 0.3f, h * 0.71f, w * 0.04f, new SKColor(250, 200, 40));
            pen.Line(w * 0.26f, h * 0.8f, w * 0.5f, h * 0.8f, new SKColor(60, 160, 70), Math.Max(1, h * 0.006f));
            // A house with its roof peak at 0.7h; its base rests on the green line at 0.8h drawn
            // just before.
            pen.Poly([new(w * 0.38f, h * 0.8f), new(w * 0.38f, h * 0.74f), new(w * 0.44f, h * 0.7f), new(w * 0.5f, h * 0.74f), new(w * 0.5f, h * 0.8f)], new SKColor(220, 80, 70));
            pen.Disc(w * 0.38f, h * 0.67f, Math.Max(2, w * 0.03f), look.Accent);
        }
    }
}
