/*
 * Feeds touch frames to a zoom controller and checks the scale and offset of the two pictures
 * together with the static flags wasDrag and wasZoom. A gesture is a run of frames: the first
 * records where the fingers are, later ones act on the change since, and a frame without fingers
 * ends it and clears the flags. Most tests send those frames straight to HandleTouches through
 * ZoomFixture. The wheel and key tests go through Touches.Update and then Zoom.Update, in that
 * order, so that the controller reads input from the same frame.
 */
using System.Numerics;
using SpotTheDifference.Platform.Input;
using ZoomController = SpotTheDifference.Zoom.Zoom;

namespace SpotTheDifference.Tests.Zoom;

/// <summary>The gesture flags are shared by the whole program, so these run with the other game tests, one at a time.</summary>
[Collection(Harness.GameCollection.Name)]
public sealed class ZoomGestureTests
{
    /// <summary>
    /// The threshold scales with density: 400 / 80 is 5 pixels, 160 / 80 is 2, and a density of 0
    /// gives 0, with no fallback value.
    /// </summary>
    [Theory]
    [InlineData(400f, 5f)]
    [InlineData(160f, 2f)]
    [InlineData(0f, 0f)]
    public void The_drag_threshold_is_the_pixel_density_over_80(float dpi, float threshold)
    {
        // Building the fixture is enough, because its constructor calls Start; the result is read
        // from a static field, so the instance can be dropped.
        _ = new ZoomFixture(dpi: dpi);
        Assert.Equal(threshold, ZoomController.dragTreshold);
    }

    /// <summary>
    /// The comparison is strict: at density 160 a move of exactly 2 pixels is still a tap, while
    /// 2.01 is a drag. With a threshold of 0 the smallest movement drags, but standing still does
    /// not.
    /// </summary>
    [Theory]
    [InlineData(160f, 2.0f, false)]
    [InlineData(160f, 2.01f, true)]
    [InlineData(400f, 5f, false)]
    [InlineData(400f, 5.5f, true)]
    [InlineData(0f, 0.01f, true)]
    [InlineData(0f, 0f, false)]
    public void One_frame_of_movement_counts_as_a_drag_only_above_the_threshold(float dpi, float movement, bool drag)
    {
        var zoom = new ZoomFixture(dpi: dpi);
        zoom.One(300, 300);
        zoom.One(300 + movement, 300);
        Assert.Equal(drag, ZoomController.wasDrag);
        Assert.False(ZoomController.wasZoom);
    }

    /// <summary>
    /// Movement is measured from the previous frame, not from where the finger went down. Steps of
    /// 1.9 pixels stay under the threshold of 2, so even 190 pixels in total leave the flag unset.
    /// The zoom to 2 comes first because at scale 1 a drag couldn't move the pictures anyway.
    /// </summary>
    [Fact]
    public void A_slow_finger_never_drags_however_far_it_goes_and_the_first_frame_moves_nothing()
    {
        var zoom = new ZoomFixture();
        zoom.ZoomTo(2);
        var before = zoom.Offset;

        zoom.One(300, 300);
        Assert.Equal(before, zoom.Offset);
        for (var i = 1; i <= 100; i++)
        {
            zoom.One(300 + (i * 1.9f), 300);
        }

        Assert.False(ZoomController.wasDrag);
        Assert.Equal(before, zoom.Offset);
    }

    /// <summary>
    /// The flag records the gesture, not the movement: it is set although the offset stays zero,
    /// survives a frame in which the finger rests, and falls when no finger is left.
    /// </summary>
    [Fact]
    public void At_scale_1_a_fast_drag_moves_nothing_but_marks_the_gesture_until_all_fingers_are_lifted()
    {
        var zoom = new ZoomFixture();
        zoom.One(300, 300);
        zoom.One(350, 380);
        Assert.Equal(Vector2.Zero, zoom.Offset);
        Assert.True(ZoomController.wasDrag);
        zoom.One(350, 380);
        Assert.True(ZoomController.wasDrag);
        zoom.None();
        Assert.False(ZoomController.wasDrag);
    }

    [Fact]
    public void At_scale_2_the_pictures_follow_the_finger_one_to_one_on_screen_and_stay_in_step()
    {
        var zoom = new ZoomFixture();
        zoom.ZoomTo(2);

        // Window pixels run down, canvas units up: a finger moving right and down moves the pictures right and down.
        zoom.DragBy(new Vector2(40, 30));
        Assert.Equal(new Vector2(40, -30), zoom.Offset);
        Assert.Equal(zoom.Top.AnchoredPosition, zoom.Bottom.AnchoredPosition);
        Assert.Equal(zoom.Top.Scale, zoom.Bottom.Scale);
    }

