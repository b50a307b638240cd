using System.Numerics;
using SpotTheDifference.Platform.Input;

namespace SpotTheDifference.Platform.Headless;

/// <summary>
/// Input that tests and the automation script drive: the mouse state holds between frames, and keys and
/// wheel steps queued for the next frame are delivered once.
/// </summary>
public sealed class ScriptedInput : IInputSource
{
    private readonly List<Key> _keys = [];
    private float _wheel;

    public Vector2 Mouse { get; set; }

    public bool LeftDown { get; set; }

    public bool Ctrl { get; set; }

    public void PressKey(Key key) => _keys.Add(key);

    public void Wheel(float steps) => _wheel += steps;

    public void Poll(RawInput into)
    {
        into.Mouse = Mouse;
        into.LeftDown = LeftDown;
        into.Ctrl = Ctrl;
        into.Wheel = _wheel;
        into.Pressed.AddRange(_keys);
        _keys.Clear();
        _wheel = 0;
    }
}
