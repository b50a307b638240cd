using System.Numerics;

namespace SpotTheDifference.Platform.Input;

/// <summary>
/// What the window reported this frame: the mouse in window pixels (y down), its left button as held at
/// the end of the frame and the button's edges in the order they happened (a press and a release within
/// one frame are both there), Ctrl, wheel steps, the keys pressed this frame and whether Shift is held.
/// A device that cannot see edges leaves them out; the pointer events then take them from the held state.
/// The keys held down and a gamepad's stick (each axis -1..1, y down) are there for steering.
/// </summary>
public sealed class RawInput
{
    public Vector2 Mouse { get; set; }

    public bool LeftDown { get; set; }

    public bool Ctrl { get; set; }

    public bool Shift { get; set; }

    public float Wheel { get; set; }

    public List<ButtonEdge> Edges { get; } = [];

    public List<Key> Pressed { get; } = [];

    public List<Key> Held { get; } = [];

    public Vector2 Stick { get; set; }

    public void ClearFrame()
    {
        Wheel = 0;
        Stick = Vector2.Zero;
        Edges.Clear();
        Pressed.Clear();
        Held.Clear();
    }
}
