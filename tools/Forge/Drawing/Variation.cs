using SkiaSharp;

namespace SpotTheDifference.Forge.Drawing;

/// <summary>
/// A part of a thing that may be there or not (a handle, a crack, a bird on the roof) or on or off (a lamp, a lit
/// window): its name, what kind of change switching it is, where it lies in the thing's box, and how often a thing
/// has it on when a scene is laid out. Its bit in <see cref="Look.Flags"/> is its place in the kind's list.
/// </summary>
internal sealed record Variation(string Name, VariationKind Kind, SKRect Area, double OnChance = 0.5);
