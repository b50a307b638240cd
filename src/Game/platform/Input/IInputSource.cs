namespace SpotTheDifference.Platform.Input;

/// <summary>Fills the frame's raw input. Polled once per frame on the UI thread, first thing in the frame.</summary>
public interface IInputSource
{
    void Poll(RawInput into);
}
