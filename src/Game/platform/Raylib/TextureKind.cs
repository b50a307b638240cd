using Raylib_cs;

namespace SpotTheDifference.Platform.Raylib;

/// <summary>
/// What tells one texture from another to a software GL driver (llvmpipe), which compiles a drawing shader
/// for each kind the first time a texture of that kind is drawn, 60 to 120 ms inside that one draw: the
/// filter, whether the texture has mipmap levels, and whether each side is a power of two. Every texture the
/// renderer makes has the same pixel format (RGBA, 8 bits each) and the same <see cref="Wrap"/>, so these
/// four decide. <see cref="GpuTexture"/> sets its filter from its kind, and <see cref="TextureWarmUp"/> draws one of
/// each kind in <see cref="All"/>, so a new setting belongs here or the warm-up misses it.
/// </summary>
internal readonly record struct TextureKind(bool Mipmapped, bool Smooth, bool PowerOfTwoWidth, bool PowerOfTwoHeight)
{
    /// <summary>
    /// Every kind, the smooth ones first: the game's screens draw mostly those (a sharp one only where a texture
    /// lands texel on pixel), so a player who leaves the splash before the warm-up is through finds what the
    /// next screens draw done first.
    /// </summary>
    public static IReadOnlyList<TextureKind> All { get; } = Every();

    /// <summary>How every texture of the renderer's meets its edges: repeating would bleed the opposite edge into a smoothly filtered border.</summary>
    public const TextureWrap Wrap = TextureWrap.Clamp;

    public TextureFilter Filter => Smooth ? (Mipmapped ? TextureFilter.Trilinear : TextureFilter.Bilinear) : TextureFilter.Point;

    /// <summary>
    /// The size of the smallest texture of this kind: 2 for a side that is a power of two, 3 for one that is not,
    /// so that a mipmapped one has a level below its first.
    /// </summary>
    public (int Width, int Height) SmallestSize => (PowerOfTwoWidth ? 2 : 3, PowerOfTwoHeight ? 2 : 3);

    public static TextureKind Of(int width, int height, bool mipmapped, bool smooth) =>
        new(mipmapped, smooth, int.IsPow2(width), int.IsPow2(height));

    private static List<TextureKind> Every()
    {
        var kinds = new List<TextureKind>();
        foreach (var smooth in new[] { true, false })
        {
            foreach (var mipmapped in new[] { false, true })
            {
                foreach (var powerOfTwoWidth in new[] { false, true })
                {
                    foreach (var powerOfTwoHeight in new[] { false, true })
                    {
                        kinds.Add(new TextureKind(mipmapped, smooth, powerOfTwoWidth, powerOfTwoHeight));
                    }
                }
            }
        }

        return kinds;
    }
}