    /// <summary>
    /// The finger's movement is weighted by the scale minus 1: nothing at 1, half at 1.5 (-60 gives
    /// -30) and all of it at 2.
    /// </summary>
    [Fact]
    public void At_scale_1_5_a_drag_moves_the_pictures_by_half_the_finger_movement()
    {
        var zoom = new ZoomFixture();
        zoom.ZoomTo(1.5f);
        zoom.DragBy(new Vector2(-60, 0));
        Assert.Equal(-30, zoom.Offset.X, 3);
    }

    /// <summary>
    /// ZoomTo spreads the fingers from 100 to 100 times the factor, so the ratio is the factor
    /// itself; 3 is cut to 2 and 0.5 is raised to 1.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1.5f)]
    [InlineData(3f, 2f)]
    [InlineData(0.5f, 1f)]
    [InlineData(1f, 1f)]
    public void A_pinch_scales_by_the_finger_distance_ratio_within_1_and_2(float factor, float scale)
    {
        var zoom = new ZoomFixture();
        zoom.ZoomTo(factor);
        Assert.Equal(scale, zoom.Scale, 4);
        Assert.Equal(new Vector3(scale, scale, 1), zoom.Top.Scale);
        Assert.Equal(zoom.Top.Scale, zoom.Bottom.Scale);
    }

    /// <summary>
    /// Each pinch multiplies the scale left by the one before: 1.25 × 1.2 is 1.5, and 1.5 × 0.1
    /// would be 0.15, which is held at 1.
    /// </summary>
    [Fact]
    public void Pinching_in_from_scale_2_stops_at_1_and_successive_pinches_multiply()
    {
        var zoom = new ZoomFixture();
        zoom.ZoomTo(1.25f);
        zoom.ZoomTo(1.2f);
        Assert.Equal(1.5f, zoom.Scale, 4);
        zoom.ZoomTo(0.1f);
        Assert.Equal(1f, zoom.Scale);
    }

    /// <summary>
    /// One frame gives no earlier distance to compare with, so the scale can't change yet. The
    /// second frame sets wasDrag even though the distance is the same and the scale stays put.
    /// </summary>
    [Fact]
    public void The_first_pinch_frame_changes_nothing_but_already_marks_a_zoom()
    {
        var zoom = new ZoomFixture();
        zoom.Pinch(100);
        Assert.True(ZoomController.wasZoom);
        Assert.False(ZoomController.wasDrag);
        Assert.Equal(1f, zoom.Scale);
        zoom.Pinch(100);
        Assert.True(ZoomController.wasDrag);
        Assert.Equal(1f, zoom.Scale);
    }

    /// <summary>
    /// The limit is half of what the picture gains in size: 600 × (2 - 1) / 2 is 300 across and 400
    /// × (2 - 1) / 2 is 200 up and down. dy is negated on the way in because window pixels run down
    /// while the offset runs up.
    /// </summary>
    [Theory]
    [InlineData(5000f, 5000f, 300f, 200f)]
    [InlineData(-5000f, -5000f, -300f, -200f)]
    [InlineData(250f, -150f, 250f, -150f)]
    public void At_scale_2_the_offset_of_a_600_by_400_picture_stays_within_300_and_200(float dx, float dy, float x, float y)
    {
        var zoom = new ZoomFixture();
        zoom.ZoomTo(2);
        zoom.DragBy(new Vector2(dx, -dy));
        Assert.Equal(300, ZoomController.xClamp);
        Assert.Equal(200, ZoomController.yClamp);
        Assert.Equal(new Vector2(x, y), zoom.Offset);
        Assert.Equal(zoom.Top.AnchoredPosition, zoom.Bottom.AnchoredPosition);
    }

