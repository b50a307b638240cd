namespace SpotTheDifference.Tests.Harness;

/// <summary>The game keeps class-wide state (the managers' Instance, the selected picture), so whole-game tests run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GameCollection
{
    public const string Name = "Game";
}
