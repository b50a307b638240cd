namespace SpotTheDifference.Platform.Input;

/// <summary>The first gamepad plugged in, read once per frame on the UI thread.</summary>
public interface IGamepad
{
    /// <summary>Fills this frame's state; false (and nothing filled) when no pad is there.</summary>
    bool Read(PadState into);
}
