using SkiaSharp;
using SpotTheDifference.Forge.Drawing;

namespace SpotTheDifference.Forge.Generation;

/// <summary>
/// One of a puzzle's five changes: which slot of the scene it touches, the thing in that slot on the top
/// picture and on the bottom picture (null where the thing is absent), and the area it is expected to change.
/// </summary>
internal sealed record PlannedDifference(DifferenceKind Kind, int Slot, Thing? Top, Thing? Bottom, SKRect ChangeArea)
{
    public string Describe() => $"{Kind} {(Top ?? Bottom)!.Kind}";
}
