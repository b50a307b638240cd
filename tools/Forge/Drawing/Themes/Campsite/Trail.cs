using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing.Themes.Campsite;

/// <summary>
/// The worn earth path across the grass: narrow where it leaves the far edge of the grass at <see cref="End"/>, wide
/// where it reaches the viewer's feet at <see cref="Mouth"/>, winding between the two. Nothing stands on it.
/// </summary>
internal sealed record Trail(float Top, float End, float Mouth)
{
    /// <summary>How far things keep from its edges.</summary>
    private const float Margin = 14;

    /// <summary>Its outline, for the ground painter to fill.</summary>
    public SKPath Outline()
    {
        var track = new SKPath();
        track.MoveTo(End - 12, Top + 4);
        track.CubicTo(End - 40, Top + ((Scene.Height - Top) * 0.4f), Mouth - 160, Scene.Height - 120, Mouth - 150, Scene.Height);
        track.LineTo(Mouth + 150, Scene.Height);
        track.CubicTo(Mouth + 160, Scene.Height - 120, End + 40, Top + ((Scene.Height - Top) * 0.4f), End + 12, Top + 4);
        track.Close();
        return track;
    }

    /// <summary>Whether a thing standing in <paramref name="box"/> would have its feet on the path or at its edge.</summary>
    public bool Under(SKRect box)
    {
        var y = box.Bottom;
        if (y < Top)
        {
            return false;
        }

        var (low, high) = (0f, 1f);
        for (var step = 0; step < 24; step++)
        {
            var mid = (low + high) / 2;
            (low, high) = Cubic(Top, Top + ((Scene.Height - Top) * 0.4f), Scene.Height - 120, Scene.Height, mid) < y ? (mid, high) : (low, mid);
        }

        var centre = Cubic(End, End, Mouth, Mouth, low);
        var half = Cubic(12, 40, 160, 150, low) + Margin;
        return box.Right > centre - half && box.Left < centre + half;
    }

    private static float Cubic(float a, float b, float c, float d, float t)
    {
        var u = 1 - t;
        return (u * u * u * a) + (3 * u * u * t * b) + (3 * u * t * t * c) + (t * t * t * d);
    }
}
