namespace SpotTheDifference.Catalogue;

/// <summary>
/// How getting a category's bundle ended: opened and checked (with the temporary file it was read from when
/// it has just been downloaded, to be put in the cache), refused by the check, not fetched or read at all,
/// or its download left by the player.
/// </summary>
internal sealed record BundleLoad(BundleLoad.Step Outcome, CategoryBundle? Bundle, string Problem, string? StagedFile)
{
    public enum Step
    {
        Opened,
        Refused,
        NotFetched,
        Left,
    }

    public static BundleLoad LeftByPlayer { get; } = new(Step.Left, null, string.Empty, null);

    public static BundleLoad Opened(CategoryBundle bundle, string? stagedFile) => new(Step.Opened, bundle, string.Empty, stagedFile);

    public static BundleLoad Refused(string problem) => new(Step.Refused, null, problem, null);

    public static BundleLoad NotFetched(string problem) => new(Step.NotFetched, null, problem, null);
}
