/*
 * Paints two human figures, one standing and one skating, from simple shapes in a box of w by h.
 * Limbs come first, then the coat over their upper ends, then the head and what it wears, and the
 * face or bag last. Clothing takes its colours from the Thing, while skin and hair are picked at
 * random from the two palettes, so the same Thing can look different under another seed.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing;

/// <summary>People: a shopper seen from the front, carrying a bag on one side; a skater gliding on one leg.</summary>
internal static partial class ThingPainter
{
    /// <summary>
    /// Both figures pick from this palette. Adding, removing or reordering entries can change the
    /// skin a given seed yields.
    /// </summary>
    private static readonly SKColor[] Skins = [new(250, 220, 190), new(225, 180, 140), new(180, 130, 95), new(120, 85, 60)];
    private static readonly SKColor[] Hairs = [new(60, 40, 30), new(140, 90, 50), new(230, 200, 120), new(40, 40, 45), new(170, 170, 175)];

    /// <summary>Main is the coat (with its pattern in Accent), Second the trousers, Accent the bag.</summary>
    private static void Person(SKCanvas c, Thing t, float w, float h, SeededRandom rng)
    {
        // Skin is drawn before hair, and swapping the two would change both for an existing seed.
        var skin = rng.Pick(Skins);
        var hair = rng.Pick(Hairs);
        Ink.Shadow(c, w / 2, h, w * 0.8f);
        Ink.Rect(c, R(w * 0.3f, h * 0.62f, w * 0.47f, h * 0.98f), t.Second, 6);
        Ink.Rect(c, R(w * 0.53f, h * 0.62f, w * 0.7f, h * 0.98f), t.Second, 6);
        Ink.Rect(c, R(w * 0.12f, h * 0.3f, w * 0.26f, h * 0.6f), t.Main, 10);
        Ink.Rect(c, R(w * 0.74f, h * 0.3f, w * 0.88f, h * 0.6f), t.Main, 10);
        // The coat overlaps the inner edges of the arms and the tops of the legs, hiding the
        // joins.
        Ink.Rect(c, R(w * 0.22f, h * 0.26f, w * 0.78f, h * 0.68f), t.Main, 16, t.Pattern, t.Accent, 22);
        Ink.Circle(c, w * 0.5f, h * 0.15f, w * 0.2f, skin);
        using (var cap = new SKPath())
        {
            // Starting at 180 degrees and sweeping 180 gives the upper half of the oval, and Close
            // adds the straight edge. That edge lies at 0.125h, halfway between 0.03h and 0.22h,
            // so the eyes at 0.16h stay uncovered.
            cap.AddArc(R(w * 0.29f, h * 0.03f, w * 0.71f, h * 0.22f), 180, 180);
            cap.Close();
            Ink.Shape(c, cap, hair);
        }

        Ink.Circle(c, w * 0.43f, h * 0.16f, w * 0.025f, new SKColor(40, 30, 30));
        Ink.Circle(c, w * 0.57f, h * 0.16f, w * 0.025f, new SKColor(40, 30, 30));
        Ink.Line(c, w * 0.86f, h * 0.58f, w * 0.86f, h * 0.66f, Ink.Darken(t.Accent, 0.3f), 4);
        // Painted after the strap, whose end at 0.66h disappears behind the bag's top at 0.64h.
        Ink.Rect(c, R(w * 0.74f, h * 0.64f, w * 0.98f, h * 0.84f), t.Accent, 5);
    }

    /// <summary>Main is the coat (with its pattern in Accent), Second the trousers, Accent the scarf and hat; the skater leans into the glide with one arm out.</summary>
    private static void Skater(SKCanvas c, Thing t, float w, float h, SeededRandom rng)
    {
        var skin = rng.Pick(Skins);
        Ink.Shadow(c, w / 2, h, w * 0.8f);
        var blade = new SKColor(70, 75, 90);
        Ink.Polygon(c, [new(w * 0.36f, h * 0.64f), new(w * 0.5f, h * 0.64f), new(w * 0.48f, h * 0.95f), new(w * 0.34f, h * 0.95f)], t.Second);
        // The raised leg stretches out to the right and ends in a slanted edge; its blade below
        // follows that slope, while the standing leg's blade is level.
        Ink.Polygon(c, [new(w * 0.52f, h * 0.62f), new(w * 0.64f, h * 0.6f), new(w * 0.92f, h * 0.78f), new(w * 0.86f, h * 0.86f)], t.Second);
        Ink.Rect(c, R(w * 0.28f, h * 0.93f, w * 0.5f, h * 0.975f), Ink.Darken(t.Second, 0.4f), 6);
        Ink.Line(c, w * 0.26f, h * 0.99f, w * 0.54f, h * 0.99f, blade, 4);
        Ink.Line(c, w * 0.84f, h * 0.86f, w * 0.98f, h * 0.78f, blade, 4);
        Ink.Polygon(c, [new(w * 0.24f, h * 0.3f), new(w * 0.04f, h * 0.44f), new(w * 0.08f, h * 0.5f), new(w * 0.3f, h * 0.4f)], t.Main);
        Ink.Polygon(c, [new(w * 0.74f, h * 0.3f), new(w * 0.96f, h * 0.24f), new(w * 0.98f, h * 0.3f), new(w * 0.76f, h * 0.42f)], t.Main);
        Ink.Rect(c, R(w * 0.24f, h * 0.26f, w * 0.76f, h * 0.66f), t.Main, 16, t.Pattern, t.Accent, 20);
        Ink.Circle(c, w * 0.5f, h * 0.15f, w * 0.19f, skin);
        using (var hat = new SKPath())
        {
            hat.AddArc(R(w * 0.3f, h * 0.02f, w * 0.7f, h * 0.2f), 180, 180);
            hat.Close();
            Ink.Shape(c, hat, t.Accent, PatternKind.Stripes, Ink.Lighten(t.Accent, 0.5f), 12);
        }

        Ink.Circle(c, w * 0.5f, h * 0.02f, w * 0.05f, Ink.Lighten(t.Accent, 0.5f));
        // The scarf covers the line where head and coat meet, so it must follow both. The narrower
        // piece after it hangs down over the coat to 0.44h.
        Ink.Rect(c, R(w * 0.3f, h * 0.24f, w * 0.7f, h * 0.3f), t.Accent, 6);
        Ink.Rect(c, R(w * 0.56f, h * 0.26f, w * 0.66f, h * 0.44f), t.Accent, 4);
        Ink.Circle(c, w * 0.43f, h * 0.15f, w * 0.025f, new SKColor(40, 30, 30));
        Ink.Circle(c, w * 0.57f, h * 0.15f, w * 0.025f, new SKColor(40, 30, 30));
    }
}
