namespace SpotTheDifference.Tests.Platform.Raylib;

/// <summary>Raylib keeps one window and one audio device per process: tests that open them run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class RaylibWindowCollection
{
    public const string Name = "Raylib window";
}
