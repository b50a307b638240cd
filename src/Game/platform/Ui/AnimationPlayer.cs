using SpotTheDifference.Platform.Services;

namespace SpotTheDifference.Platform.Ui;

/// <summary>
/// Plays one of its named animations on its node, advanced by the frame loop while the node is visible.
/// <see cref="Play"/> starts an animation from its first frame. Played again while it runs, an animation
/// with a hold (<see cref="UiAnimation.HoldAt"/>) is not restarted: it makes its way to the hold from where
/// it is, forwards or backwards at its own pace, rests there and runs on to its end one duration after
/// the call (later only when it has further to come back than the hold lies from its start), so its look
/// never jumps. Any other animation restarts.
/// </summary>
public sealed class AnimationPlayer(IGameClock clock) : Component, IUpdatable
{
    private readonly Dictionary<string, UiAnimation> _animations = [];
    private UiAnimation? _current;

    // Until _holdUntil the progress moves from _fromProgress (at _fromTime) towards the hold and stays
    // there; after it, it runs on from the hold. A plain start is the case of starting from 0.
    private double _fromTime;
    private float _fromProgress;
    private double _holdUntil;

    public string? Playing => _current?.Name;

    public void Add(UiAnimation animation) => _animations[animation.Name] = animation;

    public void Play(string name)
    {
        if (!_animations.TryGetValue(name, out var animation))
        {
            throw new KeyNotFoundException($"'{Node.Name}' has no animation '{name}'.");
        }

        var now = clock.Now;
        var from = _current == animation && animation.HoldAt is not null ? ProgressAt(now) : 0f;
        var hold = animation.HoldAt ?? 0f;
        _current = animation;
        _fromTime = now;
        _fromProgress = from;
        _holdUntil = now + (Math.Max(hold, Math.Abs(from - hold)) * animation.Duration);
        animation.Apply(Node, from);
    }

    public void Update(double now, float deltaSeconds)
    {
        if (_current is null)
        {
            return;
        }

        var progress = ProgressAt(now);
        _current.Apply(Node, progress);
        if (progress >= 1)
        {
            var done = _current;
            _current = null;
            done.Finished?.Invoke(Node);
        }
    }

    private float ProgressAt(double now)
    {
        var animation = _current!;
        if (animation.Duration <= 0)
        {
            return 1;
        }

        var hold = animation.HoldAt ?? 0f;
        if (now < _holdUntil)
        {
            var moved = (float)((now - _fromTime) / animation.Duration);
            return _fromProgress <= hold ? Math.Min(hold, _fromProgress + moved) : Math.Max(hold, _fromProgress - moved);
        }

        return Math.Clamp(hold + (float)((now - _holdUntil) / animation.Duration), 0, 1);
    }
}
