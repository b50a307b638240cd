using System.Globalization;
using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Campsite;

/// <summary>A painted number on a thing (a door, a signboard, a hull), reading the right way round as the pen draws it.</summary>
internal static class Numerals
{
    public static void Draw(Pen pen, int number, float cx, float cy, float height, SKColor colour) =>
        pen.Digits(number.ToString(CultureInfo.InvariantCulture), cx, cy, height, colour);
}
