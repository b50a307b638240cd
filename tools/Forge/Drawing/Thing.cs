using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing;

/// <summary>
/// One object of a scene in the scene's own units (1500 x 1050 whatever the picture's size), standing on its base
/// line: its box spans X ± Width/2 and Y − Height .. Y. It stands on surface <see cref="Surface"/> of the scene (-1
/// when it hangs on a wall, flies or swims); <see cref="Depth"/> (0 in front, 1 at the back) pales it towards the
/// scene's haze. A mirrored thing is drawn flipped left to right inside its box, still lit from the scene's side.
/// </summary>
internal sealed record Thing(ThingKind Kind, float X, float Y, float Width, float Height, Look Look, int Surface, float Depth, bool Mirrored = false)
{
    public SKRect Bounds => new(X - (Width / 2), Y - Height, X + (Width / 2), Y);

    /// <summary>The part of the box that a fraction rectangle (0..1 of the box) names, mirrored with the thing.</summary>
    public SKRect Part(SKRect fraction)
    {
        var left = Mirrored ? 1 - fraction.Right : fraction.Left;
        var right = Mirrored ? 1 - fraction.Left : fraction.Right;
        return new SKRect(
            Bounds.Left + (left * Width),
            Bounds.Top + (fraction.Top * Height),
            Bounds.Left + (right * Width),
            Bounds.Top + (fraction.Bottom * Height));
    }

    /// <summary>
    /// Everything the thing may change when it changes: its box, its outline's reach and, for a thing that casts one,
    /// its soft shadow on the side away from the light.
    /// </summary>
    public SKRect Reach
    {
        get
        {
            var spill = 6 + (Kind.Spill * Math.Max(Width, Height));
            var shadow = Kind.CastsShadow && Surface >= 0;
            return SKRect.Inflate(Bounds, Math.Max(spill, shadow ? 6 + (Width * 0.16f) : 0), Math.Max(spill, shadow ? 6 + (Width * 0.08f) : 0));
        }
    }
}
