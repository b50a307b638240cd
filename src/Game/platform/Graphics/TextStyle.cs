namespace SpotTheDifference.Platform.Graphics;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

public enum TextFace
{
    Body,
    Display,
}

/// <summary>How a label sets its text; <see cref="Size"/> is the font size in canvas units.</summary>
public readonly record struct TextStyle(float Size, TextAlign Align = TextAlign.Center, bool Bold = false, TextFace Face = TextFace.Body);
