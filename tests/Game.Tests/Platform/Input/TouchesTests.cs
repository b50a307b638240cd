/*
 * Checks how Touches turns the mouse button, ctrl and the wheel into the touches of one or two
 * fingers. Each call to Frame stands for one frame of input on the same Touches, so a pinch
 * started by the wheel carries on through the calls that follow. Spread and Midpoint read touches
 * 0 and 1 and are meant for frames in which there are two.
 */
using System.Numerics;
using SpotTheDifference.Platform.Input;

namespace SpotTheDifference.Tests.Platform.Input;

public sealed class TouchesTests
{
    /// <summary>
    /// Passed to every Update as the point to pinch about when PinchCentre is not set.
    /// </summary>
    private static readonly Vector2 WindowCentre = new(540, 960);

    private readonly Touches _touches = new();
    private readonly RawInput _raw = new();

    [Fact]
    public void The_left_button_is_touch_zero_and_the_only_touch_without_ctrl()
    {
        Frame(new Vector2(100, 200), down: false);
        Assert.Equal(0, _touches.Count);
        Assert.False(_touches.PrimaryDown);
        Assert.Equal(new Vector2(100, 200), _touches.Pointer);

        Frame(new Vector2(300, 400), down: true);
        Assert.Equal(1, _touches.Count);
        Assert.Equal(new Vector2(300, 400), _touches[0]);
        Assert.True(_touches.PrimaryDown);

        // Ctrl is held but the button is up: ctrl alone must not make a touch.
        Frame(new Vector2(300, 400), down: false, ctrl: true);
        Assert.Equal(0, _touches.Count);
    }

    /// <summary>
    /// The second touch is twice the centre minus the mouse: about (600, 600), a mouse at (700,
    /// 500) gives (500, 700). A null centre leaves PinchCentre unset, so those rows mirror about
    /// WindowCentre; in the second row both touches fall on the same point.
    /// </summary>
    public static TheoryData<Vector2, Vector2?, Vector2> Mirrors => new()
    {
        { new Vector2(640, 1060), null, new Vector2(440, 860) },
        { new Vector2(540, 960), null, new Vector2(540, 960) },
        { new Vector2(700, 500), new Vector2(600, 600), new Vector2(500, 700) },
        { new Vector2(0, 0), new Vector2(250, 100), new Vector2(500, 200) },
    };

    [Theory]
    [MemberData(nameof(Mirrors))]
    public void Ctrl_while_dragging_adds_a_second_touch_mirrored_about_the_pinch_centre(Vector2 mouse, Vector2? pinchCentre, Vector2 mirrored)
    {
        if (pinchCentre is { } centre)
        {
            _touches.PinchCentre = () => centre;
        }

        Frame(mouse, down: true, ctrl: true);

        Assert.Equal(2, _touches.Count);
        Assert.Equal(mouse, _touches[0]);
        Assert.Equal(mirrored, _touches[1]);
        Assert.Equal(mouse, _touches.Pointer);
    }

    [Fact]
    public void A_ctrl_drag_away_from_the_centre_spreads_the_two_touches_about_it()
    {
        var centre = new Vector2(500, 800);
        _touches.PinchCentre = () => centre;

        Frame(centre + new Vector2(50, 0), down: true, ctrl: true);
        var before = Spread();
        Frame(centre + new Vector2(150, 0), down: true, ctrl: true);

        // At 50 from the centre the touches are 100 apart and at 150 they are 300 apart, a ratio
        // of 3.
        Assert.Equal(3f, Spread() / before, 0.0001f);
        Assert.Equal(centre, Midpoint());
    }

    /// <summary>
    /// One step forward scales by 1.12, one step back by its inverse, and steps in the same frame
    /// multiply: two give 1.2544.
    /// </summary>
    [Theory]
    [InlineData(1f, 1.12f)]
    [InlineData(-1f, 1 / 1.12f)]
    [InlineData(2f, 1.12f * 1.12f)]
    public void A_wheel_step_plays_a_two_finger_pinch_about_the_centre_over_three_frames(float wheel, float expectedFactor)
    {
        var centre = new Vector2(400, 700);
        _touches.PinchCentre = () => centre;

        // Only this frame carries a wheel value; the next two play the rest of the pinch. The
        // mouse is kept well away from the centre to show that it has no say in where the fingers
        // go.
        Frame(new Vector2(900, 100), down: false, wheel: wheel);
        Assert.Equal(2, _touches.Count);
        Assert.Equal(centre, Midpoint());
        var before = Spread();

        Frame(new Vector2(900, 100), down: false);
        Assert.Equal(2, _touches.Count);
        Assert.Equal(centre, Midpoint());
        Assert.Equal(expectedFactor, Spread() / before, 0.0001f);

        Frame(new Vector2(900, 100), down: false);
        // The third frame lifts both fingers, which ends the gesture.
        Assert.Equal(0, _touches.Count);

        // The played fingers are not the mouse: the button still reads as up and the pointer stays
        // where the mouse is.
        Assert.False(_touches.PrimaryDown);
        Assert.Equal(new Vector2(900, 100), _touches.Pointer);
    }

    [Fact]
    public void The_wheel_pinches_about_the_window_centre_when_no_pinch_centre_is_set()
    {
        Frame(Vector2.Zero, down: false, wheel: 1);

        Assert.Equal(WindowCentre, Midpoint());
    }

    [Fact]
    public void Pressing_the_button_during_a_wheel_pinch_ends_the_pinch_in_favour_of_the_real_touch()
    {
        Frame(Vector2.Zero, down: false, wheel: 1);
        // Without the button this would be the pinch's second frame, with two touches.
        Frame(new Vector2(10, 20), down: true);

        Assert.Equal(1, _touches.Count);
        Assert.Equal(new Vector2(10, 20), _touches[0]);

        // Letting go leaves no touches, so the interrupted pinch does not resume.
        Frame(new Vector2(10, 20), down: false);
        Assert.Equal(0, _touches.Count);
    }

    private void Frame(Vector2 mouse, bool down, bool ctrl = false, float wheel = 0)
    {
        _raw.ClearFrame();
        _raw.Mouse = mouse;
        _raw.LeftDown = down;
        _raw.Ctrl = ctrl;
        _raw.Wheel = wheel;
        _touches.Update(_raw, WindowCentre);
    }

    private float Spread() => Vector2.Distance(_touches[0], _touches[1]);

    private Vector2 Midpoint() => (_touches[0] + _touches[1]) / 2;
}
