namespace SpotTheDifference.Platform.Ui;

/// <summary>
/// Receives the touches that start on its node (or a child without a handler of its own). The release
/// goes to the handler that got the press, wherever the pointer is then. A cancel replaces the release
/// when a scroll view takes the gesture over.
/// </summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerEvent e);

    void OnPointerUp(PointerEvent e);

    void OnPointerDrag(PointerEvent e)
    {
    }

    void OnPointerCancel()
    {
    }
}
