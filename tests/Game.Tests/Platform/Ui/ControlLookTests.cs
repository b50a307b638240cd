/*
 * Checks the tints ButtonLook derives from a button's state, and the alpha that Spinner and Pulse
 * write into images over time. ButtonIn puts a real button into the requested state, and the look
 * tests compare the resulting tint with the colour they passed in. The animation tests call Update
 * themselves with chosen times, so no frame loop or clock is involved.
 */
using System.Numerics;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Tests.Platform.Ui;

/// <summary>The feedback looks of controls and the busy and hint animations, on a bare canvas.</summary>
public sealed class ControlLookTests
{
    private static readonly Rgba Coral = Rgba.FromHex(0xFF7A59);
    /// <summary>
    /// The paint callback is empty because the tests read colours and sizes, not pixels.
    /// </summary>
    private static readonly Sprite Dot = new VectorSprite("dot", 10, 10, (_, _) => { });

    public enum State
    {
        Idle,
        Hovered,
        Pressed,
        Disabled,
    }

    /// <summary>
    /// The second value is the expected sign of the lightness change. It is null for the disabled
    /// state, where the test checks alpha and saturation instead.
    /// </summary>
    [Theory]
    [InlineData(State.Idle, 0, 1f)]
    [InlineData(State.Hovered, 1, 1f)]
    [InlineData(State.Pressed, -1, 1f)]
    [InlineData(State.Disabled, null, 0.42f)]
    public void A_control_lightens_on_hover_darkens_when_pressed_and_fades_when_it_cannot_be_used(State state, int? brighter, float alpha)
    {
        var button = ButtonIn(state);

        var tint = ButtonLook.Tint(Coral, button);

        if (brighter is { } expected)
        {
            // Rounding to three decimals before taking the sign makes float noise count as no
            // change, so the idle case yields exactly 0.
            Assert.Equal(expected, Math.Sign(MathF.Round(Lightness(tint) - Lightness(Coral), 3)));
        }

        Assert.Equal(alpha, tint.A, 3);
        if (state == State.Disabled)
        {
            Assert.True(Saturation(tint) < Saturation(Coral) * 0.5f, "a disabled control loses most of its colour");
        }
    }

    [Fact]
    public void Text_on_a_disabled_control_fades_and_is_left_alone_otherwise()
    {
        Assert.Equal(Rgba.White, ButtonLook.TextTint(Rgba.White, ButtonIn(State.Pressed)));
        Assert.Equal(0.42f, ButtonLook.TextTint(Rgba.White, ButtonIn(State.Disabled)).A, 3);
        // A null button stands for text that belongs to no control, and its colour must come back
        // unchanged.
        Assert.Equal(Rgba.White, ButtonLook.TextTint(Rgba.White, null));
    }

    [Fact]
    public void The_spinner_brightest_dot_runs_round_the_ring_once_per_period()
    {
        var node = new Node("spinner") { SizeDelta = new Vector2(100, 100) };
        var spinner = node.AddComponent(new Spinner(Dot, Rgba.White, dots: 8) { Period = 1f });
        var brightest = new List<int>();
        for (var step = 0; step < 8; step++)
        {
            // With eight dots and a period of 1, each step of 1/8 moves the bright spot by one
            // dot, so the index of the highest alpha must equal the step number.
            spinner.Update(step / 8.0, 1 / 8f);
            var alphas = node.Children.Select(c => c.GetComponent<Image>()!.Color.A).ToList();
            brightest.Add(alphas.IndexOf(alphas.Max()));
        }

        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7], brightest);
        // Each dot takes a fifth of the 100-unit ring node.
        Assert.All(node.Children, c => Assert.Equal(new Vector2(20, 20), c.Size));
    }

    [Fact]
    public void A_pulse_starts_bright_when_shown_dips_to_its_low_and_comes_back()
    {
        var node = new Node("marker");
        var image = node.AddComponent(new Image { Color = Rgba.White });
        var pulse = node.AddComponent(Pulse.Of(image, Rgba.White, low: 0.3f, period: 1f));

        // The three times are the start, the middle and the end of one period of 1, so alpha
        // should read 1, then the low of 0.3, then 1 again.
        var seen = new[] { 10.0, 10.5, 11.0 }.Select(t =>
        {
            pulse.Update(t, 0.5f);
            return image.Color.A;
        }).ToList();

        Assert.Equal([1f, 0.3f, 1f], seen, new ToleranceComparer(0.001f));
    }

    private static Button ButtonIn(State state)
    {
        var canvas = new Canvas(1000, 1000);
        var node = new Node("button", canvas.Root) { SizeDelta = new Vector2(400, 200), AnchoredPosition = new Vector3(500, 500, 0) };
        node.AddComponent(new Image());
        var button = node.AddComponent(new Button());
        switch (state)
        {
            case State.Hovered:
                button.Hovered = true;
                break;
            case State.Pressed:
                // The handler is called directly, without an EventSystem, at the button's anchored
                // position.
                button.OnPointerDown(new PointerEvent(new Vector2(500, 500), new Vector2(500, 500), 1));
                break;
            case State.Disabled:
                button.Interactable = false;
                break;
        }

        return button;
    }

    private static float Lightness(Rgba c) => (c.R + c.G + c.B) / 3;

    /// <summary>
    /// The gap between the strongest and weakest channel, with alpha ignored. Coral gives (255 -
    /// 89) / 255, about 0.65, so the disabled tint must stay below about 0.33.
    /// </summary>
    private static float Saturation(Rgba c) => MathF.Max(c.R, MathF.Max(c.G, c.B)) - MathF.Min(c.R, MathF.Min(c.G, c.B));

    private sealed class ToleranceComparer(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) <= tolerance;

        /// <summary>
        /// Values within the tolerance can differ in their bits, so a constant hash keeps equal
        /// values from landing under different hash codes.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
