namespace SpotTheDifference.Platform.Skia;

/// <summary>A stretch of one line that is shaped in one direction; <see cref="Start"/> and <see cref="Length"/> index the line's text.</summary>
internal readonly record struct DirectionalRun(int Start, int Length, bool RightToLeft);
