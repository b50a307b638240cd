using System.Globalization;
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Campsite;

/// <summary>
/// A painted number on a thing (a door, a signboard, a hull) that reads the right way round even when the thing is
/// drawn mirrored, as a real sign would.
/// </summary>
internal static class Numerals
{
    public static void Draw(Pen pen, int number, float cx, float cy, float height, SKColor colour)
    {
        pen.Canvas.Save();
        if (pen.Thing.Mirrored)
        {
            pen.Canvas.Scale(-1, 1, cx, cy);
        }

        pen.Digits(number.ToString(CultureInfo.InvariantCulture), cx, cy, height, colour);
        pen.Canvas.Restore();
    }
}
