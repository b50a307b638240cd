/*
 * Drives the pointer path from raw mouse state to components: RawInput feeds Touches,
 * EventSystem.Process turns the touches into handler calls, and Canvas.Update lets the components
 * settle. Frame, Edges and Tap run that path for a canvas point, while Wheel goes straight to
 * HandleWheel. Targets carry either a Recorder, which logs the calls it gets as text, or a real
 * Button or ScrollView whose state is checked. The canvas, touches and raw input live for a whole
 * test, so a press made in one frame is still held in the next.
 */
using System.Numerics;
using SpotTheDifference.Platform.Input;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Tests.Platform.Ui;

public sealed class EventSystemTests
{
    /// <summary>
    /// These points fit the rectangles used below: OnButton lies in the button at x 100 to 400 and
    /// y 100 to 300, OnOther in the one at x 600 to 900, and Outside is above both and above the
    /// scroll view.
    /// </summary>
    private static readonly Vector2 OnButton = new(250, 200);
    private static readonly Vector2 OnOther = new(750, 200);
    private static readonly Vector2 Outside = new(540, 1500);

    private readonly Canvas _canvas = new(1080, 1920);
    private readonly Touches _touches = new();
    private readonly RawInput _raw = new();
    private readonly EventSystem _events;

    public EventSystemTests() => _events = new EventSystem(_canvas);

    [Fact]
    public void The_press_target_gets_the_drags_and_the_release_wherever_they_happen()
    {
        var first = Target("first", 100, 100, 300, 300);
        var second = Target("second", 600, 600, 300, 300);

        Frame(new Vector2(200, 200), down: true);
        Assert.Same(first, _events.PressTarget);
        // This point is inside the second target, yet the drag must still reach the first, which
        // took the press.
        Frame(new Vector2(700, 700), down: true);
        Frame(new Vector2(750, 750), down: false);

        Assert.Equal(["down 200,200", "drag 700,700", "up 750,750"], first.Calls);
        Assert.Empty(second.Calls);
        Assert.Null(_events.PressTarget);
    }

    [Fact]
    public void A_press_that_starts_on_nothing_sends_nothing_even_when_released_over_a_target()
    {
        var target = Target("target", 100, 100, 300, 300);

        Frame(Outside, down: true);
        // The pointer is already held when it reaches the target, so arriving there must not count
        // as a new press.
        Frame(new Vector2(200, 200), down: true);
        Frame(new Vector2(200, 200), down: false);

        Assert.Empty(target.Calls);
    }

    [Fact]
    public void A_press_on_a_node_without_a_handler_goes_to_the_nearest_handler_above_it()
    {
        var parent = Target("parent", 100, 100, 600, 600);
        // The icon covers 150 to 250 on both axes, so the tap at 200,200 lands on it. It has an
        // image but no handler, and the event must climb to the parent.
        var icon = Box("icon", parent.Node, 50, 50, 100, 100);
        icon.AddComponent(new Image());
        var inner = new Recorder();
        // This box covers 400 to 500 and has its own handler, so the tap at 450,450 must stop here
        // and leave the parent's list unchanged.
        Box("innerTarget", parent.Node, 300, 300, 100, 100).AddComponent(inner);
        inner.Node.AddComponent(new Image());

        Tap(new Vector2(200, 200));
        Tap(new Vector2(450, 450));

        Assert.Equal(["down 200,200", "up 200,200"], parent.Calls);
        Assert.Equal(["down 450,450", "up 450,450"], inner.Calls);
    }

    /// <summary>
    /// Each row holds a label, the press, middle and release points, and the number of clicks
    /// expected on the first button.
    /// </summary>
    public static TheoryData<string, Vector2, Vector2, Vector2, int> Gestures => new()
    {
        { "tap", OnButton, OnButton, OnButton, 1 },
        { "slide off and release outside", OnButton, Outside, Outside, 0 },
        { "slide off and come back", OnButton, Outside, OnButton, 1 },
        { "press outside, release over the button", Outside, OnButton, OnButton, 0 },
        { "slide onto another button", OnButton, OnOther, OnOther, 0 },
    };

