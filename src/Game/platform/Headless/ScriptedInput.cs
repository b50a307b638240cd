using System.Numerics;
using SpotTheDifference.Platform.Input;

namespace SpotTheDifference.Platform.Headless;

/// <summary>
/// Input that tests and the automation script drive: the mouse state holds between frames, and keys,
/// wheel steps and clicks queued for the next frame are delivered once. A change of <see cref="LeftDown"/>
/// arrives as one edge; <see cref="Click"/> puts a press and its release into one frame, as a touchpad does.
/// </summary>
public sealed class ScriptedInput : IInputSource
{
    private readonly List<Key> _keys = [];
    private readonly List<ButtonEdge> _clicks = [];
    private readonly List<Key> _held = [];
    private float _wheel;
    private bool _polledDown;

    public Vector2 Mouse { get; set; }

    public bool LeftDown { get; set; }

    public bool Ctrl { get; set; }

    public void PressKey(Key key) => _keys.Add(key);

    /// <summary>Holds a key down from the next frame on (its press arrives in that frame) until <see cref="ReleaseKey"/>.</summary>
    public void HoldKey(Key key)
    {
        _keys.Add(key);
        _held.Add(key);
    }

    public void ReleaseKey(Key key) => _held.Remove(key);

    public void Wheel(float steps) => _wheel += steps;

    /// <summary>A press and a release at a window position, both within the next frame; the mouse moves there.</summary>
    public void Click(Vector2 at)
    {
        Mouse = at;
        _clicks.Add(new ButtonEdge(true, at));
        _clicks.Add(new ButtonEdge(false, at));
    }

    public void Poll(RawInput into)
    {
        into.Mouse = Mouse;
        into.LeftDown = LeftDown;
        if (LeftDown != _polledDown)
        {
            into.Edges.Add(new ButtonEdge(LeftDown, Mouse));
        }

        into.Edges.AddRange(_clicks);
        _clicks.Clear();
        _polledDown = LeftDown;
        into.Ctrl = Ctrl;
        into.Wheel = _wheel;
        into.Pressed.AddRange(_keys);
        into.Held.AddRange(_held);
        _keys.Clear();
        _wheel = 0;
    }
}
