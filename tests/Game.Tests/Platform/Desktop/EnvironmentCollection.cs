namespace SpotTheDifference.Tests.Platform.Desktop;

/// <summary>Tests that change the process's environment variables run alone, so no other test reads them half-changed.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class EnvironmentCollection
{
    public const string Name = "Environment";
}
