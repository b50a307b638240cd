using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Market;

/// <summary>
/// A heap of round produce (apples, oranges, tomatoes, potatoes) spread evenly across an area, a back row showing
/// between the front row's fruits, each fruit lit on the scene's side with a glint; the heap a crate, basket or
/// barrel is filled with.
/// </summary>
internal static class Produce
{
    /// <summary>Draws <paramref name="count"/> fruits in the front row of <paramref name="area"/> and one fewer behind them.</summary>
    public static void Heap(Pen pen, SKRect area, int count, SKColor colour)
    {
        var r = area.Width / (count * 2);
        var backY = area.Bottom - (r * 1.9f);
        for (var i = 0; i < count - 1; i++)
        {
            Fruit(pen, area.Left + (r * 2 * (i + 1)), Math.Max(area.Top + r, backY), r * 0.95f, Ink.Darken(colour, 0.12f));
        }

        for (var i = 0; i < count; i++)
        {
            Fruit(pen, area.Left + r + (r * 2 * i), area.Bottom - r, r, colour);
        }
    }

    /// <summary>One round fruit with a lit glint.</summary>
    public static void Fruit(Pen pen, float cx, float cy, float r, SKColor colour)
    {
        pen.Disc(cx, cy, r, Ink.Vary(colour, pen.Rng, 0.08f));
        var gx = cx - (pen.LightSide * r * 0.4f);
        pen.FlatOval(new SKRect(gx - (r * 0.25f), cy - (r * 0.6f), gx + (r * 0.25f), cy - (r * 0.2f)), Ink.Lighten(colour, 0.55f).WithAlpha(170));
    }
}