    [Theory]
    [MemberData(nameof(Gestures))]
    public void A_button_clicks_only_when_released_over_itself_after_a_press_on_itself(string gesture, Vector2 press, Vector2 via, Vector2 release, int expectedClicks)
    {
        var clicks = new List<string>();
        var button = MakeButton("button", 100, 100, 300, 200);
        button.AddListener(() => clicks.Add("first handler"));
        button.AddListener(() => clicks.Add("second handler"));
        var other = MakeButton("other", 600, 100, 300, 200);
        other.AddListener(() => clicks.Add("other"));

        Frame(press, down: true);
        Frame(via, down: true);
        Frame(release, down: false);

        // Each click runs two listeners, hence the doubling. The other button writes to the same
        // list, so a stray click there also breaks the count.
        Assert.True(clicks.Count == expectedClicks * 2, $"{gesture}: {string.Join(", ", clicks)}");
        if (expectedClicks > 0)
        {
            Assert.Equal(["first handler", "second handler"], clicks);
        }

        // Whatever the gesture, the pressed state must be gone once the pointer is up.
        Assert.False(button.Pressed);
    }

    [Fact]
    public void A_press_and_a_release_within_one_frame_click_the_button_under_them()
    {
        var clicks = 0;
        var button = MakeButton("button", 100, 100, 300, 200);
        button.AddListener(() => clicks++);

        // The button is already up when the frame ends, so the click can be found only from the
        // two edges, not from the held state.
        Edges(OnButton, (true, OnButton), (false, OnButton));

        Assert.Equal(1, clicks);
        Assert.False(button.Pressed);
        Assert.Null(_events.PressTarget);
    }

    [Fact]
    public void The_edges_of_one_frame_are_walked_in_order_each_at_its_own_place()
    {
        var first = Target("first", 100, 100, 300, 300);
        var second = Target("second", 600, 600, 300, 300);

        // A click on the first target and a press on the second that is still held when the frame ends.
        Edges(new Vector2(700, 700), (true, new Vector2(200, 200)), (false, new Vector2(200, 200)), (true, new Vector2(700, 700)));
        Assert.Equal(["down 200,200", "up 200,200"], first.Calls);
        Assert.Equal(["down 700,700"], second.Calls);
        // The last edge was a press, so its target must stay captured after the frame instead of
        // being dropped with the earlier click.
        Assert.Same(second, _events.PressTarget);

        // The pointer moves from 700 to 720 while held, which gives one drag. The release that
        // follows is at the same point and must add "up" without another drag.
        Frame(new Vector2(720, 720), down: true);
        Frame(new Vector2(720, 720), down: false);
        Assert.Equal(["down 700,700", "drag 720,720", "up 720,720"], second.Calls);
    }

    [Fact]
    public void A_button_shows_hover_while_the_mouse_is_over_it_and_pressed_while_held()
    {
        var button = MakeButton("button", 100, 100, 300, 200);

        // Hover is checked with the mouse button up, so it has to come from the pointer's position
        // alone.
        Frame(Outside, down: false);
        Assert.False(button.Hovered);
        Frame(OnButton, down: false);
        Assert.True(button.Hovered);

        Frame(OnButton, down: true);
        Assert.True(button.Pressed);
        Frame(OnButton, down: false);
        Assert.False(button.Pressed);

        Frame(Outside, down: false);
        Assert.False(button.Hovered);
    }

