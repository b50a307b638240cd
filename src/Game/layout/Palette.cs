/*
 * Holds the fixed colours that the screen builders pass to their images, labels and buttons, so
 * changing one value here recolours every element that uses that name.
 */
using SpotTheDifference.Platform.Graphics;

namespace SpotTheDifference.Layout;

/// <summary>The game's colours: a deep teal night with warm coral and sunny accents.</summary>
public static class Palette
{
    public static readonly Rgba Background = Rgba.FromHex(0x12343B);
    public static readonly Rgba Panel = Rgba.FromHex(0x1D4E57);
    public static readonly Rgba PanelLight = Rgba.FromHex(0x2C6A74);
    /// <summary>
    /// The second argument leaves the colour partly see-through, so a screen laid over another lets
    /// the one below show faintly.
    /// </summary>
    public static readonly Rgba Overlay = Rgba.FromHex(0x081A1E, 0.82f);
    public static readonly Rgba Accent = Rgba.FromHex(0xFF7A59);
    public static readonly Rgba AccentDark = Rgba.FromHex(0xD9573A);
    public static readonly Rgba Sun = Rgba.FromHex(0xFFC94A);
    public static readonly Rgba Text = Rgba.FromHex(0xF5F1E8);
    public static readonly Rgba TextDim = Rgba.FromHex(0xA9C4C6);
    public static readonly Rgba Good = Rgba.FromHex(0x5BD88A);
    public static readonly Rgba Bad = Rgba.FromHex(0xFF5A6E);
    public static readonly Rgba Curtain = Rgba.FromHex(0x0B2226);
    public static readonly Rgba Shadow = Rgba.FromHex(0x02090B, 0.55f);
    /// <summary>
    /// Equal to Background but held separately, so changing one leaves the other alone.
    /// </summary>
    public static readonly Rgba Ink = Rgba.FromHex(0x12343B);
    public static readonly Rgba Frame = Rgba.FromHex(0xE8DFCC);
}
