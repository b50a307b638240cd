/*
 * Checks how FocusNavigator picks the focused button from key presses, and when it lets go of it.
 * The constructor builds four buttons and an overlay on one canvas, and each button adds its name
 * to _clicks when clicked. Press feeds one key through _focus.Step, after which the tests look at
 * Focused, the clicks and the focus ring.
 */
using System.Numerics;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Input;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Tests.Platform.Ui;

public sealed class FocusNavigatorTests
{
    private readonly Canvas _canvas = new(1080, 1920);
    private readonly List<string> _clicks = [];
    private readonly Dictionary<string, Button> _buttons = [];
    private readonly FocusNavigator _focus;
    private readonly RawInput _input = new();

    public FocusNavigatorTests()
    {
        // Two rows: A B on top, C D below; an overlay panel lies over D, so moves toward D go on to the nearest control beyond.
        Add("A", 200, 1500);
        Add("B", 700, 1500);
        Add("C", 200, 1000);
        Add("D", 700, 1000);
        // Centred on D and larger than it: 500 to 900 by 850 to 1150 against D's 550 to 850 by 940
        // to 1060, so no part of D is left uncovered.
        var overlay = new Node("overlay", _canvas.Root) { Pivot = new Vector2(0.5f, 0.5f), AnchoredPosition = new Vector3(700, 1000, 0), SizeDelta = new Vector2(400, 300) };
        overlay.SetAnchors(Vector2.Zero, Vector2.Zero);
        overlay.AddComponent(new Image());
        _focus = new FocusNavigator(_canvas, new VectorSprite("ring", 10, 10, (_, _) => { }), Rgba.White);
    }

    /// <summary>
    /// With no focus yet, Tab and Down both start at A. The fourth Tab skips D and wraps to A. From
    /// B, Down passes D and takes C, and from C, Right passes D and takes B.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.Tab }, "A")]
    [InlineData(new[] { Key.Tab, Key.Tab }, "B")]
    [InlineData(new[] { Key.Tab, Key.Tab, Key.Tab }, "C")]
    [InlineData(new[] { Key.Tab, Key.Tab, Key.Tab, Key.Tab }, "A")]
    [InlineData(new[] { Key.Down }, "A")]
    [InlineData(new[] { Key.Down, Key.Right }, "B")]
    [InlineData(new[] { Key.Down, Key.Down }, "C")]
    [InlineData(new[] { Key.Down, Key.Right, Key.Down }, "C")]
    [InlineData(new[] { Key.Down, Key.Down, Key.Right }, "B")]
    public void Keys_move_the_focus_in_reading_order_and_by_direction_past_covered_controls(Key[] keys, string expected)
    {
        foreach (var key in keys)
        {
            Press(key);
        }

        Assert.Equal(expected, _focus.Focused?.Node.Name);
    }

    [Fact]
    public void In_a_right_to_left_language_tab_reads_each_row_from_the_right()
    {
        _focus.RightToLeft = () => true;

        Press(Key.Tab);
        Assert.Equal("B", _focus.Focused?.Node.Name);
        Press(Key.Tab);
        Assert.Equal("A", _focus.Focused?.Node.Name);
        // The second row read from the right would start with D, but D is covered, so C comes
        // next.
        Press(Key.Tab);
        Assert.Equal("C", _focus.Focused?.Node.Name);
    }

    [Fact]
    public void Shift_tab_goes_backwards()
    {
        Press(Key.Tab);
        _input.Shift = true;
        // Going back from A, the first control, wraps to the end. D is covered, so the last
        // reachable one is C.
        Press(Key.Tab);

        Assert.Equal("C", _focus.Focused?.Node.Name);
    }

    [Fact]
    public void Enter_clicks_the_focused_control_and_a_mouse_move_drops_the_focus()
    {
        Press(Key.Tab);
        Press(Key.Tab);
        Press(Key.Enter);
        Assert.Equal(["B"], _clicks);
        Assert.True(_canvas.Root.Find("focusRing")!.ActiveSelf);

        // The mouse moves in the same step as the second Enter. The focus must be dropped before
        // the key is handled, or B would be clicked twice.
        _input.Mouse = new Vector2(5, 5);
        Press(Key.Enter);

        Assert.Null(_focus.Focused);
        Assert.Equal(["B"], _clicks);
        Assert.False(_canvas.Root.Find("focusRing")!.ActiveSelf);
    }

    [Fact]
    public void A_control_that_becomes_unreachable_loses_the_focus()
    {
        Press(Key.Tab);
        // Turned off while focused, so the next step has to check the control again before Enter
        // can click it.
        _buttons["A"].Interactable = false;
        Press(Key.Enter);

        Assert.Null(_focus.Focused);
        Assert.Empty(_clicks);
    }

    private void Add(string name, float x, float y)
    {
        var node = new Node(name, _canvas.Root) { Pivot = new Vector2(0.5f, 0.5f), AnchoredPosition = new Vector3(x, y, 0), SizeDelta = new Vector2(300, 120) };
        node.SetAnchors(Vector2.Zero, Vector2.Zero);
        node.AddComponent(new Image());
        var button = node.AddComponent(new Button());
        button.AddListener(() => _clicks.Add(name));
        _buttons[name] = button;
    }

    private void Press(Key key)
    {
        // Clearing first makes each call a single key press. Shift and Mouse are left as they are,
        // so a test that sets them affects the later presses too.
        _input.Pressed.Clear();
        _input.Pressed.Add(key);
        _focus.Step(_input);
    }
}
