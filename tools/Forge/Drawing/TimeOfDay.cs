namespace SpotTheDifference.Forge.Drawing;

/// <summary>The light a scene is drawn in; each puzzle of a category draws its own.</summary>
internal enum TimeOfDay
{
    Morning,
    Noon,
    Evening,
    Night,
}
