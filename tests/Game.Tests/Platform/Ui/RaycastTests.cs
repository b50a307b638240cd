/*
 * Checks which node a point on the canvas hits. Children win over their parent and later siblings
 * over earlier ones, while hidden nodes, nodes without a raycast target and areas cut off by a
 * mask are passed over. Box builds nodes from plain lower-left coordinates, so the expected hits
 * can be read from the numbers. The last test goes through ScreenToCanvas as well, as a touch
 * given in window pixels must.
 */
using System.Numerics;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Tests.Platform.Ui;

public sealed class RaycastTests
{
    private readonly Canvas _canvas = new(1080, 1920);

    private static Node Box(string name, Node parent, float x, float y, float width, float height, bool target = true)
    {
        var node = new Node(name, parent)
        {
            AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero, Pivot = Vector2.Zero,
            AnchoredPosition = new Vector3(x, y, 0), SizeDelta = new Vector2(width, height),
        };
        if (target)
        {
            // The image is what makes the node hittable; without it the node merely holds children
            // or a mask.
            node.AddComponent(new Image());
        }

        return node;
    }

    [Fact]
    public void The_last_drawn_of_overlapping_siblings_is_hit_and_sibling_order_changes_that()
    {
        var under = Box("under", _canvas.Root, 100, 100, 300, 300);
        var over = Box("over", _canvas.Root, 200, 200, 300, 300);

        // The boxes cover 100 to 400 and 200 to 500 on both axes, so 300 lies in both, 150 just in
        // under and 450 just in over.
        Assert.Same(over, _canvas.Raycast(new Vector2(300, 300)));
        Assert.Same(under, _canvas.Raycast(new Vector2(150, 150)));
        Assert.Same(over, _canvas.Raycast(new Vector2(450, 450)));

        // First in order means drawn first and so lying beneath, which hands the shared area to
        // the other box.
        over.SetAsFirstSibling();
        Assert.Same(under, _canvas.Raycast(new Vector2(300, 300)));

        under.SetSiblingIndex(0);
        Assert.Same(over, _canvas.Raycast(new Vector2(300, 300)));
    }

    [Fact]
    public void A_child_is_hit_before_its_parent_even_outside_the_parent_when_there_is_no_mask()
    {
        var parent = Box("parent", _canvas.Root, 100, 100, 400, 400);
        var inside = Box("inside", parent, 50, 50, 100, 100);
        // Covers x 450 to 650 while its parent ends at 500, so the point at x 600 can be hit only
        // if children are tested even where the parent is missed.
        var overhang = Box("overhang", parent, 350, 0, 200, 100);

        Assert.Same(inside, _canvas.Raycast(new Vector2(200, 200)));
        Assert.Same(parent, _canvas.Raycast(new Vector2(400, 400)));
        Assert.Same(overhang, _canvas.Raycast(new Vector2(600, 150)));
        // No box covers this point, and the canvas root itself does not count as a hit.
        Assert.Null(_canvas.Raycast(new Vector2(800, 800)));
    }

    [Fact]
    public void A_mask_blocks_its_children_outside_its_rect_so_what_lies_below_is_hit()
    {
        var background = Box("background", _canvas.Root, 0, 0, 1080, 1920);
        var view = Box("view", _canvas.Root, 100, 100, 400, 400, target: false);
        view.AddComponent(new Mask());
        // Spans y -200 to 800 on the canvas, while the masked view shows 100 to 500. The points at
        // y 50 and 700 lie inside the content but outside the view, so they fall to the
        // background.
        var content = Box("content", view, 0, -300, 400, 1000);

        Assert.Same(content, _canvas.Raycast(new Vector2(300, 300)));
        Assert.Same(background, _canvas.Raycast(new Vector2(300, 50)));
        Assert.Same(background, _canvas.Raycast(new Vector2(300, 700)));
    }

