using System.Globalization;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Services;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Catalogue;

/// <summary>
/// A diagnostic for content work: tells how many pixels of a picture are not fully opaque, and the colour
/// of its corner pixel (0, 0), the lower left one as pictures are placed with y up. No part of the game flow.
/// </summary>
public sealed class LoadImageFromBytes(ILog log) : Component
{
    public RgbaImage? textureToInspect;

    public void Start()
    {
        if (textureToInspect is not { } picture)
        {
            return;
        }

        var count = 0;
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                if (picture.Pixels[((y * picture.Width) + x) * 4 + 3] != 255)
                {
                    count++;
                }
            }
        }

        log.Line("wow its transparent " + count.ToString(CultureInfo.InvariantCulture));
        var corner = (picture.Height - 1) * picture.Width * 4;
        log.Line(string.Create(
            CultureInfo.InvariantCulture,
            $"RGBA({picture.Pixels[corner] / 255f:0.000}, {picture.Pixels[corner + 1] / 255f:0.000}, {picture.Pixels[corner + 2] / 255f:0.000}, {picture.Pixels[corner + 3] / 255f:0.000})"));
    }
}