    /// <summary>
    /// The limits shrink with the scale and the offset has to follow. The long drag stops at 300;
    /// at scale 2 × 0.75 = 1.5 the limit is 600 × 0.5 / 2 = 150, and at scale 1 it is 0, which
    /// centres the picture again.
    /// </summary>
    [Fact]
    public void Pinching_back_in_pulls_a_panned_picture_inside_the_new_limits()
    {
        var zoom = new ZoomFixture();
        zoom.ZoomTo(2);
        zoom.DragBy(new Vector2(5000, 0));
        zoom.ZoomTo(0.75f);
        Assert.Equal(1.5f, zoom.Scale, 4);
        Assert.Equal(150, zoom.Offset.X, 3);
        zoom.ZoomTo(0.1f);
        Assert.Equal(Vector2.Zero, zoom.Offset);
    }

    /// <summary>
    /// Lifting one finger of a pinch must not turn into a pan. The remaining finger jumps 300
    /// pixels on both axes, far above the threshold, yet its position isn't even recorded, and both
    /// flags stay set until the empty frame.
    /// </summary>
    [Fact]
    public void One_finger_left_after_a_pinch_does_nothing_until_every_finger_is_lifted()
    {
        var zoom = new ZoomFixture();
        zoom.Pinch(100);
        zoom.Pinch(200);
        var offset = zoom.Offset;
        zoom.One(300, 300);
        zoom.One(600, 600);
        zoom.One(900, 900);
        Assert.Equal(2f, zoom.Scale);
        Assert.Equal(offset, zoom.Offset);
        Assert.True(ZoomController.wasZoom);
        Assert.True(ZoomController.wasDrag);
        Assert.Null(zoom.Zoom.oldTouchPositionsM[0]);

        zoom.None();
        Assert.False(ZoomController.wasZoom);
        Assert.False(ZoomController.wasDrag);
        Assert.All(zoom.Zoom.oldTouchPositions, slot => Assert.Null(slot));
    }

    /// <summary>
    /// The stored distance outlives the one-finger frame: 120 / 100 gives 1.2, then 180 / 120 gives
    /// a further 1.5, together 1.8. Starting afresh at 180 would have left 1.2.
    /// </summary>
    [Fact]
    public void A_finger_put_back_during_a_pinch_scales_against_the_distance_before_the_lift()
    {
        var zoom = new ZoomFixture();
        zoom.Pinch(100);
        zoom.Pinch(120);
        zoom.One(300, 300);
        zoom.Pinch(180);
        Assert.Equal(1.8f, zoom.Scale, 4);
    }

    [Fact]
    public void Three_fingers_do_nothing()
    {
        var zoom = new ZoomFixture();
        zoom.Zoom.HandleTouches(3, new Vector2(1, 1), new Vector2(900, 900), new Vector2(1, 1));
        Assert.False(ZoomController.wasZoom);
        Assert.False(ZoomController.wasDrag);
        Assert.Equal(1f, zoom.Scale);
    }

    /// <summary>
    /// A plain distance ratio would be 0 / 0, which is NaN, then 50 / 0, which is infinite, then 0
    /// / 50. A NaN must not reach the scale, as further multiplying could not get rid of it.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0f, 50f)]
    [InlineData(50f, 0f)]
    public void Fingers_at_zero_distance_keep_the_scale_between_1_and_2(float before, float after)
    {
        var zoom = new ZoomFixture();
        zoom.ZoomTo(1.5f);
        zoom.Pinch(before);
        zoom.Pinch(after);
        Assert.InRange(zoom.Scale, 1f, 2f);
        Assert.False(float.IsNaN(zoom.Scale));
    }

    /// <summary>
    /// A wheel turn plays as a pinch over three frames: the first marks the zoom, the second
    /// applies 1.12 to the power of the steps (about 1.405 for 3), and the third lifts and clears
    /// the flags. ZoomBy meets the same upper limit of 2.
    /// </summary>
    [Fact]
    public void The_frame_step_acts_only_while_the_gameplay_screen_is_shown_and_the_wheel_pinches_through_the_same_path()
    {
        var zoom = new ZoomFixture();
        var raw = new RawInput { Mouse = new Vector2(500, 500), Wheel = 1 };
        zoom.Screen.SetActive(false);
        WheelFrames(zoom, raw);
        Assert.Equal(1f, zoom.Scale);

        zoom.Screen.SetActive(true);
        raw.Wheel = 3;
        zoom.Touches.Update(raw, new Vector2(540, 960));
        zoom.Zoom.Update();
        Assert.True(ZoomController.wasZoom);
        raw.Wheel = 0;
        zoom.Touches.Update(raw, new Vector2(540, 960));
        zoom.Zoom.Update();
        Assert.True(ZoomController.wasDrag);
        Assert.Equal(MathF.Pow(1.12f, 3), zoom.Scale, 4);
        zoom.Touches.Update(raw, new Vector2(540, 960));
        zoom.Zoom.Update();
        Assert.False(ZoomController.wasZoom);
        Assert.False(ZoomController.wasDrag);

        zoom.Zoom.ZoomBy(10);
        WheelFrames(zoom, raw);
        Assert.Equal(2f, zoom.Scale);
    }

