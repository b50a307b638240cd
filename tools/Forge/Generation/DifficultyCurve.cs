namespace SpotTheDifference.Forge.Generation;

/// <summary>
/// How hard the changes of puzzle <see cref="Number"/> of a category of <see cref="Puzzles"/> should be, rising steadily
/// through the gallery: the visible size of a change shrinks from about a thirteenth of the picture's width to a thirty-sixth,
/// its contrast falls from bold (ΔE76 about 50) to subtle (about 14), and whole things give way to parts and details
/// and then to shades. From the last third on, at least two changes of each puzzle are subtle.
/// </summary>
internal sealed record DifficultyCurve(int Number, int Puzzles)
{
    /// <summary>Where the puzzle stands in its category, 0 for the first to 1 for the last.</summary>
    public double Progress => Puzzles <= 1 ? 0 : Math.Clamp((Number - 1.0) / (Puzzles - 1), 0, 1);

    /// <summary>The visible size a change should have: the side of a square of as many changed pixels.</summary>
    public double Size(int pictureWidth) => pictureWidth * 0.075 * Math.Pow(0.37, Progress);

    /// <summary>The median ΔE76 a change should have.</summary>
    public double Contrast => 52 - (38 * Progress);

    /// <summary>How many of the puzzle's changes must be subtle at least.</summary>
    public int Subtle => Progress >= 0.7 ? 2 : Progress >= 0.5 ? 1 : 0;

    /// <summary>Clutter of the scene: few large things on the first puzzle, crowded on the last.</summary>
    public float Clutter => (float)Progress;

    /// <summary>The widest or tallest a thing may be, in scene units, for the last stage to add or take it away whole.</summary>
    public const float SmallThing = 110;

    /// <summary>
    /// How badly a change suits this stage of the category, 0 when it does: the stages go from whole things to parts
    /// and details to shades, details and small things; the last stage adds or takes away only small things, never a
    /// boat or a stove, short of having nothing else.
    /// </summary>
    public double Penalty(PlannedDifference change) =>
        Progress >= 0.67 && change.Kind is (DifferenceKind.Added or DifferenceKind.Removed) && Math.Max(change.Thing.Width, change.Thing.Height) > SmallThing ? 6
        : Suits(change.Kind) ? 0
        : 2.5;

    /// <summary>The kinds of change that suit this stage.</summary>
    private bool Suits(DifferenceKind kind) => Progress switch
    {
        < 0.34 => kind is DifferenceKind.Added or DifferenceKind.Removed or DifferenceKind.Recoloured or DifferenceKind.Resized
            or DifferenceKind.Moved or DifferenceKind.Mirrored or DifferenceKind.PatternChanged or DifferenceKind.LightSwitched,
        < 0.67 => kind is DifferenceKind.PartChanged or DifferenceKind.DetailChanged or DifferenceKind.CountChanged or DifferenceKind.NumberChanged
            or DifferenceKind.PatternChanged or DifferenceKind.PartRecoloured or DifferenceKind.Mirrored or DifferenceKind.LightSwitched
            or DifferenceKind.Moved or DifferenceKind.Resized,
        _ => kind is DifferenceKind.Toned or DifferenceKind.DetailChanged or DifferenceKind.CountChanged or DifferenceKind.NumberChanged
            or DifferenceKind.PartRecoloured or DifferenceKind.PartChanged or DifferenceKind.Added or DifferenceKind.Removed or DifferenceKind.Mirrored,
    };

    /// <summary>The name of the stage, for the authors' report.</summary>
    public string Stage => Progress switch
    {
        < 0.34 => "whole things",
        < 0.67 => "parts and details",
        _ => "subtle",
    };
}
