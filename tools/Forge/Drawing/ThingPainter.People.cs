using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing;

/// <summary>People: a shopper seen from the front, carrying a bag on one side.</summary>
internal static partial class ThingPainter
{
    private static readonly SKColor[] Skins = [new(250, 220, 190), new(225, 180, 140), new(180, 130, 95), new(120, 85, 60)];
    private static readonly SKColor[] Hairs = [new(60, 40, 30), new(140, 90, 50), new(230, 200, 120), new(40, 40, 45), new(170, 170, 175)];

    /// <summary>Main is the coat (with its pattern in Accent), Second the trousers, Accent the bag.</summary>
    private static void Person(SKCanvas c, Thing t, float w, float h, SeededRandom rng)
    {
        var skin = rng.Pick(Skins);
        var hair = rng.Pick(Hairs);
        Ink.Shadow(c, w / 2, h, w * 0.8f);
        Ink.Rect(c, R(w * 0.3f, h * 0.62f, w * 0.47f, h * 0.98f), t.Second, 6);
        Ink.Rect(c, R(w * 0.53f, h * 0.62f, w * 0.7f, h * 0.98f), t.Second, 6);
        Ink.Rect(c, R(w * 0.12f, h * 0.3f, w * 0.26f, h * 0.6f), t.Main, 10);
        Ink.Rect(c, R(w * 0.74f, h * 0.3f, w * 0.88f, h * 0.6f), t.Main, 10);
        Ink.Rect(c, R(w * 0.22f, h * 0.26f, w * 0.78f, h * 0.68f), t.Main, 16, t.Pattern, t.Accent, 22);
        Ink.Circle(c, w * 0.5f, h * 0.15f, w * 0.2f, skin);
        using (var cap = new SKPath())
        {
            cap.AddArc(R(w * 0.29f, h * 0.03f, w * 0.71f, h * 0.22f), 180, 180);
            cap.Close();
            Ink.Shape(c, cap, hair);
        }

        Ink.Circle(c, w * 0.43f, h * 0.16f, w * 0.025f, new SKColor(40, 30, 30));
        Ink.Circle(c, w * 0.57f, h * 0.16f, w * 0.025f, new SKColor(40, 30, 30));
        Ink.Line(c, w * 0.86f, h * 0.58f, w * 0.86f, h * 0.66f, Ink.Darken(t.Accent, 0.3f), 4);
        Ink.Rect(c, R(w * 0.74f, h * 0.64f, w * 0.98f, h * 0.84f), t.Accent, 5);
    }
}
