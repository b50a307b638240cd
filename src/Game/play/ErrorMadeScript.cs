using SpotTheDifference.Platform.Frame;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Play;

/// <summary>The behaviour of a miss marker: it removes itself two seconds after it was made.</summary>
public sealed class ErrorMadeScript(Scheduler scheduler) : Component
{
    public const double Lifetime = 2.0;

    private bool _scheduled;

    /// <summary>The enable step: runs when the marker is made, that is, when it first appears on its picture.</summary>
    public override void OnShown()
    {
        if (_scheduled)
        {
            return;
        }

        _scheduled = true;
        scheduler.Invoke(this, nameof(DestroyMe), Lifetime, DestroyMe);
    }

    public void DestroyMe() => Node.Destroy();
}
