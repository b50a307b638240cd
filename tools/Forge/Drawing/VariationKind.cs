namespace SpotTheDifference.Forge.Drawing;

/// <summary>What switching a variation changes: a part of the thing, a small detail on it, or a light.</summary>
internal enum VariationKind
{
    Part,
    Detail,
    Light,
}
