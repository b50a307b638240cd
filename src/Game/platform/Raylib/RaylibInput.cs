using System.Numerics;
using Raylib_cs;
using SpotTheDifference.Platform.Input;
using static Raylib_cs.Raylib;

namespace SpotTheDifference.Platform.Raylib;

/// <summary>
/// Reads the window's mouse and keyboard as of the last event poll (raylib polls at the end of each
/// drawn frame). The mouse is reported in framebuffer pixels, like the screen size. UI thread only.
/// </summary>
public sealed class RaylibInput : IInputSource
{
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
    ];

    private static readonly Vector2 OutsideWindow = new(-1, -1);

    public void Poll(RawInput into)
    {
        into.LeftDown = IsMouseButtonDown(MouseButton.Left);

        // A pointer that has left the window must not keep the control it last passed over lit up.
        into.Mouse = IsCursorOnScreen() || into.LeftDown ? GetMousePosition() * RaylibWindow.PixelScale : OutsideWindow;
        into.Ctrl = IsKeyDown(KeyboardKey.LeftControl) || IsKeyDown(KeyboardKey.RightControl);
        into.Shift = IsKeyDown(KeyboardKey.LeftShift) || IsKeyDown(KeyboardKey.RightShift);
        into.Wheel += GetMouseWheelMove();
        foreach (var (key, game) in Keys)
        {
            if (IsKeyPressed(key) && !into.Pressed.Contains(game))
            {
                into.Pressed.Add(game);
            }
        }
    }
}
