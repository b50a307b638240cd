/*
 * Paints a plank jetty straight onto the canvas, from the posts up to the lit top edge, so that
 * the deck hides the upper part of each post. The caller gives the deck's rectangle and the water
 * line, and rng supplies only the seed of the wood grain.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Campsite;

/// <summary>A wooden jetty running out over the water from the near bank: a deck of weathered planks on posts whose feet ripple the water.</summary>
internal static class JettyPainter
{
    public static void Paint(SKCanvas canvas, SKRect deck, float waterLine, SeededRandom rng)
    {
        var wood = new SKColor(150, 116, 80);
        using (var post = Ink.Solid(Ink.Darken(wood, 0.35f)))
        using (var ring = Ink.Stroke(new SKColor(230, 240, 246, 140), 1.5f))
        {
            for (var x = deck.Left + 14; x < deck.Right; x += 90)
            {
                // Posts end 30 below waterLine, while the rings are centred 30 below deck.Bottom,
                // so feet and ripples meet when the two levels are equal.
                canvas.DrawRect(x, deck.Top, 14, waterLine - deck.Top + 30, post);
                canvas.DrawOval(new SKRect(x - 10, deck.Bottom + 24, x + 24, deck.Bottom + 36), ring);
            }
        }

        using (var fill = Ink.Solid(wood))
        {
            canvas.DrawRect(deck, fill);
        }

        canvas.Save();
        canvas.ClipRect(deck);
        Texture.Paint(canvas, deck, Grain.Wood, wood, rng.NextUInt64());
        using (var seam = Ink.Stroke(Ink.Darken(wood, 0.45f), 1.4f))
        {
            // A deck 200 wide gets seams at 40, 80, 120 and 160, making five planks with none
            // drawn on the right edge.
            for (var x = deck.Left + 40; x < deck.Right; x += 40)
            {
                canvas.DrawLine(x, deck.Top, x, deck.Bottom, seam);
            }
        }

        canvas.Restore();
        using var edge = Ink.Solid(Ink.Darken(wood, 0.3f));
        canvas.DrawRect(deck.Left, deck.Bottom - 8, deck.Width, 8, edge);
        using var top = Ink.Solid(Ink.Lighten(wood, 0.2f));
        canvas.DrawRect(deck.Left, deck.Top, deck.Width, 3, top);
    }
}
