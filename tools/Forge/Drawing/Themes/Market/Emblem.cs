/*
 * Builds one of eight shapes as a single path, then fills it and strokes its edge. All coordinates
 * are offsets from the centre in units of half the size, so a shape scales as a whole. The switch
 * only gathers outlines; filling and edging are shared by all cases, and only case 0 gets extra
 * lines afterwards.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Market;

/// <summary>
/// The painted trade emblems of the shops, since a sign painter shows what is sold rather than spelling it: a loaf, a
/// fish, a flower, a key, a boot, a cup, a pretzel and a bunch of grapes, each a gilt shape with a dark edge.
/// </summary>
internal static class Emblem
{
    /// <summary>
    /// Must match the number of cases in the switch, counting the default as the last.
    /// </summary>
    public const int Count = 8;

    /// <summary>Paints emblem <paramref name="which"/> centred on (cx, cy), <paramref name="size"/> across.</summary>
    public static void Paint(SKCanvas canvas, int which, float cx, float cy, float size, SKColor colour)
    {
        var s = size / 2;
        using var path = new SKPath();
        // The remainder wraps large numbers round, so 8 paints the same as 0 and 10 the same as 2.
        // A negative number keeps its sign and falls to the default, unless it is a multiple of 8.
        switch (which % Count)
        {
            case 0:
                path.AddOval(new SKRect(cx - s, cy - (s * 0.5f), cx + s, cy + (s * 0.5f)));
                break;
            case 1:
                path.MoveTo(cx - s, cy);
                path.QuadTo(cx - (s * 0.2f), cy - (s * 0.6f), cx + (s * 0.55f), cy);
                path.LineTo(cx + s, cy - (s * 0.4f));
                path.LineTo(cx + s, cy + (s * 0.4f));
                path.LineTo(cx + (s * 0.55f), cy);
                path.QuadTo(cx - (s * 0.2f), cy + (s * 0.6f), cx - s, cy);
                path.Close();
                break;
            case 2:
                for (var i = 0; i < 5; i++)
                {
                    // Petals stand 72 degrees apart, and the quarter turn taken off puts the first
                    // straight up. Their radius of 0.38 is less than their distance of 0.5 from
                    // the centre, so a small hole stays open in the middle.
                    var a = (i * MathF.Tau / 5) - (MathF.PI / 2);
                    path.AddCircle(cx + (MathF.Cos(a) * s * 0.5f), cy + (MathF.Sin(a) * s * 0.5f), s * 0.38f);
                }

                break;
            case 3:
                path.AddCircle(cx - (s * 0.6f), cy, s * 0.38f);
                path.AddRect(new SKRect(cx - (s * 0.3f), cy - (s * 0.1f), cx + s, cy + (s * 0.1f)));
                // The teeth start on the shaft's centre line rather than its edge, so they overlap
                // it and no gap shows.
                path.AddRect(new SKRect(cx + (s * 0.55f), cy, cx + (s * 0.7f), cy + (s * 0.4f)));
                path.AddRect(new SKRect(cx + (s * 0.82f), cy, cx + s, cy + (s * 0.32f)));
                break;
            case 4:
                path.MoveTo(cx - (s * 0.5f), cy - (s * 0.8f));
                path.LineTo(cx + (s * 0.05f), cy - (s * 0.8f));
                path.LineTo(cx + (s * 0.1f), cy + (s * 0.1f));
                path.QuadTo(cx + s, cy + (s * 0.2f), cx + s, cy + (s * 0.7f));
                path.LineTo(cx - (s * 0.55f), cy + (s * 0.7f));
                path.Close();
                break;
            case 5:
                path.MoveTo(cx - (s * 0.7f), cy - (s * 0.5f));
                path.LineTo(cx + (s * 0.5f), cy - (s * 0.5f));
                path.QuadTo(cx + (s * 0.5f), cy + (s * 0.6f), cx - (s * 0.1f), cy + (s * 0.6f));
                path.QuadTo(cx - (s * 0.7f), cy + (s * 0.6f), cx - (s * 0.7f), cy - (s * 0.5f));
                path.Close();
                path.AddCircle(cx + (s * 0.65f), cy - (s * 0.1f), s * 0.25f);
                path.AddRect(new SKRect(cx - s, cy + (s * 0.65f), cx + (s * 0.8f), cy + (s * 0.78f)));
                break;
            case 6:
                path.AddCircle(cx - (s * 0.42f), cy - (s * 0.1f), s * 0.5f);
                path.AddCircle(cx + (s * 0.42f), cy - (s * 0.1f), s * 0.5f);
                path.AddCircle(cx, cy + (s * 0.35f), s * 0.45f);
                break;
            default:
                for (var row = 0; row < 3; row++)
                {
                    for (var col = 0; col < 3 - row; col++)
                    {
                        // Rows hold three, two and one circles, each row centred: the offsets are
                        // -0.5, 0 and 0.5, then -0.25 and 0.25, then 0, in half sizes.
                        path.AddCircle(cx + ((col - ((2 - row) / 2f)) * s * 0.5f), cy - (s * 0.3f) + (row * s * 0.42f), s * 0.26f);
                    }
                }

                path.AddRect(new SKRect(cx - (s * 0.06f), cy - s, cx + (s * 0.06f), cy - (s * 0.5f)));
                break;
        }

        // Winding fill makes overlapping circles and bars one solid shape; an even-odd fill would
        // punch holes where two of them overlap.
        path.FillType = SKPathFillType.Winding;
        using (var fill = Ink.Solid(colour))
        {
            canvas.DrawPath(path, fill);
        }

        // The stroke follows each contour in full, also where it runs inside another, so petals
        // and grapes stay distinct. Its width is 4 percent of the size but at least 1: a size of
        // 50 gives 2.
        using var edge = Ink.Stroke(Ink.Darken(colour, 0.6f), Math.Max(1, size * 0.04f));
        canvas.DrawPath(path, edge);
        if (which % Count == 0)
        {
            using var score = Ink.Stroke(Ink.Darken(colour, 0.45f), Math.Max(1, size * 0.04f));
            for (var i = -1; i <= 1; i++)
            {
                // Three slanting cuts at -0.4, 0 and 0.4 of the half size, short enough to stay
                // inside the oval.
                canvas.DrawLine(cx + (i * s * 0.4f) - (s * 0.1f), cy - (s * 0.3f), cx + (i * s * 0.4f) + (s * 0.1f), cy + (s * 0.3f), score);
            }
        }
    }
}
