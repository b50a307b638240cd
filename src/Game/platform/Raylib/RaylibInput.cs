using System.Numerics;
using Raylib_cs;
using SpotTheDifference.Platform.Input;
using static Raylib_cs.Raylib;

namespace SpotTheDifference.Platform.Raylib;

/// <summary>
/// Reads the window's mouse and keyboard as of the last event poll (raylib polls at the end of each
/// drawn frame). The mouse is reported in framebuffer pixels, like the screen size. Under X the left
/// button's edges come from the X server, so a click within one frame is kept; elsewhere the button is
/// its state at the poll. UI thread only.
/// </summary>
public sealed class RaylibInput : IInputSource
{
    /// <summary>Frames without edges in which raylib may disagree with the edges' button before its state is taken (an edge is read a frame before raylib's poll sees it).</summary>
    private const int DisagreementFrames = 2;

    private static readonly (KeyboardKey Raylib, Key Game)[] Keys =
    [
        (KeyboardKey.Escape, Key.Escape),
        (KeyboardKey.Enter, Key.Enter),
        (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Space, Key.Space),
        (KeyboardKey.Tab, Key.Tab),
        (KeyboardKey.Left, Key.Left),
        (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Up, Key.Up),
        (KeyboardKey.Down, Key.Down),
        (KeyboardKey.Equal, Key.Plus),
        (KeyboardKey.KpAdd, Key.Plus),
        (KeyboardKey.Minus, Key.Minus),
        (KeyboardKey.KpSubtract, Key.Minus),
        (KeyboardKey.H, Key.H),
        (KeyboardKey.P, Key.P),
        (KeyboardKey.F11, Key.F11),
        (KeyboardKey.W, Key.W),
        (KeyboardKey.A, Key.A),
        (KeyboardKey.S, Key.S),
        (KeyboardKey.D, Key.D),
        (KeyboardKey.M, Key.M),
    ];

    private static readonly Vector2 OutsideWindow = new(-1, -1);

    private readonly X11ButtonEdges? _x11 = OperatingSystem.IsLinux() ? X11ButtonEdges.Open() : null;
    private bool _held;
    private int _disagreeing;

    public void Poll(RawInput into)
    {
        into.LeftDown = ReadButton(into.Edges);

        // A pointer that has left the window must not keep the control it last passed over lit up.
        into.Mouse = IsCursorOnScreen() || into.LeftDown ? GetMousePosition() * RaylibWindow.PixelScale : OutsideWindow;
        into.Ctrl = IsKeyDown(KeyboardKey.LeftControl) || IsKeyDown(KeyboardKey.RightControl);
        into.Shift = IsKeyDown(KeyboardKey.LeftShift) || IsKeyDown(KeyboardKey.RightShift);
        into.Wheel += GetMouseWheelMove();
        // The queue keeps a key pressed and let go within one frame, which the key's state at the poll does not show.
        for (var queued = GetKeyPressed(); queued != 0; queued = GetKeyPressed())
        {
            Press(into, (KeyboardKey)queued);
        }

        foreach (var (key, game) in Keys)
        {
            if (IsKeyPressed(key))
            {
                Press(into, key);
            }

            if (IsKeyDown(key) && !into.Held.Contains(game))
            {
                into.Held.Add(game);
            }
        }
    }

    private static void Press(RawInput into, KeyboardKey key)
    {
        foreach (var (raylib, game) in Keys)
        {
            if (raylib == key && !into.Pressed.Contains(game))
            {
                into.Pressed.Add(game);
            }
        }
    }

    /// <summary>The button as held after this frame's edges, which are added to <paramref name="edges"/>.</summary>
    private bool ReadButton(List<ButtonEdge> edges)
    {
        var polled = IsMouseButtonDown(MouseButton.Left);
        if (_x11 is null)
        {
            return polled;
        }

        var before = edges.Count;
        _x11.Drain(GetWindowPosition(), new Vector2(GetScreenWidth(), GetScreenHeight()), RaylibWindow.PixelScale, _held, edges);
        if (edges.Count > before)
        {
            _held = edges[^1].Down;
            _disagreeing = 0;
            return _held;
        }

        // A press outside what the raw events can see (another window's grab, a lost event) must not leave the button stuck.
        _disagreeing = polled == _held ? 0 : _disagreeing + 1;
        if (_disagreeing >= DisagreementFrames)
        {
            _held = polled;
            _disagreeing = 0;
        }

        return _held;
    }
}
