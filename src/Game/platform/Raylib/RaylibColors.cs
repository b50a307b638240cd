/*
 * Turns the game's float colours into raylib's byte colours, clamping each channel first, so 0.5
 * becomes 128 and 1.7 becomes 255.
 */
using Raylib_cs;
using SpotTheDifference.Platform.Graphics;

namespace SpotTheDifference.Platform.Raylib;

internal static class RaylibColors
{
    public static Color ToColor(this Rgba rgba) => new(Byte(rgba.R), Byte(rgba.G), Byte(rgba.B), Byte(rgba.A));

    private static byte Byte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}