    public static TheoryData<string, bool, Vector2, float> WheelPoints => new()
    {
        // The pointer as a fraction of its frame from the frame's middle (y up).
        { "top picture, up and left of its middle, zooming in", true, new Vector2(-0.3f, 0.2f), 2 },
        { "top picture, right of its middle, zooming in", true, new Vector2(0.35f, -0.1f), 1 },
        { "top picture, zooming out", true, new Vector2(-0.2f, -0.3f), -1 },
        { "bottom picture, below and right of its middle, zooming in", false, new Vector2(0.25f, -0.3f), 2 },
        { "bottom picture, zooming out", false, new Vector2(-0.15f, 0.1f), -2 },
    };

    [Theory]
    [MemberData(nameof(WheelPoints))]
    public void The_wheel_zooms_about_the_pointer_so_the_point_under_it_stays_put(string where, bool onTop, Vector2 inFrame, float steps)
    {
        var zoom = new ZoomFixture();
        // Scale 1.4 leaves room both ways, as two steps in give about 1.76, so the limits of 1 and
        // 2 don't cut the change short. The drag then moves the pictures off centre, so the test
        // doesn't depend on a zero offset.
        zoom.ZoomTo(1.4f);
        zoom.DragBy(new Vector2(20, -15));
        var (frame, picture) = onTop ? (zoom.TopFrame, zoom.Top) : (zoom.BottomFrame, zoom.Bottom);
        var rect = frame.WorldRect;
        var pointer = zoom.Canvas.CanvasToScreen(rect.Center + inFrame * new Vector2(rect.Width, rect.Height));
        var before = PicturePointAt(zoom, picture, pointer);
        var scaleBefore = zoom.Scale;

        WheelFrames(zoom, new RawInput { Mouse = pointer, Wheel = steps });

        Assert.True(steps > 0 ? zoom.Scale > scaleBefore : zoom.Scale < scaleBefore, $"{where}: the scale moved with the wheel");
        var after = PicturePointAt(zoom, picture, pointer);
        Assert.True(Vector2.Distance(before, after) < 0.001f, $"{where}: the picture point under the pointer moved from {before} to {after}");
    }

    [Fact]
    public void The_zoom_keys_keep_the_middle_of_the_frame_in_place()
    {
        var zoom = new ZoomFixture();
        zoom.ZoomTo(1.3f);
        zoom.DragBy(new Vector2(-25, 10));
        var middle = zoom.Canvas.CanvasToScreen(zoom.TopFrame.WorldRect.Center);
        var before = PicturePointAt(zoom, zoom.Top, middle);

        zoom.Zoom.ZoomBy(1.25f);
        WheelFrames(zoom, new RawInput { Mouse = new Vector2(900, 100) });

        Assert.Equal(1.3f * 1.25f, zoom.Scale, 4);
        Assert.True(Vector2.Distance(before, PicturePointAt(zoom, zoom.Top, middle)) < 0.001f);
    }

    /// <summary>Where a window pixel falls on a picture, as a fraction of the picture from its middle.</summary>
    private static Vector2 PicturePointAt(ZoomFixture zoom, SpotTheDifference.Platform.Ui.Node picture, Vector2 pixel)
    {
        // The rectangle grows and moves with the picture, so the fraction names the same spot of
        // the image at any scale, and equal fractions before and after a zoom mean that spot
        // stayed under the pixel.
        var rect = picture.WorldRect;
        return (zoom.Canvas.ScreenToCanvas(pixel) - rect.Center) / new Vector2(rect.Width, rect.Height);
    }

    /// <summary>
    /// Runs the three frames a wheel pinch takes. The wheel is set to zero after the first update
    /// so that one turn isn't counted again in the next two.
    /// </summary>
    private static void WheelFrames(ZoomFixture zoom, RawInput raw)
    {
        for (var i = 0; i < 3; i++)
        {
            zoom.Touches.Update(raw, new Vector2(540, 960));
            raw.Wheel = 0;
            zoom.Zoom.Update();
        }
    }
}
