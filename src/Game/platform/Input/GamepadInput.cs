namespace SpotTheDifference.Platform.Input;

/// <summary>
/// Adds a gamepad to another input as the keys it stands for, so the game needs no gamepad code of its
/// own: the pad's arrows are the arrow keys, A is Enter, B is Escape (back), Y is H (hint), Start is P
/// (pause), the right trigger zooms in (+) and the left one out (−). The left stick steers as the arrow
/// keys do, by how far it leans; a lean inside the dead zone is nothing. UI thread only.
/// </summary>
public sealed class GamepadInput(IInputSource inner, IGamepad pad) : IInputSource
{
    /// <summary>How far the stick must lean before it steers; worn sticks rest a little off centre.</summary>
    public const float DeadZone = 0.2f;

    private static readonly (PadButton Pad, Key Key)[] Map =
    [
        (PadButton.Up, Key.Up),
        (PadButton.Down, Key.Down),
        (PadButton.Left, Key.Left),
        (PadButton.Right, Key.Right),
        (PadButton.A, Key.Enter),
        (PadButton.B, Key.Escape),
        (PadButton.Y, Key.H),
        (PadButton.Start, Key.P),
        (PadButton.RightTrigger, Key.Plus),
        (PadButton.LeftTrigger, Key.Minus),
    ];

    private readonly PadState _state = new();

    public void Poll(RawInput into)
    {
        inner.Poll(into);
        _state.Clear();
        if (!pad.Read(_state))
        {
            return;
        }

        foreach (var (button, key) in Map)
        {
            if (_state.Pressed.Contains(button) && !into.Pressed.Contains(key))
            {
                into.Pressed.Add(key);
            }

            if (_state.Held.Contains(button) && !into.Held.Contains(key))
            {
                into.Held.Add(key);
            }
        }

        var stick = _state.Stick;
        if (stick.Length() > DeadZone)
        {
            into.Stick += stick;
        }
    }
}
