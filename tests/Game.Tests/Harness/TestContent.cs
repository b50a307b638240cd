namespace SpotTheDifference.Tests.Harness;

/// <summary>The content folder that the game's build copies beside the tests.</summary>
public static class TestContent
{
    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "content");
}
