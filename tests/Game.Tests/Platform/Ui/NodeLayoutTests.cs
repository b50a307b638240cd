/*
 * Pins down the layout arithmetic of nodes: how anchors, pivot, position, size delta and scale
 * combine into a world rect, and how world points map back into a node's own units. Most cases
 * hang nodes below a canvas of 1080 × 1920 units whose origin is the lower-left corner, so a
 * centred node sits at (540, 960). Several tests read a rect, change something above the node and
 * read again, which catches layout values that were kept too long. Rects are compared through
 * AssertRect with a small tolerance, because scaling and division leave float error.
 */
using System.Numerics;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Tests.Platform.Ui;

public sealed class NodeLayoutTests
{
    private const float Tolerance = 0.001f;

    private readonly Canvas _canvas = new(1080, 1920);

    /// <summary>A 1000 × 800 box with its lower-left corner at the canvas origin, so child rects read as plain numbers.</summary>
    private Node Box()
    {
        // With both anchors and the pivot at zero, position and size delta read directly as the
        // lower-left corner and the size. The assertion below guards the base that the expected
        // numbers in the tests rely on.
        var box = new Node("box", _canvas.Root) { AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero, Pivot = Vector2.Zero, SizeDelta = new Vector2(1000, 800) };
        Assert.Equal(new RectF(0, 0, 1000, 800), box.WorldRect);
        return box;
    }

