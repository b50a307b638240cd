/*
 * Draws a timber pontoon in two views straight onto a canvas: Deck fills a rectangle with receding
 * boards, and Edge draws the side of the deck with posts and fenders. The two are independent and
 * share no state. Both take their variation from the caller's rng and advance it, so the order of
 * calls affects what is drawn next.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Harbour;

/// <summary>
/// The timber decking of a pontoon: boards seen from above that widen towards the viewer, with dark gaps and nail rows,
/// or the same deck seen edge on across the water, its float face hung with fenders.
/// </summary>
internal static class Planking
{
    public static void Deck(SKCanvas canvas, SKRect area, SKColor wood, SeededRandom rng)
    {
        using (var paint = Ink.Solid(wood))
        {
            canvas.DrawRect(area, paint);
        }

        canvas.Save();
        // The last board usually runs past the bottom of the area, and the clip trims it.
        canvas.ClipRect(area);
        var y = area.Top;
        var board = 9f;
        using var gap = Ink.Stroke(Ink.Darken(wood, 0.6f), 2.2f);
        using var nails = Ink.Solid(Ink.Darken(wood, 0.5f));
        while (y < area.Bottom)
        {
            var plank = new SKRect(area.Left, y, area.Right, y + board);
            using (var tone = Ink.Solid(Ink.Vary(wood, rng, 0.08f)))
            {
                canvas.DrawRect(plank, tone);
            }

            Texture.Paint(canvas, plank, Grain.Wood, wood, rng.NextUInt64());
            // Drawn after the board's tone and texture, which would otherwise cover the lower half
            // of the gap.
            canvas.DrawLine(area.Left, y, area.Right, y, gap);
            for (var x = area.Left + 40; x < area.Right; x += 180)
            {
                // Nails drift away from the scene's centre line as rows come nearer: one 300 to
                // the right of it and 150 down shifts by 30. The loop's own x stays unshifted, so
                // the columns keep their spacing.
                canvas.DrawCircle(x + ((x - (Scene.Width / 2)) * (y - area.Top) / 1500), y + (board / 2), Math.Max(0.8f, board * 0.07f), nails);
            }

            y += board;
            // Boards grow by 18% a row: 9, 10.6, 12.5 and so on. An area 300 deep takes twelve.
            board *= 1.18f;
        }

        canvas.Restore();
    }

    public static void Edge(SKCanvas canvas, float top, float bottom, float left, float right, SKColor wood, SeededRandom rng)
    {
        // The upper 35% is the walking surface and the rest the shaded face; from 400 to 440 the
        // split falls at 414.
        var deck = top + ((bottom - top) * 0.35f);
        using (var paint = Ink.Solid(Ink.Lighten(wood, 0.1f)))
        {
            canvas.DrawRect(left, top, right - left, deck - top, paint);
        }

        using (var face = Ink.Solid(Ink.Darken(wood, 0.35f)))
        {
            canvas.DrawRect(left, deck, right - left, bottom - deck, face);
        }

        Texture.Paint(canvas, new SKRect(left, top, right, deck), Grain.Wood, wood, rng.NextUInt64());
        using var floats = Ink.Solid(new SKColor(210, 206, 196));
        using var post = Ink.Solid(Ink.Darken(wood, 0.5f));
        using var fender = Ink.Solid(new SKColor(40, 70, 130));
        for (var x = left + rng.Range(20, 60); x < right; x += rng.Range(120, 200))
        {
            canvas.DrawRect(x, top - 26, 7, bottom - top + 30, post);
            canvas.DrawRoundRect(new SKRect(x + 40, deck + 2, x + 50, bottom + 4), 4, 4, fender);
        }

        // Painted last, this strip covers the feet of posts and fenders, which end at bottom + 4
        // just as it does.
        canvas.DrawRect(left, bottom, right - left, 4, floats);
    }
}
