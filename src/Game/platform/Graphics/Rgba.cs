/*
 * Immutable colour arithmetic on four floats; nothing is clamped, so components outside 0 to 1
 * pass through.
 */
namespace SpotTheDifference.Platform.Graphics;

/// <summary>A colour with red, green, blue and alpha from 0 to 1.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1f)
{
    public static readonly Rgba White = new(1, 1, 1);
    public static readonly Rgba Black = new(0, 0, 0);
    public static readonly Rgba Green = new(0, 1, 0);
    public static readonly Rgba Clear = new(0, 0, 0, 0);

    /// <summary>
    /// Red is taken from bits 16 to 23, so 0xFF8000 gives 1, 0.502, 0; higher bits are ignored.
    /// </summary>
    public static Rgba FromHex(uint rgb, float alpha = 1f) =>
        new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public Rgba WithAlpha(float alpha) => this with { A = alpha };

    public Rgba Times(Rgba other) => new(R * other.R, G * other.G, B * other.B, A * other.A);
}
