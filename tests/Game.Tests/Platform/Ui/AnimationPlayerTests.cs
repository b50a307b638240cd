/*
 * Checks how AnimationPlayer moves through its animations, finishes them and handles a second
 * Play. The constructor puts a player on a node of the canvas and adds three animations that
 * record each applied position in _applied and, where they have a finish callback, the node's name
 * in _finished. Time moves only through Frame, which advances the clock and then updates the
 * canvas, so positions can be worked out exactly.
 */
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
        _player.Add(new UiAnimation("Cover", 1f, (_, t) => _applied.Add(t), n => _finished.Add(n.Name), HoldAt: 0.6f));
    }

    [Fact]
    public void An_animation_starts_at_its_first_frame_runs_with_game_time_and_finishes_once()
    {
        _player.Play("Pulse");
        // Play applies position 0 at once, without waiting for a frame.
        Assert.Equal([0f], _applied);
        Assert.Equal("Pulse", _player.Playing);

        Frame(0.25);
        Frame(0.25);
        Frame(0.25);

        // A frame of 0.25 s is half of the 0.5 s length, so two frames reach 1. The third adds
        // nothing, as the run is over.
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
        // The run that was cut short does not count as finished.
        Assert.Empty(_finished);
    }

    /// <summary>
    /// A one-second animation that rests at 0.6, played again at a time of its run: from there it moves at
    /// its own pace (never more than a frame's worth between frames) to the hold, is at the hold 0.6 s
    /// after the second call, and finishes once, one second after it.
    /// </summary>
    [Theory]
    [InlineData(0.2)]
    [InlineData(0.5)]
    [InlineData(0.6)]
    [InlineData(0.9)]
    public void Played_again_while_it_runs_an_animation_with_a_hold_goes_back_to_it_without_a_jump_and_ends_one_length_later(double again)
    {
        const double frame = 0.05;
        _player.Play("Cover");
        // Half a frame of slack absorbs the rounding of the summed steps. For 0.2 the bound is
        // 0.175, so three frames run and the second call comes at 0.15.
        for (var t = frame; t < again - (frame / 2); t += frame)
        {
            Frame(frame);
        }

        var before = _applied[^1];
        _player.Play("Cover");
        Assert.Equal(before, _applied[^1], 4);

        var sinceAgain = 0.0;
        while (_player.Playing is not null)
        {
            Frame(frame);
            sinceAgain += frame;
            Assert.InRange(Math.Abs(_applied[^1] - _applied[^2]), 0, frame + 1e-4);
            // Twelve steps of 0.05 do not add up to exactly 0.6 in floating point, so the moment
            // is matched within a tolerance.
            if (Math.Abs(sinceAgain - 0.6) < 1e-6)
            {
                Assert.Equal(0.6f, _applied[^1], 4);
            }

            // This also ends the loop if the animation never stops: a frame that takes the sum to
            // 1.05 while it still plays fails here.
            Assert.True(sinceAgain < 1.0 + (frame / 2) || _player.Playing is null, "finished one length after the second call");
        }

        Assert.Equal(1.0, sinceAgain, 6);
        Assert.Equal(1f, _applied[^1]);
        Assert.Equal(["heart"], _finished);
    }

    [Fact]
    public void An_animation_without_length_ends_at_the_next_frame()
    {
        _player.Play("Pop");
        Frame(0.125);

        // A length of zero jumps straight to the last position, 1, on the first frame.
        Assert.Equal([0f, 1f], _applied);
        Assert.Null(_player.Playing);
    }

    [Fact]
    public void An_unknown_animation_name_is_refused()
    {
        // Names are case-sensitive: "Pulse" was added, "pulse" was not.
        Assert.Throws<KeyNotFoundException>(() => _player.Play("pulse"));
    }

    private void Frame(double seconds)
    {
        // The clock goes first, because the update is given the time at the end of the step.
        _clock.Advance(seconds);
        _canvas.Update(_clock.Now, (float)seconds);
    }
}
