using System.Numerics;

namespace SpotTheDifference.Platform.Input;

/// <summary>
/// What the window reported this frame: the mouse in window pixels (y down), its left button, Ctrl,
/// wheel steps, the keys pressed this frame and whether Shift is held.
/// </summary>
public sealed class RawInput
{
    public Vector2 Mouse { get; set; }

    public bool LeftDown { get; set; }

    public bool Ctrl { get; set; }

    public bool Shift { get; set; }

    public float Wheel { get; set; }

    public List<Key> Pressed { get; } = [];

    public void ClearFrame()
    {
        Wheel = 0;
        Pressed.Clear();
    }
}
