using SpotTheDifference.Platform.Services;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Tests.Platform.Ui;

public sealed class AnimationPlayerTests
{
    private readonly GameClock _clock = new(new DateTime(2026, 6, 15, 12, 0, 0));
    private readonly Canvas _canvas = new(1080, 1920);
    private readonly List<float> _applied = [];
    private readonly List<string> _finished = [];
    private readonly AnimationPlayer _player;

    public AnimationPlayerTests()
    {
        var node = new Node("heart", _canvas.Root);
        _player = node.AddComponent(new AnimationPlayer(_clock));
        _player.Add(new UiAnimation("Pulse", 0.5f, (_, t) => _applied.Add(t), n => _finished.Add(n.Name)));
        _player.Add(new UiAnimation("Pop", 0f, (_, t) => _applied.Add(t)));
    }

    [Fact]
    public void An_animation_starts_at_its_first_frame_runs_with_game_time_and_finishes_once()
    {
        _player.Play("Pulse");
        Assert.Equal([0f], _applied);
        Assert.Equal("Pulse", _player.Playing);

        Frame(0.25);
        Frame(0.25);
        Frame(0.25);

        Assert.Equal([0f, 0.5f, 1f], _applied);
        Assert.Equal(["heart"], _finished);
        Assert.Null(_player.Playing);
    }

    [Fact]
    public void Playing_again_restarts_from_the_first_frame()
    {
        _player.Play("Pulse");
        Frame(0.25);
        _player.Play("Pulse");
        Frame(0.125);

        Assert.Equal([0f, 0.5f, 0f, 0.25f], _applied);
        Assert.Empty(_finished);
    }

    [Fact]
    public void An_animation_without_length_ends_at_the_next_frame()
    {
        _player.Play("Pop");
        Frame(0.125);

        Assert.Equal([0f, 1f], _applied);
        Assert.Null(_player.Playing);
    }

    [Fact]
    public void An_unknown_animation_name_is_refused()
    {
        Assert.Throws<KeyNotFoundException>(() => _player.Play("pulse"));
    }

    private void Frame(double seconds)
    {
        _clock.Advance(seconds);
        _canvas.Update(_clock.Now, (float)seconds);
    }
}