    [Fact]
    public void A_non_interactive_button_neither_presses_nor_clicks_until_it_is_interactive_again()
    {
        var clicks = 0;
        var button = MakeButton("button", 100, 100, 300, 200);
        button.AddListener(() => clicks++);
        button.Interactable = false;

        Frame(OnButton, down: true);
        Assert.False(button.Pressed);
        Frame(OnButton, down: false);
        Assert.Equal(0, clicks);
        // Click called from code must obey Interactable too, and reports the refusal by returning
        // false.
        Assert.False(button.Click());

        button.Interactable = true;
        Tap(OnButton);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_button_under_a_hidden_parent_cannot_be_tapped_or_clicked()
    {
        var clicks = 0;
        var button = MakeButton("button", 100, 100, 300, 200);
        button.AddListener(() => clicks++);
        var panel = new Node("panel", _canvas.Root);
        button.Node.SetParent(panel);

        panel.SetActive(false);
        // The centre is read after the button has moved under the panel, so the tap aims at where
        // the button lies now. A miss would make the test pass for the wrong reason.
        Tap(button.Node.WorldRect.Center);

        Assert.False(button.Click());
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void Dragging_a_scroll_view_moves_its_content_with_the_finger_and_stops_at_both_ends()
    {
        var (scroll, content, _) = ScrollFixture();

        Frame(new Vector2(540, 300), down: true);
        Assert.True(scroll.Dragging);
        Frame(new Vector2(540, 600), down: true);
        // The finger rose 300 units from its press at 300, and the content follows one to one.
        Assert.Equal(300, content.AnchoredPosition.Y);
        Frame(new Vector2(540, 400), down: true);
        Assert.Equal(100, content.AnchoredPosition.Y);
        Frame(new Vector2(540, 0), down: true);
        // Moving from 400 down to 0 asks for 100 - 400 = -300, which is held at 0.
        Assert.Equal(0, content.AnchoredPosition.Y);
        Frame(new Vector2(540, 300), down: true);
        // The way back counts from the held position, so 0 + 300 gives 300. The 300 units of
        // overshoot are forgotten, otherwise the content would still be at 0.
        Assert.Equal(300, content.AnchoredPosition.Y);
        Frame(new Vector2(540, 300), down: false);
        Assert.False(scroll.Dragging);

        // Each swipe asks for 900 units. Starting from 300, three of them would reach 3000, which
        // is past the overflow of 2000.
        for (var i = 0; i < 3; i++)
        {
            Frame(new Vector2(540, 50), down: true);
            Frame(new Vector2(540, 950), down: true);
            Frame(new Vector2(540, 950), down: false);
        }

        Assert.Equal(2000, content.AnchoredPosition.Y);
    }

    [Fact]
    public void A_press_on_a_button_inside_a_scroll_view_that_moves_past_the_slop_scrolls_and_does_not_click()
    {
        var (scroll, content, button) = ScrollFixture();
        var clicks = 0;
        button.AddListener(() => clicks++);
        var start = button.Node.WorldRect.Center;

        Frame(start, down: true);
        // Ten units stay within the slop, so the button keeps the press and the content does not
        // move.
        Frame(start + new Vector2(0, 10), down: true);
        Assert.True(button.Pressed);
        Assert.Equal(0, content.AnchoredPosition.Y);

        Frame(start + new Vector2(0, 30), down: true);
        Assert.False(button.Pressed);
        Assert.True(scroll.Dragging);
        // Past the slop the scroll view takes over the press from the button, so the later release
        // goes to the scroll view and cannot click.
        Assert.Same(scroll, _events.PressTarget);
        // The content moves by the whole 30 units since the press, not just by the part beyond the
        // slop.
        Assert.Equal(30, content.AnchoredPosition.Y);

        Frame(start + new Vector2(0, 30), down: false);
        Assert.Equal(0, clicks);
        Assert.False(scroll.Dragging);
    }

    [Fact]
    public void A_press_on_a_button_inside_a_scroll_view_that_stays_within_the_slop_clicks()
    {
        var (_, content, button) = ScrollFixture();
        var clicks = 0;
        button.AddListener(() => clicks++);
        var start = button.Node.WorldRect.Center;

        Frame(start, down: true);
        // This offset is about 18 units long and still counts as a tap.
        Frame(start + new Vector2(10, -15), down: true);
        Frame(start + new Vector2(10, -15), down: false);

        Assert.Equal(1, clicks);
        Assert.Equal(0, content.AnchoredPosition.Y);
    }

    [Fact]
    public void The_wheel_scrolls_the_view_under_the_mouse_in_steps_and_is_held_at_both_ends()
    {
        var (_, content, button) = ScrollFixture();
        var inView = new Vector2(540, 300);

        // Negative steps move the content up, towards its end. The steps add up: one and then two
        // more give three times WheelStep.
        Assert.True(Wheel(inView, -1));
        Assert.Equal(ScrollView.WheelStep, content.AnchoredPosition.Y);
        // The mouse is over the button here, so the wheel must find the scroll view above it in
        // the tree. The centre is read again because the first step moved the button.
        Assert.True(Wheel(button.Node.WorldRect.Center, -2));
        Assert.Equal(3 * ScrollView.WheelStep, content.AnchoredPosition.Y);
        Assert.True(Wheel(inView, 5));
        Assert.Equal(0, content.AnchoredPosition.Y);
        Assert.True(Wheel(inView, -100));
        Assert.Equal(2000, content.AnchoredPosition.Y);

        Assert.False(Wheel(Outside, 1));
        Assert.Equal(2000, content.AnchoredPosition.Y);
        // Wheel does not set LeftDown itself, so this value has to survive its ClearFrame. One
        // step up from 2000 would have room to move, so staying put shows that a held button
        // blocks the wheel.
        _raw.LeftDown = true;
        Assert.False(Wheel(inView, 1));
        Assert.Equal(2000, content.AnchoredPosition.Y);
    }

    /// <summary>
    /// The upper limit is the scaled content height minus the view's 1000, but not below 0: 3000 ×
    /// 0.5 - 1000 = 500, while 600 units of content fit and give 0.
    /// </summary>
    [Theory]
    [InlineData(3000f, 1f, 99999f, 2000f)]
    [InlineData(3000f, 1f, -50f, 0f)]
    [InlineData(3000f, 0.5f, 99999f, 500f)]
    [InlineData(600f, 1f, 300f, 0f)]
    public void A_content_position_set_out_of_range_settles_within_range_on_the_next_frame(float contentHeight, float contentScale, float set, float settled)
    {
        var (_, content, _) = ScrollFixture();
        content.SizeDelta = content.SizeDelta with { Y = contentHeight };
        content.Scale = new Vector3(contentScale, contentScale, 1);

        // The position is set directly, past the scroll view's own limits. The frame that follows
        // runs Canvas.Update with the pointer away from the view.
        content.SetAnchoredY(set);
        Frame(Outside, down: false);

        Assert.Equal(settled, content.AnchoredPosition.Y);
    }

    /// <summary>A 1080 × 1000 view at the bottom of the screen over 3000 units of content, with a button near the content's top.</summary>
    private (ScrollView Scroll, Node Content, Button Button) ScrollFixture()
    {
        var view = Box("view", _canvas.Root, 0, 0, 1080, 1000);
        view.AddComponent(new Image());
        view.AddComponent(new Mask());
        // Anchor and pivot are both at the top centre, so an anchored Y of 0 shows the start of
        // the content and a larger Y pushes it up.
        var content = new Node("content", view)
        {
            AnchorMin = new Vector2(0.5f, 1), AnchorMax = new Vector2(0.5f, 1), Pivot = new Vector2(0.5f, 1), SizeDelta = new Vector2(1080, 3000),
        };
        var scroll = view.AddComponent(new ScrollView(content));
        var buttonNode = new Node("button", content)
        {
            AnchorMin = new Vector2(0.5f, 1), AnchorMax = new Vector2(0.5f, 1), Pivot = new Vector2(0.5f, 1),
            AnchoredPosition = new Vector3(0, -100, 0), SizeDelta = new Vector2(400, 200),
        };
        buttonNode.AddComponent(new Image());
        var button = buttonNode.AddComponent(new Button());
        // Guards the layout the tests count on: the button's top is at 1000 - 100 = 900, so its
        // centre is at 800, and the overflow is 3000 - 1000 = 2000.
        Assert.Equal(new Vector2(540, 800), buttonNode.WorldRect.Center);
        Assert.Equal(2000, scroll.Overflow);
        return (scroll, content, button);
    }

    private static Node Box(string name, Node parent, float x, float y, float width, float height) =>
        new(name, parent)
        {
            AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero, Pivot = Vector2.Zero,
            AnchoredPosition = new Vector3(x, y, 0), SizeDelta = new Vector2(width, height),
        };

    private Recorder Target(string name, float x, float y, float width, float height)
    {
        var node = Box(name, _canvas.Root, x, y, width, height);
        node.AddComponent(new Image());
        return node.AddComponent(new Recorder());
    }

    private Button MakeButton(string name, float x, float y, float width, float height)
    {
        var node = Box(name, _canvas.Root, x, y, width, height);
        node.AddComponent(new Image());
        return node.AddComponent(new Button());
    }

    /// <summary>One frame of the pointer part of the loop: the mouse at a canvas point, the button held or not.</summary>
    private void Frame(Vector2 canvasPoint, bool down)
    {
        // The order matters: clear what the last frame left, set the mouse, let Touches read it,
        // dispatch the events, then update the canvas so components act on them. The point is
        // converted because RawInput holds screen coordinates.
        _raw.ClearFrame();
        _raw.Mouse = _canvas.CanvasToScreen(canvasPoint);
        _raw.LeftDown = down;
        _touches.Update(_raw, new Vector2(540, 960));
        _events.Process(_touches);
        _canvas.Update(0, 1 / 60f);
    }

    /// <summary>One frame whose button edges the device reported one by one; the button is held at the end when the last edge is a press.</summary>
    private void Edges(Vector2 pointerAtEnd, params (bool Down, Vector2 At)[] edges)
    {
        _raw.ClearFrame();
        _raw.Mouse = _canvas.CanvasToScreen(pointerAtEnd);
        // At least one edge is needed, since indexing the last element of an empty array throws.
        _raw.LeftDown = edges[^1].Down;
        foreach (var (down, at) in edges)
        {
            // Each edge carries its own position, which may differ from where the mouse is when
            // the frame ends.
            _raw.Edges.Add(new ButtonEdge(down, _canvas.CanvasToScreen(at)));
        }

        _touches.Update(_raw, new Vector2(540, 960));
        _events.Process(_touches);
        _canvas.Update(0, 1 / 60f);
    }

    /// <summary>
    /// Takes two frames, so the press has been processed before the release arrives.
    /// </summary>
    private void Tap(Vector2 canvasPoint)
    {
        Frame(canvasPoint, down: true);
        Frame(canvasPoint, down: false);
    }

    /// <summary>
    /// Returns whether the wheel was used. Touches, Process and Canvas.Update do not run, so a new
    /// scroll position must be visible as soon as HandleWheel returns.
    /// </summary>
    private bool Wheel(Vector2 canvasPoint, float steps)
    {
        _raw.ClearFrame();
        _raw.Mouse = _canvas.CanvasToScreen(canvasPoint);
        _raw.Wheel = steps;
        return _events.HandleWheel(_raw);
    }

    private sealed class Recorder : Component, IPointerHandler
    {
        public List<string> Calls { get; } = [];

        public void OnPointerDown(PointerEvent e) => Calls.Add($"down {At(e)}");

        public void OnPointerUp(PointerEvent e) => Calls.Add($"up {At(e)}");

        public void OnPointerDrag(PointerEvent e) => Calls.Add($"drag {At(e)}");

        /// <summary>
        /// Logged like the rest, so an unexpected cancel makes the exact list comparisons fail.
        /// </summary>
        public void OnPointerCancel() => Calls.Add("cancel");

        /// <summary>
        /// Rounding hides the small float errors of converting canvas to screen and back, so the
        /// texts compare exactly.
        /// </summary>
        private static string At(PointerEvent e) => $"{(int)MathF.Round(e.CanvasPosition.X)},{(int)MathF.Round(e.CanvasPosition.Y)}";
    }
}
