namespace SpotTheDifference.Forge.Drawing;

using SkiaSharp;

/// <summary>
/// How one thing looks: its colours, pattern, the number of its counted items, the number it shows, which of its
/// variations are on (bit i for the kind's variation i), and the seed of its painter's small variations (book
/// colours, leaf places), so a thing always draws the same.
/// </summary>
internal sealed record Look(SKColor Main, SKColor Second, SKColor Accent, PatternKind Pattern, int Count, int Number, int Flags, ulong Detail)
{
    public bool Has(int variation) => (Flags & (1 << variation)) != 0;

    public Look Switched(int variation) => this with { Flags = Flags ^ (1 << variation) };
}