    [Theory]
    // anchor min     anchor max     pivot        position       size / delta   scale   expected rect (x, y, w, h)
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 100f, 50f, 1f, 450f, 375f, 100f, 50f)]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 10f, 20f, 100f, 50f, 1f, 10f, 20f, 100f, 50f)]
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, -10f, -20f, 100f, 50f, 1f, 890f, 730f, 100f, 50f)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -20f, -40f, 1f, 10f, 20f, 980f, 760f)]
    [InlineData(0f, 1f, 1f, 1f, 0.5f, 1f, 0f, 0f, 0f, 100f, 1f, 0f, 700f, 1000f, 100f)]
    [InlineData(0.25f, 0f, 0.75f, 0.5f, 0f, 0f, 0f, 0f, 0f, 0f, 1f, 250f, 0f, 500f, 400f)]
    [InlineData(0.25f, 0f, 0.75f, 0.5f, 1f, 1f, 0f, 0f, 0f, 0f, 1f, 250f, 0f, 500f, 400f)]
    [InlineData(0.25f, 0f, 0.75f, 0.5f, 0.5f, 0.5f, 30f, -40f, 0f, 0f, 1f, 280f, -40f, 500f, 400f)]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 100f, 50f, 2f, 400f, 350f, 200f, 100f)]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 0f, 0f, 100f, 50f, 0.5f, 500f, 400f, 50f, 25f)]
    [InlineData(0f, 0f, 0f, 0f, 1f, 0f, 300f, 0f, 100f, 50f, 2f, 100f, 0f, 200f, 100f)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, 0f, 0f, 0.5f, 250f, 200f, 500f, 400f)]
    public void A_rect_follows_its_anchors_pivot_position_size_and_scale(
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY, float posX, float posY,
        float sizeX, float sizeY, float scale, float x, float y, float width, float height)
    {
        // The size is the anchor span plus the size delta, and scale then grows the rect around
        // the pivot. In the fourth row the span is 1000 × 800 and the delta (-20, -40), giving 980
        // × 760 with margins of 10 and 20. In the row with pivot (1, 0) at x 300, a width of 100
        // at scale 2 reaches left from 300 to 100.
        var node = new Node("node", Box())
        {
            AnchorMin = new Vector2(minX, minY),
            AnchorMax = new Vector2(maxX, maxY),
            Pivot = new Vector2(pivotX, pivotY),
            AnchoredPosition = new Vector3(posX, posY, 0),
            SizeDelta = new Vector2(sizeX, sizeY),
            Scale = new Vector3(scale, scale, 1),
        };

        AssertRect(new RectF(x, y, width, height), node.WorldRect);
        var pivot = node.WorldPivot;
        // The pivot must lie at its own fraction of the scaled rect. For the pivot (1, 0) row that
        // is 100 + 1 × 200 = 300, the anchored position, which shows that scaling leaves the pivot
        // in place.
        Assert.Equal(x + pivotX * width, pivot.X, Tolerance);
        Assert.Equal(y + pivotY * height, pivot.Y, Tolerance);
    }

    [Fact]
    public void Scales_multiply_down_nested_parents_and_offsets_are_scaled_by_everything_above()
    {
        var outer = new Node("outer", _canvas.Root)
        {
            AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero, Pivot = Vector2.Zero,
            AnchoredPosition = new Vector3(100, 200, 0), SizeDelta = new Vector2(400, 300), Scale = new Vector3(2, 2, 1),
        };
        // No anchors, pivot or size are given, so this relies on the defaults: centred, 100 × 100.
        // The centre of outer is (200, 150) in its own units, the offset makes it (250, 150), and
        // doubling from (100, 200) puts the middle at (600, 500).
        var middle = new Node("middle", outer) { AnchoredPosition = new Vector3(50, 0, 0), Scale = new Vector3(1.5f, 1.5f, 1) };
        var corner = new Node("corner", middle) { AnchorMin = Vector2.One, AnchorMax = Vector2.One, Pivot = Vector2.One, SizeDelta = new Vector2(20, 10) };

        AssertRect(new RectF(100, 200, 800, 600), outer.WorldRect);
        AssertRect(new RectF(450, 350, 300, 300), middle.WorldRect);
        // The top right corner of middle is (750, 650), and the accumulated scale 2 × 1.5 = 3
        // turns 20 × 10 into 60 × 30 reaching down and left from there.
        AssertRect(new RectF(690, 620, 60, 30), corner.WorldRect);
        Assert.Equal(new Vector2(3, 3), corner.WorldScale);
        // Size stays in the node's own units, untouched by its own or its parents' scale, unlike
        // WorldRect.
        Assert.Equal(new Vector2(20, 10), corner.Size);
    }

    [Fact]
    public void Canvas_children_on_the_screen_edges_follow_the_window_shape()
    {
        var topRight = new Node("topRight", _canvas.Root) { AnchorMin = Vector2.One, AnchorMax = Vector2.One, Pivot = Vector2.One, SizeDelta = new Vector2(200, 100) };
        var band = new Node("band", _canvas.Root) { AnchorMin = Vector2.Zero, AnchorMax = new Vector2(1, 0), Pivot = Vector2.Zero, SizeDelta = new Vector2(0, 300) };

        AssertRect(new RectF(880, 1820, 200, 100), topRight.WorldRect);
        AssertRect(new RectF(0, 0, 1080, 300), band.WorldRect);

        _canvas.Resize(2400, 1080);

        // The canvas keeps its height of 1920 units and lets the width follow the window, here
        // about 4266.7. The vertical numbers below therefore stay the same as before the resize.
        var wide = 1920f * 2400 / 1080;
        AssertRect(new RectF(wide - 200, 1820, 200, 100), topRight.WorldRect);
        AssertRect(new RectF(0, 0, wide, 300), band.WorldRect);
    }

    [Theory]
    [InlineData(0.5f, 0.5f, 300f, 300f)]
    [InlineData(0.2f, 0.8f, 300f, -180f)]
    [InlineData(0f, 1f, 800f, 0f)]
    public void Set_height_gives_exactly_that_height_and_keeps_the_anchors(float anchorMinY, float anchorMaxY, float height, float expectedDeltaY)
    {
        var node = new Node("node", Box()) { AnchorMin = new Vector2(0.5f, anchorMinY), AnchorMax = new Vector2(0.5f, anchorMaxY) };
        var anchorsBefore = (node.AnchorMin, node.AnchorMax);
        // The height is reached by changing the size delta alone. Anchors from 0.2 to 0.8 span 480
        // of the box's 800 units, so a height of 300 needs a delta of 300 - 480 = -180; when the
        // anchors coincide the delta is the height itself.
        node.SetHeight(height);

        Assert.Equal(height, node.Size.Y, Tolerance);
        Assert.Equal(expectedDeltaY, node.SizeDelta.Y, Tolerance);
        Assert.Equal(anchorsBefore, (node.AnchorMin, node.AnchorMax));
    }

    [Fact]
    public void A_stretched_node_sized_by_set_width_and_height_keeps_stretching_with_its_parent()
    {
        var box = Box();
        var node = new Node("node", box) { AnchorMin = new Vector2(0.1f, 0.2f), AnchorMax = new Vector2(0.9f, 0.8f) };

        node.SetWidth(600);
        node.SetHeight(300);
        Assert.Equal(new Vector2(600, 300), node.Size);

        box.SizeDelta = new Vector2(1500, 1000);

        // The anchors now span 1200 × 600, and the sizes set before were 200 and 180 less than the span.
        Assert.Equal(1000, node.Size.X, Tolerance);
        Assert.Equal(420, node.Size.Y, Tolerance);
    }

    /// <summary>
    /// The columns are zoom, pan, frame scale and tap point in canvas units. The first two rows
    /// share a tap and differ in zoom, and the last has a zoom below 1 inside an enlarged frame.
    /// </summary>
    public static TheoryData<float, Vector2, float, Vector2> ZoomedPictures => new()
    {
        { 1f, Vector2.Zero, 1f, new Vector2(640, 1010) },
        { 2f, Vector2.Zero, 1f, new Vector2(640, 1010) },
        { 2.5f, new Vector2(-120, 75), 1f, new Vector2(300, 700) },
        { 4f, new Vector2(300, -200), 0.8f, new Vector2(900, 1500) },
        { 0.75f, new Vector2(10, 10), 1.25f, new Vector2(100, 100) },
    };

    [Theory]
    [MemberData(nameof(ZoomedPictures))]
    public void A_marker_placed_at_the_local_point_of_a_tap_sits_under_the_tap_at_any_zoom_and_pan(float zoom, Vector2 pan, float frameScale, Vector2 tap)
    {
        var frame = new Node("frame", _canvas.Root) { SizeDelta = new Vector2(900, 700), Scale = new Vector3(frameScale, frameScale, 1), AnchoredPosition = new Vector3(0, 100, 0) };
        var picture = new Node("picture", frame) { SizeDelta = new Vector2(800, 600), Scale = new Vector3(zoom, zoom, 1), AnchoredPosition = new Vector3(pan, 0) };

        // Undoes pan, zoom and frame scale together. In the fourth row the picture's pivot is at
        // (540 + 300 × 0.8, 1060 - 200 × 0.8) = (780, 900), and dividing the distance to the tap
        // by 4 × 0.8 gives (37.5, 187.5).
        var local = picture.WorldToLocal(tap);
        // The local point can serve as the anchored position because the marker's default centre
        // anchor coincides with the picture's centre pivot, from which local points are measured.
        // Another pivot or anchor would shift the marker.
        var marker = new Node("marker", picture) { SizeDelta = new Vector2(64, 64), AnchoredPosition = new Vector3(local, 0) };

        Assert.Equal(tap.X, marker.WorldPivot.X, 0.01f);
        Assert.Equal(tap.Y, marker.WorldPivot.Y, 0.01f);
        Assert.Equal(tap.X, marker.WorldRect.Center.X, 0.01f);
        Assert.Equal(tap.Y, marker.WorldRect.Center.Y, 0.01f);
        // The marker is a child of the picture, so it grows with the zoom: 64 × 4 × 0.8 = 204.8 in
        // the fourth row.
        Assert.Equal(64 * zoom * frameScale, marker.WorldRect.Width, 0.01f);
    }

    [Fact]
    public void World_to_local_gives_units_from_the_pivot_before_the_zoom()
    {
        var picture = new Node("picture", _canvas.Root) { SizeDelta = new Vector2(800, 600), Scale = new Vector3(2, 2, 1) };

        Assert.Equal(new Vector2(540, 960), picture.WorldPivot);
        // The distance from the pivot is (100, 50) on the canvas, halved by the scale of 2.
        Assert.Equal(new Vector2(50, 25), picture.WorldToLocal(new Vector2(640, 1010)));
        Assert.Equal(new Vector2(-200, -150), picture.WorldToLocal(new Vector2(140, 660)));
    }

    [Fact]
    public void Moving_or_scaling_an_ancestor_moves_descendants_whose_rect_was_already_read()
    {
        var outer = new Node("outer", _canvas.Root);
        var inner = new Node("inner", outer) { SizeDelta = new Vector2(50, 50) };
        var leaf = new Node("leaf", inner) { SizeDelta = new Vector2(10, 10) };
        // Reading the rect here gives the tree a chance to keep computed values, which the changes
        // below must then invalidate down to the leaf.
        AssertRect(new RectF(535, 955, 10, 10), leaf.WorldRect);

        outer.AnchoredPosition = new Vector3(100, -100, 0);
        AssertRect(new RectF(635, 855, 10, 10), leaf.WorldRect);

        outer.Scale = new Vector3(2, 2, 1);
        // Reading outer alone refreshes it while the leaf stays unread since the scaling. The next
        // move must still reach the leaf, even though outer was up to date in between.
        _ = outer.WorldRect;
        outer.AnchoredPosition = new Vector3(0, 0, 0);
        AssertRect(new RectF(530, 950, 20, 20), leaf.WorldRect);

        // A resize has to reach the leaf too: the canvas becomes 1920 units wide, so the centre
        // moves from x 540 to 960.
        _canvas.Resize(1920, 1920);
        AssertRect(new RectF(950, 950, 20, 20), leaf.WorldRect);
    }

    [Fact]
    public void Reparenting_keeps_the_local_placement_and_takes_the_new_parents_place()
    {
        var left = new Node("left", _canvas.Root) { AnchoredPosition = new Vector3(-300, 0, 0) };
        var right = new Node("right", _canvas.Root) { AnchoredPosition = new Vector3(300, 0, 0), Scale = new Vector3(2, 2, 1) };
        var child = new Node("child", left) { SizeDelta = new Vector2(10, 10), AnchoredPosition = new Vector3(5, 0, 0) };
        AssertRect(new RectF(240, 955, 10, 10), child.WorldRect);

        // The same local offset of 5 is now doubled by the new parent: 840 + 10 = 850 is the
        // centre, and the doubled width of 20 puts the left edge at 840.
        child.SetParent(right);

        Assert.Equal(new Vector3(5, 0, 0), child.AnchoredPosition);
        AssertRect(new RectF(840, 950, 20, 20), child.WorldRect);
    }

    [Theory]
    [InlineData(1080, 1920, 1080f)]
    [InlineData(1080, 2400, 864f)]
    [InlineData(1536, 2048, 1440f)]
    [InlineData(1000, 1000, 1920f)]
    [InlineData(1920, 1080, 3413.3333f)]
    public void The_canvas_is_1920_units_high_and_as_wide_as_the_window_shape(int pixelWidth, int pixelHeight, float unitsWide)
    {
        // The width is 1920 × pixel width / pixel height, so 1080 × 2400 pixels give 864 units.
        var canvas = new Canvas(pixelWidth, pixelHeight);

        Assert.Equal(unitsWide, canvas.UnitsWide, 0.01f);
        AssertRect(new RectF(0, 0, unitsWide, 1920), canvas.Root.WorldRect);
        // Screen pixels count down from the top and canvas units up from the bottom, so the pixel
        // row 0 lands at 1920.
        var corner = canvas.ScreenToCanvas(new Vector2(pixelWidth, 0));
        Assert.Equal(unitsWide, corner.X, 0.01f);
        Assert.Equal(1920, corner.Y, 0.01f);
        Assert.Equal(new Vector2(0, 1920), canvas.ScreenToCanvas(Vector2.Zero));
        var back = canvas.CanvasToScreen(canvas.ScreenToCanvas(new Vector2(123, 456)));
        Assert.Equal(123, back.X, 0.01f);
        Assert.Equal(456, back.Y, 0.01f);
    }

    private static void AssertRect(RectF expected, RectF actual)
    {
        // Compares the four numbers separately, each within 0.01, and reports both whole rects on
        // failure so that a shift can be told from a wrong size.
        Assert.True(
            MathF.Abs(expected.X - actual.X) < 0.01f && MathF.Abs(expected.Y - actual.Y) < 0.01f
            && MathF.Abs(expected.Width - actual.Width) < 0.01f && MathF.Abs(expected.Height - actual.Height) < 0.01f,
            $"expected {expected}, got {actual}");
    }
}
