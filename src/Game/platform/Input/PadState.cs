using System.Numerics;

namespace SpotTheDifference.Platform.Input;

/// <summary>One frame of a gamepad: the controls that went down in it, those held, and the left stick (each axis -1..1, y down).</summary>
public sealed class PadState
{
    public HashSet<PadButton> Pressed { get; } = [];

    public HashSet<PadButton> Held { get; } = [];

    public Vector2 Stick { get; set; }

    public void Clear()
    {
        Pressed.Clear();
        Held.Clear();
        Stick = Vector2.Zero;
    }
}
