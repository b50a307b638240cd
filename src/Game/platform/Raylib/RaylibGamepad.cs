/*
 * Adds the first gamepad's buttons and left stick to the state the caller passes in. One pass over
 * a table maps raylib's buttons to the game's, filling both the pressed and the held lists.
 * Entries are only added, so clearing old ones is left to the caller.
 */
using System.Numerics;
using Raylib_cs;
using SpotTheDifference.Platform.Input;
using static Raylib_cs.Raylib;

namespace SpotTheDifference.Platform.Raylib;

/// <summary>The first gamepad as raylib sees it (standard layout: A below, B right, Y above). UI thread only.</summary>
public sealed class RaylibGamepad : IGamepad
{
    private const int First = 0;

    private static readonly (GamepadButton Raylib, PadButton Game)[] Buttons =
    [
        (GamepadButton.LeftFaceUp, PadButton.Up),
        (GamepadButton.LeftFaceDown, PadButton.Down),
        (GamepadButton.LeftFaceLeft, PadButton.Left),
        (GamepadButton.LeftFaceRight, PadButton.Right),
        (GamepadButton.RightFaceDown, PadButton.A),
        (GamepadButton.RightFaceRight, PadButton.B),
        (GamepadButton.RightFaceUp, PadButton.Y),
        (GamepadButton.MiddleRight, PadButton.Start),
        (GamepadButton.LeftTrigger2, PadButton.LeftTrigger),
        (GamepadButton.RightTrigger2, PadButton.RightTrigger),
    ];

    public bool Read(PadState into)
    {
        if (!IsGamepadAvailable(First))
        {
            // With no gamepad the caller's state is left untouched, its stick value included.
            return false;
        }

        foreach (var (button, game) in Buttons)
        {
            // True only in the frame the button goes down, whereas the check below stays true
            // while it is held.
            if (IsGamepadButtonPressed(First, button))
            {
                into.Pressed.Add(game);
            }

            if (IsGamepadButtonDown(First, button))
            {
                into.Held.Add(game);
            }
        }

        // The axes are passed on as raylib gives them, with no dead zone applied here.
        into.Stick = new Vector2(GetGamepadAxisMovement(First, GamepadAxis.LeftX), GetGamepadAxisMovement(First, GamepadAxis.LeftY));
        return true;
    }
}
