namespace SpotTheDifference.Forge.Generation;

/// <summary>The difficulty of each puzzle of a category, by its place in the gallery: thirds from easy to hard.</summary>
internal static class DifficultyRamp
{
    /// <summary>The difficulty of puzzle <paramref name="number"/> (from 1) of <paramref name="puzzles"/>.</summary>
    public static Difficulty Of(int number, int puzzles)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(number, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(puzzles, number);
        return (Difficulty)Math.Min(2, (number - 1) * 3 / puzzles);
    }
}