    [Fact]
    public void Nested_masks_each_clip_their_own_subtree()
    {
        var outer = Box("outer", _canvas.Root, 0, 0, 500, 500, target: false);
        outer.AddComponent(new Mask());
        var inner = Box("inner", outer, 300, 300, 400, 400, target: false);
        inner.AddComponent(new Mask());
        // Covers 0 to 1000, but outer ends at 500 and inner begins at 300, leaving 300 to 500
        // hittable. The point 200 fails the inner mask and 600 the outer one.
        var deep = Box("deep", inner, -300, -300, 1000, 1000);

        Assert.Same(deep, _canvas.Raycast(new Vector2(400, 400)));
        Assert.Null(_canvas.Raycast(new Vector2(200, 200)));
        Assert.Null(_canvas.Raycast(new Vector2(600, 600)));
    }

    [Fact]
    public void Hidden_nodes_and_the_subtrees_of_hidden_nodes_are_not_hit()
    {
        var panel = Box("panel", _canvas.Root, 0, 0, 600, 600);
        var button = Box("button", panel, 100, 100, 200, 200);
        var point = new Vector2(200, 200);
        Assert.Same(button, _canvas.Raycast(point));

        button.SetActive(false);
        Assert.Same(panel, _canvas.Raycast(point));

        button.SetActive(true);
        // The button's own flag is on again, yet it must not be hit, because its parent is hidden.
        panel.SetActive(false);
        Assert.Null(_canvas.Raycast(point));
    }

    [Fact]
    public void Nodes_that_are_not_raycast_targets_let_the_touch_through()
    {
        var below = Box("below", _canvas.Root, 0, 0, 600, 600);
        var decoration = Box("decoration", _canvas.Root, 0, 0, 600, 600);
        // Lies on top of both others but carries no image, so it must not swallow the touch.
        Box("container", _canvas.Root, 0, 0, 600, 600, target: false);
        decoration.GetComponent<Image>()!.RaycastTarget = false;

        Assert.Same(below, _canvas.Raycast(new Vector2(300, 300)));
    }

    [Fact]
    public void A_destroyed_node_is_not_hit()
    {
        var below = Box("below", _canvas.Root, 0, 0, 600, 600);
        var top = Box("top", _canvas.Root, 0, 0, 600, 600);
        Box("child", top, 0, 0, 100, 100);

        top.Destroy();

        Assert.Same(below, _canvas.Raycast(new Vector2(50, 50)));
        Assert.True(top.IsDestroyed);
        Assert.Equal(0, top.ChildCount);
    }

    [Fact]
    public void Hit_testing_uses_the_rect_after_scale()
    {
        var scaled = new Node("scaled", _canvas.Root) { SizeDelta = new Vector2(100, 100), Scale = new Vector3(3, 3, 1) };
        scaled.AddComponent(new Image());

        // A width of 100 at scale 3 reaches 150 units either side of the centre: 140 is inside and
        // 160 outside, though both lie beyond the unscaled half of 50.
        Assert.Same(scaled, _canvas.Raycast(new Vector2(540 + 140, 960)));
        Assert.Null(_canvas.Raycast(new Vector2(540 + 160, 960)));
    }

    [Fact]
    public void After_the_window_changes_shape_a_corner_button_is_hit_at_its_new_place_on_the_screen()
    {
        var corner = new Node("corner", _canvas.Root) { AnchorMin = Vector2.One, AnchorMax = Vector2.One, Pivot = Vector2.One, SizeDelta = new Vector2(200, 200) };
        corner.AddComponent(new Image());
        var resized = 0;
        _canvas.Resized += () => resized++;
        // At 1080 × 1920 pixels one pixel is one unit, so this is (1000, 1840), inside the
        // button's 880 to 1080 by 1720 to 1920.
        var oldPixel = new Vector2(1000, 80);
        Assert.Same(corner, _canvas.Raycast(_canvas.ScreenToCanvas(oldPixel)));

        _canvas.Resize(1920, 1080);

        Assert.Equal(1, resized);
        // The same pixel is now about (1778, 1778) on a canvas some 3413 units wide, where the
        // button starts near x 3213.
        Assert.Null(_canvas.Raycast(_canvas.ScreenToCanvas(oldPixel)));
        Assert.Same(corner, _canvas.Raycast(_canvas.ScreenToCanvas(new Vector2(1880, 40))));
        // Asking for the size the canvas already has must not raise the event again.
        _canvas.Resize(1920, 1080);
        Assert.Equal(1, resized);
    }
}
