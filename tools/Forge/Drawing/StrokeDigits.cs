/*
 * Draws a string of digits centred on a point as one stroked path. Draw sizes everything from the
 * requested height, looks each character up in Shapes by its value, and turns the grid points into
 * canvas positions before a single DrawPath. An empty string gives an empty path, so nothing
 * appears.
 */
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing;

/// <summary>
/// A small stroke font of the ten digits, drawn as round-capped lines on a 4 x 6 grid, so numbers on clocks, doors
/// and price tags need no typeface and draw the same on every machine.
/// </summary>
internal static class StrokeDigits
{
    /// <summary>
    /// The index is the digit's value, so the order matters. Each inner array is one pen stroke of
    /// x, y pairs, y growing downwards; 1 and 8 take two strokes.
    /// </summary>
    private static readonly float[][][] Shapes =
    [
        [[1, 0, 3, 0, 4, 1.2f, 4, 4.8f, 3, 6, 1, 6, 0, 4.8f, 0, 1.2f, 1, 0]],
        [[1, 1, 2, 0, 2, 6], [1, 6, 3, 6]],
        [[0, 1, 1, 0, 3, 0, 4, 1, 4, 2, 0, 6, 4, 6]],
        [[0, 0, 4, 0, 2, 2.5f, 4, 3.5f, 4, 5, 3, 6, 0, 6]],
        [[3, 6, 3, 0, 0, 4, 4, 4]],
        [[4, 0, 0, 0, 0, 2.5f, 3, 2.5f, 4, 3.5f, 4, 5, 3, 6, 0, 6]],
        [[4, 0, 1, 0, 0, 1.5f, 0, 6, 4, 6, 4, 3, 0, 3]],
        [[0, 0, 4, 0, 1.5f, 6]],
        [[1, 0, 3, 0, 4, 0.8f, 4, 2.2f, 3, 3, 1, 3, 0, 2.2f, 0, 0.8f, 1, 0], [1, 3, 3, 3, 4, 3.9f, 4, 5.1f, 3, 6, 1, 6, 0, 5.1f, 0, 3.9f, 1, 3]],
        [[4, 3, 0, 3, 0, 0, 4, 0, 4, 4.5f, 3, 6, 0, 6]],
    ];

    public static void Draw(SKCanvas canvas, string digits, float cx, float cy, float height, SKColor colour)
    {
        // A digit is 4 units wide plus a 1.5 gap, and the gap after the last is taken off before
        // centring: height 60 and two digits give unit 10, advance 55 and width 95, so left is cx
        // - 47.5.
        var unit = height / 6;
        var advance = unit * 5.5f;
        var left = cx - ((digits.Length * advance) - (unit * 1.5f)) / 2;
        using var paint = Ink.Stroke(colour, Math.Max(0.8f, unit * 0.9f));
        using var path = new SKPath();
        for (var i = 0; i < digits.Length; i++)
        {
            // Keeps the index into Shapes within 0 to 9; a skipped character still takes up its
            // place, because x0 comes from i.
            if (digits[i] is < '0' or > '9')
            {
                continue;
            }

            foreach (var stroke in Shapes[digits[i] - '0'])
            {
                var x0 = left + (i * advance);
                path.MoveTo(x0 + (stroke[0] * unit), cy - (height / 2) + (stroke[1] * unit));
                for (var p = 2; p < stroke.Length; p += 2)
                {
                    path.LineTo(x0 + (stroke[p] * unit), cy - (height / 2) + (stroke[p + 1] * unit));
                }
            }
        }

        canvas.DrawPath(path, paint);
    }
}
