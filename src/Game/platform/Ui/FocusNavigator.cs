using System.Numerics;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Input;

namespace SpotTheDifference.Platform.Ui;

/// <summary>
/// Keyboard use of every screen: Tab and Shift+Tab step through the controls in reading order, the
/// arrow keys move to the nearest control in their direction, Enter or Space clicks the focused one. Only
/// controls that a click could reach take focus: visible, interactive and not covered by an overlay. The
/// focus ring appears with the first key and hides again when the mouse is used. UI thread only.
/// </summary>
public sealed class FocusNavigator
{
    private const float RingMargin = 10;

    private readonly Canvas _canvas;
    private readonly Node _ring;
    private Vector2 _lastMouse;

    public FocusNavigator(Canvas canvas, Sprite ringSprite, Rgba ringColour)
    {
        _canvas = canvas;
        _ring = new Node("focusRing", canvas.Root) { Pivot = new Vector2(0.5f, 0.5f) };
        _ring.SetAnchors(Vector2.Zero, Vector2.Zero);
        _ring.AddComponent(new Image { Sprite = ringSprite, Color = ringColour, RaycastTarget = false });
        _ring.SetActive(false);
    }

    public Button? Focused { get; private set; }

    /// <summary>Reading order runs from the right in a right-to-left language, so Tab goes from right to left along a row.</summary>
    public Func<bool> RightToLeft { get; set; } = () => false;

    /// <summary>Arrow keys that a screen uses for itself (panning a picture) are not taken for focus moves.</summary>
    public Func<bool> ArrowsTaken { get; set; } = () => false;

    /// <summary>Gives the focus to a control, for a screen that moves it by keys of its own.</summary>
    public void FocusOn(Button button) => Focused = button;

    /// <summary>Takes the focus away, so that the keys go back to the screen.</summary>
    public void Release() => Hide();

    public void Step(RawInput input)
    {
        if (input.Mouse != _lastMouse || input.LeftDown || input.Edges.Count > 0)
        {
            _lastMouse = input.Mouse;
            Hide();
        }

        if (Focused is not null && !CanFocus(Focused))
        {
            Hide();
        }

        foreach (var key in input.Pressed)
        {
            Handle(key, input.Shift);
        }

        Place();
    }

    private void Handle(Key key, bool shift)
    {
        switch (key)
        {
            case Key.Tab:
                MoveInOrder(shift ? -1 : 1);
                break;
            case Key.Left or Key.Right or Key.Up or Key.Down when !ArrowsTaken():
                MoveToward(key);
                break;
            case Key.Enter or Key.Space when Focused is not null:
                Focused.Click();
                break;
        }
    }

    private void MoveInOrder(int step)
    {
        var rows = Reachable().OrderByDescending(b => MathF.Round(b.Node.WorldRect.Top / 40));
        var controls = (RightToLeft() ? rows.ThenByDescending(b => b.Node.WorldRect.X) : rows.ThenBy(b => b.Node.WorldRect.X)).ToList();
        if (controls.Count == 0)
        {
            return;
        }

        var index = Focused is null ? (step > 0 ? -1 : 0) : controls.IndexOf(Focused);
        Focused = controls[((index + step) % controls.Count + controls.Count) % controls.Count];
    }

    private void MoveToward(Key key)
    {
        var controls = Reachable().ToList();
        if (Focused is null)
        {
            Focused = controls.OrderByDescending(b => b.Node.WorldRect.Top).ThenBy(b => b.Node.WorldRect.X).FirstOrDefault();
            return;
        }

        var direction = key switch
        {
            Key.Left => -Vector2.UnitX,
            Key.Right => Vector2.UnitX,
            Key.Up => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };
        var from = Focused.Node.WorldRect.Center;
        var best = controls.Where(b => b != Focused)
            .Select(b => (Button: b, Offset: b.Node.WorldRect.Center - from))
            .Where(c => Vector2.Dot(c.Offset, direction) > 1)
            .OrderBy(c => Vector2.Dot(c.Offset, direction) + (2 * MathF.Abs(Cross(c.Offset, direction))))
            .Select(c => c.Button)
            .FirstOrDefault();
        Focused = best ?? Focused;
    }

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

    private IEnumerable<Button> Reachable()
    {
        var found = new List<Button>();
        Collect(_canvas.Root, found);
        return found.Where(CanFocus);
    }

    private static void Collect(Node node, List<Button> into)
    {
        if (!node.ActiveSelf)
        {
            return;
        }

        if (node.GetComponent<Button>() is { } button)
        {
            into.Add(button);
        }

        for (var i = 0; i < node.ChildCount; i++)
        {
            Collect(node.GetChild(i), into);
        }
    }

    private bool CanFocus(Button button)
    {
        if (button.Node.IsDestroyed || !button.Interactable || !button.Node.IsVisible)
        {
            return false;
        }

        var hit = _canvas.Raycast(button.Node.WorldRect.Center);
        return hit is not null && hit.GetComponentInParent<Button>() == button;
    }

    private void Hide()
    {
        Focused = null;
        _ring.SetActive(false);
    }

    private void Place()
    {
        if (Focused is null)
        {
            return;
        }

        var rect = Focused.Node.WorldRect;
        _ring.SetAsLastSibling();
        _ring.AnchoredPosition = new Vector3(rect.Center, 0);
        _ring.SizeDelta = new Vector2(rect.Width + (2 * RingMargin), rect.Height + (2 * RingMargin));
        _ring.SetActive(true);
    }
}
