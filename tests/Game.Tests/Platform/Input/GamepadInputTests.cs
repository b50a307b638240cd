/*
 * Checks how GamepadInput merges a pad's state with the keyboard's into one RawInput. A test fills
 * _pad.Next, and sometimes presses a key on _keyboard, then calls Poll for one frame and reads
 * _raw. Reading the fake pad empties Next, so a button that stays down has to be added again
 * before each further Poll.
 */
using System.Numerics;
using SpotTheDifference.Platform.Headless;
using SpotTheDifference.Platform.Input;

namespace SpotTheDifference.Tests.Platform.Input;

/// <summary>No gamepad can be plugged in here: a fake pad feeds what a real one would report, frame by frame.</summary>
public sealed class GamepadInputTests
{
    private readonly ScriptedInput _keyboard = new();
    private readonly FakePad _pad = new();
    private readonly RawInput _raw = new();

    [Theory]
    [InlineData(PadButton.Up, Key.Up)]
    [InlineData(PadButton.Down, Key.Down)]
    [InlineData(PadButton.Left, Key.Left)]
    [InlineData(PadButton.Right, Key.Right)]
    [InlineData(PadButton.A, Key.Enter)]
    [InlineData(PadButton.B, Key.Escape)]
    [InlineData(PadButton.Y, Key.H)]
    [InlineData(PadButton.Start, Key.P)]
    [InlineData(PadButton.RightTrigger, Key.Plus)]
    [InlineData(PadButton.LeftTrigger, Key.Minus)]
    public void Each_pad_control_is_the_key_it_stands_for_pressed_once_and_held_while_down(PadButton button, Key key)
    {
        _pad.Next.Pressed.Add(button);
        _pad.Next.Held.Add(button);
        Poll();
        Assert.Equal([key], _raw.Pressed);
        Assert.Equal([key], _raw.Held);

        // The first Poll cleared Next, so the held button is reported afresh. It is left out of
        // Pressed, as a pad does for a button that went down in an earlier frame.
        _pad.Next.Held.Add(button);
        Poll();
        Assert.Empty(_raw.Pressed);
        Assert.Equal([key], _raw.Held);
    }

    [Fact]
    public void A_pad_key_that_the_keyboard_also_pressed_counts_once()
    {
        _keyboard.PressKey(Key.Enter);
        _pad.Next.Pressed.Add(PadButton.A);
        Poll();

        Assert.Equal([Key.Enter], _raw.Pressed);
    }

    /// <summary>
    /// A lean of (0.1, 0.1) falls in the dead zone and reads as zero. Leans outside it come through
    /// unchanged, not rescaled from the zone's edge: 0.5 stays 0.5.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.1f, 0f, 0f)]
    [InlineData(0.5f, 0f, 0.5f, 0f)]
    [InlineData(-0.3f, 0.9f, -0.3f, 0.9f)]
    public void The_stick_steers_by_its_lean_outside_the_dead_zone(float x, float y, float steerX, float steerY)
    {
        _pad.Next.Stick = new Vector2(x, y);
        Poll();

        Assert.Equal(new Vector2(steerX, steerY), _raw.Stick);
    }

    [Fact]
    public void Without_a_pad_only_the_keyboard_and_mouse_are_there()
    {
        _pad.Plugged = false;
        // The unplugged pad still has B waiting in Next, so an Escape among the pressed keys would
        // show that a failed read had been used.
        _pad.Next.Pressed.Add(PadButton.B);
        _keyboard.PressKey(Key.H);
        Poll();

        Assert.Equal([Key.H], _raw.Pressed);
        Assert.Equal(Vector2.Zero, _raw.Stick);
    }

    private void Poll()
    {
        _raw.ClearFrame();
        // A new GamepadInput serves each frame, so what lasts from one Poll to the next is held by
        // _raw, _keyboard and _pad.
        new GamepadInput(_keyboard, _pad).Poll(_raw);
    }

    private sealed class FakePad : IGamepad
    {
        public bool Plugged { get; set; } = true;

        public PadState Next { get; } = new();

        /// <summary>
        /// Buttons are added to those already in the given state, while the stick is overwritten.
        /// When unplugged, it returns false and leaves both the given state and Next untouched.
        /// </summary>
        public bool Read(PadState into)
        {
            if (!Plugged)
            {
                return false;
            }

            into.Pressed.UnionWith(Next.Pressed);
            into.Held.UnionWith(Next.Held);
            into.Stick = Next.Stick;
            Next.Clear();
            return true;
        }
    }
}
