namespace SpotTheDifference.Platform.Ui;

/// <summary>The direction a <see cref="ScrollView"/> moves its content in.</summary>
public enum ScrollAxis
{
    /// <summary>Content that hangs from the top of the view and scrolls up (a gallery).</summary>
    Vertical,

    /// <summary>Content that starts at the left of the view and scrolls left (a row of tiles).</summary>
    Horizontal,
}
