using System.Numerics;

namespace SpotTheDifference.Platform.Ui;

/// <summary>
/// Keeps a panel inside its parent's width: when the parent (the window, for a screen's panel) is
/// narrower than the panel and its margins, the panel and everything on it shrink evenly; otherwise it
/// keeps its own size, so at the usual window shapes nothing is scaled and text stays pixel-sharp.
/// </summary>
public sealed class FitWidth(float margin) : Component, IUpdatable
{
    public void Update(double now, float deltaSeconds)
    {
        var parent = Node.Parent;
        var width = Node.Size.X;
        if (parent is null || width <= 0)
        {
            return;
        }

        var scale = MathF.Min(1, MathF.Max(0.1f, parent.Size.X - (2 * margin)) / width);
        if (MathF.Abs(Node.Scale.X - scale) > 0.0001f)
        {
            Node.Scale = new Vector3(scale, scale, 1);
        }
    }
}
