namespace SpotTheDifference.Catalogue;

/// <summary>
/// The progress of one transfer, written by the transfer's thread and read by the percentage display on
/// the UI thread once per frame.
/// </summary>
public sealed class DownloadWatch : IProgress<float>
{
    private float _progress;
    private volatile bool _finished;

    public float Progress => Volatile.Read(ref _progress);

    public bool IsFinished => _finished;

    public void Report(float value) => Volatile.Write(ref _progress, value);

    public void Finish() => _finished = true;
}
