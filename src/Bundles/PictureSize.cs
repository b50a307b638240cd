namespace SpotTheDifference.Bundles;

/// <summary>A picture's size in pixels, as its file header states it.</summary>
public readonly record struct PictureSize(int Width, int Height)
{
    public override string ToString() => $"{Width}x{Height}";
}
