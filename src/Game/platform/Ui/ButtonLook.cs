using SpotTheDifference.Platform.Graphics;

namespace SpotTheDifference.Platform.Ui;

/// <summary>
/// How a control answers the pointer without moving: a hovered control lightens, a pressed one darkens,
/// and one that cannot be used fades and loses its colour. Applied as a tint when drawing, so the laid-out
/// rectangle (what a tap hits) never changes and nothing is rasterised again.
/// </summary>
public static class ButtonLook
{
    private const float HoverLighten = 0.16f;
    private const float PressDarken = 0.78f;
    private const float DisabledAlpha = 0.42f;
    private const float DisabledGrey = 0.65f;

    public static Rgba Tint(Rgba color, Button? button)
    {
        if (button is null)
        {
            return color;
        }

        if (!button.Interactable)
        {
            var grey = (color.R * 0.3f) + (color.G * 0.59f) + (color.B * 0.11f);
            return new Rgba(Mix(color.R, grey, DisabledGrey), Mix(color.G, grey, DisabledGrey), Mix(color.B, grey, DisabledGrey), color.A * DisabledAlpha);
        }

        if (button.Pressed)
        {
            return new Rgba(color.R * PressDarken, color.G * PressDarken, color.B * PressDarken, color.A);
        }

        return button.Hovered
            ? new Rgba(Mix(color.R, 1, HoverLighten), Mix(color.G, 1, HoverLighten), Mix(color.B, 1, HoverLighten), color.A)
            : color;
    }

    /// <summary>Text and icons inside a control that cannot be used fade with it; hover and press leave them alone.</summary>
    public static Rgba TextTint(Rgba color, Button? button) =>
        button is { Interactable: false } ? color.WithAlpha(color.A * DisabledAlpha) : color;

    private static float Mix(float from, float to, float amount) => from + ((to - from) * amount);
}
