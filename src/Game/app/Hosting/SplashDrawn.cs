namespace SpotTheDifference.App.Hosting;

/// <summary>
/// Completes once a frame has drawn the splash screen: the first frame step that finds the splash shown runs
/// in the frame after the one that showed and drew it. What the splash does not need (the embedded catalogue
/// server) waits for this, so that the first splash frame comes as early and as lean as it can. UI thread only.
/// </summary>
public sealed class SplashDrawn
{
    private readonly TaskCompletionSource _drawn = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public Task Task => _drawn.Task;

    /// <summary>Adds the frame step that watches <paramref name="game"/>'s splash.</summary>
    public void Watch(GameApp game) => game.Loop.AddFrameStep(() =>
    {
        if (!_drawn.Task.IsCompleted && game.LevelManager.splashMenu.IsVisible)
        {
            _drawn.SetResult();
        }
    });
}
