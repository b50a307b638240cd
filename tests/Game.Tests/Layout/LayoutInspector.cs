using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Tests.Layout;

/// <summary>
/// Looks at a shown screen the way a player would: every control and label must lie inside the window,
/// two controls must not overlap unless one holds the other, and every label's text must fit its box.
/// Things clipped away whole by a mask (gallery rows scrolled out of view) are not looked at; a control that
/// no mask hides but that lies beyond the window's edge is a fault like any other.
/// </summary>
public static class LayoutInspector
{
    private const float Tolerance = 1f;

    public static IReadOnlyList<string> Problems(Canvas canvas, Node screen)
    {
        var window = new RectF(0, 0, canvas.UnitsWide, Canvas.UnitsHigh);
        var things = new List<(Node Node, RectF Rect, bool IsControl)>();
        Collect(screen, clip: null, things);

        var problems = new List<string>();
        foreach (var (node, rect, _) in things)
        {
            if (!Inside(window, rect))
            {
                problems.Add($"{node.Path} lies outside the window ({rect})");
            }

            if (node.GetComponent<Label>() is { } label && label.Text.Length > 0 && !label.TextFits())
            {
                problems.Add($"{node.Path}: \"{label.Text}\" does not fit its box {rect.Width:F0}x{rect.Height:F0}");
            }
        }

        var controls = things.Where(t => t.IsControl).ToList();
        for (var i = 0; i < controls.Count; i++)
        {
            for (var j = i + 1; j < controls.Count; j++)
            {
                var (a, b) = (controls[i], controls[j]);
                if (Overlap(a.Rect, b.Rect) && !Inside(a.Rect, b.Rect) && !Inside(b.Rect, a.Rect))
                {
                    problems.Add($"{a.Node.Path} and {b.Node.Path} overlap");
                }
            }
        }

        return problems;
    }

    /// <summary>Gathers the shown controls and labels; <paramref name="clip"/> is what the masks above leave visible, null under no mask.</summary>
    private static void Collect(Node node, RectF? clip, List<(Node, RectF, bool)> into)
    {
        if (!node.ActiveSelf)
        {
            return;
        }

        var rect = node.WorldRect;
        if (clip is { } visible && !rect.Overlaps(visible))
        {
            return;
        }

        var isControl = node.GetComponent<Button>() is not null;
        if (isControl || node.GetComponent<Label>() is not null)
        {
            into.Add((node, rect, isControl));
        }

        var inner = node.GetComponent<Mask>() is null ? clip : clip?.Intersect(rect) ?? rect;
        for (var i = 0; i < node.ChildCount; i++)
        {
            Collect(node.GetChild(i), inner, into);
        }
    }

    private static bool Inside(RectF outer, RectF inner) =>
        inner.X >= outer.X - Tolerance && inner.Y >= outer.Y - Tolerance
        && inner.Right <= outer.Right + Tolerance && inner.Top <= outer.Top + Tolerance;

    private static bool Overlap(RectF a, RectF b) =>
        a.X < b.Right - Tolerance && b.X < a.Right - Tolerance && a.Y < b.Top - Tolerance && b.Y < a.Top - Tolerance;
}
