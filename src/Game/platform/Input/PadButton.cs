namespace SpotTheDifference.Platform.Input;

/// <summary>The gamepad controls the game listens to, named by their place on a common pad.</summary>
public enum PadButton
{
    Up,
    Down,
    Left,
    Right,
    A,
    B,
    Y,
    Start,
    LeftTrigger,
    RightTrigger,
}
