using SpotTheDifference.App;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Play;

/// <summary>
/// The tap target of a picture outside its regions: a release that is not the end of a drag or a pinch
/// is a miss at the release point. The press handler is empty, as for the regions.
/// </summary>
public sealed class ImageClickDetector : Component, IPointerHandler
{
    public void OnPointerDown(PointerEvent e)
    {
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (Zoom.Zoom.wasDrag || Zoom.Zoom.wasZoom)
        {
            return;
        }

        LevelManager.Instance?.MakeError(Node, e);
    }
}
