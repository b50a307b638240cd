namespace SpotTheDifference.Platform.Ui;

/// <summary>
/// A control that clicks when a press on it is released over it while it is interactive. Handlers run
/// in the order they were added. <see cref="Pressed"/> and <see cref="Hovered"/> drive its feedback look.
/// </summary>
public sealed class Button : Component, IPointerHandler
{
    private readonly List<Action> _handlers = [];

    public bool Interactable { get; set; } = true;

    public bool Pressed { get; private set; }

    public bool Hovered { get; set; }

    public void AddListener(Action handler) => _handlers.Add(handler);

    public void RemoveAllListeners() => _handlers.Clear();

    /// <summary>Runs the handlers as a click would, when the control is interactive and visible.</summary>
    public bool Click()
    {
        if (!Interactable || !Node.IsVisible)
        {
            return false;
        }

        foreach (var handler in _handlers.ToArray())
        {
            handler();
        }

        return true;
    }

    public void OnPointerDown(PointerEvent e) => Pressed = Interactable;

    public void OnPointerUp(PointerEvent e)
    {
        var wasPressed = Pressed;
        Pressed = false;
        if (wasPressed && Node.WorldRect.Contains(e.CanvasPosition))
        {
            Click();
        }
    }

    public void OnPointerCancel() => Pressed = false;
}
