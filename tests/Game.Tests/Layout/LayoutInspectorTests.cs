using System.Numerics;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Tests.Layout;

/// <summary>The inspector on a small screen of its own: it must see a control pushed off the window, and not a gallery row scrolled out of its mask.</summary>
public sealed class LayoutInspectorTests
{
    private static Node Box(string name, Node parent, float x, float y, float width, float height, Component component)
    {
        var node = new Node(name, parent)
        {
            AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero, Pivot = Vector2.Zero,
            AnchoredPosition = new Vector3(x, y, 0), SizeDelta = new Vector2(width, height),
        };
        node.AddComponent(component);
        return node;
    }

    /// <summary>Canvas units, origin at the lower left; the window is 1080 x 1920 units, the mask covers 100..980 x 400..1400.</summary>
    public static TheoryData<string, float, float, bool, string?> Cases => new()
    {
        { "wholly beyond the right edge", 1200, 900, false, "outside the window" },
        { "wholly below the bottom edge", 400, -300, false, "outside the window" },
        { "half over the left edge", -100, 900, false, "outside the window" },
        { "inside the window", 400, 900, false, null },
        { "in the mask, in view", 400, 900, true, null },
        { "in the mask, scrolled wholly out of view and off the window", 400, -300, true, null },
        { "in the mask, scrolled wholly out of view inside the window", 400, 1500, true, null },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_control_is_reported_when_it_leaves_the_window_unless_a_mask_hides_it_whole(string where, float x, float y, bool masked, string? problem)
    {
        var canvas = new Canvas(1080, 1920);
        var screen = Box("screen", canvas.Root, 0, 0, 1080, 1920, new Image());
        var gallery = Box("gallery", screen, 100, 400, 880, 1000, new Mask());
        Box("control", masked ? gallery : screen, masked ? x - 100 : x, masked ? y - 400 : y, 200, 100, new Button());

        var problems = LayoutInspector.Problems(canvas, screen);

        if (problem is null)
        {
            Assert.True(problems.Count == 0, where + ":\n" + string.Join('\n', problems));
        }
        else
        {
            Assert.Contains(problems, p => p.StartsWith("screen/control ", StringComparison.Ordinal) && p.Contains(problem, StringComparison.Ordinal));
        }
    }
}
