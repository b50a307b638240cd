using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace SpotTheDifference.Platform.Graphics;

/// <summary>Whether RGBA pixels are all fully opaque, so that drawing them untinted needs no blending. Any thread.</summary>
public static class PixelOpacity
{
    /// <summary>Looks at every pixel's alpha, stopping at the first that is not 255.</summary>
    // Compiled optimised at once: a picture's first scan runs through millions of pixels.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static bool AllOpaque(ReadOnlySpan<byte> rgba)
    {
        var words = MemoryMarshal.Cast<byte, uint>(rgba);

        // Alpha is each pixel's fourth byte.
        var alpha = BitConverter.IsLittleEndian ? 0xFF000000u : 0xFFu;
        var mask = new Vector<uint>(alpha);
        var i = 0;
        for (; i <= words.Length - Vector<uint>.Count; i += Vector<uint>.Count)
        {
            if ((new Vector<uint>(words[i..]) & mask) != mask)
            {
                return false;
            }
        }

        for (; i < words.Length; i++)
        {
            if ((words[i] & alpha) != alpha)
            {
                return false;
            }
        }

        return true;
    }
}
