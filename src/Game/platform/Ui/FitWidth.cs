using System.Numerics;

namespace SpotTheDifference.Platform.Ui;

/// <summary>
/// Scales a row evenly down to its parent's width less the margins when the window is too narrow for it
/// (a tall 9:20 window), and back to its largest size where it fits, so no end of the row is cut off.
/// </summary>
public sealed class FitWidth(float margin) : Component, IUpdatable
{
    /// <summary>The scale the row takes where it fits.</summary>
    public float Largest { get; set; } = 1;

    public void Update(double now, float deltaSeconds)
    {
        if (Node.Parent is not { } parent || Node.Size.X <= 0)
        {
            return;
        }

        var scale = MathF.Min(Largest, (parent.Size.X - (2 * margin)) / Node.Size.X);
        if (MathF.Abs(Node.Scale.X - scale) > 0.0001f)
        {
            Node.Scale = new Vector3(scale, scale, 1);
        }
    }
}
