namespace SpotTheDifference.Forge.Generation;

/// <summary>
/// How hard a puzzle's changes are to find. A category rises through them: its first third changes whole large
/// things, its middle third parts of them (a colour of one part, a pattern, one more or one less, a mirror image, a
/// small shift), its last third the small things between them, where a careful look or the zoom is needed.
/// </summary>
internal enum Difficulty
{
    Whole,
    Parts,
    Close,
}
