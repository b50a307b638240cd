namespace SpotTheDifference.Forge.Drawing.Themes.Garden;

/// <summary>A kind of thing with the width (in front, before a surface's distance shrinks it) and height-to-width it is planted at.</summary>
internal sealed record Sized(ThingKind Kind, float Width, float Aspect);
