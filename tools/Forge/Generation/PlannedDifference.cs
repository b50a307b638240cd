using SkiaSharp;
using SpotTheDifference.Forge.Drawing;

namespace SpotTheDifference.Forge.Generation;

/// <summary>
/// One of a puzzle's changes: which slot of the scene it touches, the thing in that slot on the top picture and on the
/// bottom picture (null where the thing is absent), and what it changes (a variation's name, the counted items).
/// </summary>
internal sealed record PlannedDifference(DifferenceKind Kind, int Slot, Thing? Top, Thing? Bottom, string? What = null)
{
    public Thing Thing => (Top ?? Bottom)!;

    /// <summary>Everything the change may touch, in scene units: the reach of the thing in both pictures.</summary>
    public SKRect Area
    {
        get
        {
            var a = (Top ?? Bottom)!.Reach;
            var b = (Bottom ?? Top)!.Reach;
            return new SKRect(Math.Min(a.Left, b.Left), Math.Min(a.Top, b.Top), Math.Max(a.Right, b.Right), Math.Max(a.Bottom, b.Bottom));
        }
    }

    public string Describe() => What is null ? $"{Kind} {Thing.Kind.Name}" : $"{Kind} {Thing.Kind.Name} ({What})";
}
