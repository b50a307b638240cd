using SpotTheDifference.Platform.Services;

namespace SpotTheDifference.Platform.Ui;

/// <summary>
/// Plays one of its named animations on its node. <see cref="Play"/> restarts the animation from its first
/// frame, including when it is already playing. Advanced by the frame loop while the node is visible.
/// </summary>
public sealed class AnimationPlayer(IGameClock clock) : Component, IUpdatable
{
    private readonly Dictionary<string, UiAnimation> _animations = [];
    private UiAnimation? _current;
    private double _startedAt;

    public string? Playing => _current?.Name;

    public void Add(UiAnimation animation) => _animations[animation.Name] = animation;

    public void Play(string name)
    {
        if (!_animations.TryGetValue(name, out var animation))
        {
            throw new KeyNotFoundException($"'{Node.Name}' has no animation '{name}'.");
        }

        _current = animation;
        _startedAt = clock.Now;
        animation.Apply(Node, 0);
    }

    public void Update(double now, float deltaSeconds)
    {
        if (_current is null)
        {
            return;
        }

        var progress = _current.Duration <= 0 ? 1 : (float)Math.Clamp((now - _startedAt) / _current.Duration, 0, 1);
        _current.Apply(Node, progress);
        if (progress >= 1)
        {
            var done = _current;
            _current = null;
            done.Finished?.Invoke(Node);
        }
    }
}
