using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Layout;

/// <summary>Marks a node that is neither a control nor a label but changes sides in a right-to-left language (the hearts and progress marks of the header).</summary>
public sealed class Mirrored : Component
{
}
