namespace SpotTheDifference.Platform.Ui;

/// <summary>
/// Keeps a panel at its own width where there is room, and narrows it to its parent's width less the
/// margins where there is not (a tall, narrow window). It resizes rather than scales, so what lies on
/// the panel keeps its size and stays sharp.
/// </summary>
public sealed class LimitWidth(float widest, float margin) : Component, IUpdatable
{
    /// <summary>The width the panel takes where there is room.</summary>
    public float Widest { get; set; } = widest;

    public void Update(double now, float deltaSeconds)
    {
        if (Node.Parent is not { } parent)
        {
            return;
        }

        var width = MathF.Max(1, MathF.Min(Widest, parent.Size.X - (2 * margin)));
        if (MathF.Abs(Node.Size.X - width) > 0.01f)
        {
            Node.SetWidth(width);
        }
    }
}
