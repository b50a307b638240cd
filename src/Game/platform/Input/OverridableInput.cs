using SpotTheDifference.Platform.Headless;

namespace SpotTheDifference.Platform.Input;

/// <summary>
/// The window's input with a script laid over it: while <see cref="ScriptOwnsPointer"/> is set the
/// scripted mouse replaces the real one, and scripted keys and wheel steps are added to the real ones.
/// </summary>
public sealed class OverridableInput(IInputSource inner) : IInputSource
{
    private readonly RawInput _scriptFrame = new();

    public ScriptedInput Script { get; } = new();

    public bool ScriptOwnsPointer { get; set; }

    public void Poll(RawInput into)
    {
        inner.Poll(into);
        _scriptFrame.ClearFrame();
        Script.Poll(_scriptFrame);
        into.Pressed.AddRange(_scriptFrame.Pressed);
        into.Held.AddRange(_scriptFrame.Held);
        into.Wheel += _scriptFrame.Wheel;
        if (ScriptOwnsPointer)
        {
            into.Mouse = _scriptFrame.Mouse;
            into.LeftDown = _scriptFrame.LeftDown;
            into.Edges.Clear();
            into.Edges.AddRange(_scriptFrame.Edges);
            into.Ctrl = _scriptFrame.Ctrl;
        }
    }
}
