namespace SpotTheDifference.Platform.Input;

/// <summary>The keys the game listens to; the window backend maps its own key codes onto these.</summary>
public enum Key
{
    Escape,
    Enter,
    Space,
    Tab,
    Left,
    Right,
    Up,
    Down,
    Plus,
    Minus,
    H,
    P,
    F11,
    W,
    A,
    S,
    D,
    M,
}
