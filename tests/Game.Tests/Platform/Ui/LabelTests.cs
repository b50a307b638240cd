/*
 * Checks how a label picks its font size: it starts at the size of its style, 48 here, and shrinks
 * by a tenth per step until the text fits the box or MinSize is reached. The text engine is static
 * state on Label, so the constructor puts a headless one in place for each test and Dispose
 * restores the one found before. The tests judge the fitted size by measuring with that same
 * engine through Fits.
 */
using System.Numerics;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Headless;
using SpotTheDifference.Platform.Ui;
using SpotTheDifference.Tests.Harness;

namespace SpotTheDifference.Tests.Platform.Ui;

/// <summary>The text engine of labels is shared by the whole game, so these run with the whole-game tests.</summary>
[Collection(GameCollection.Name)]
public sealed class LabelTests : IDisposable
{
    private readonly ITextEngine? _engineBefore = Label.Engine;
    private readonly HeadlessTextEngine _engine = new();
    private readonly Canvas _canvas = new(1080, 1920);

    public LabelTests() => Label.Engine = _engine;

    [Theory]
    [InlineData("Play", 400f, 100f)]
    [InlineData("Find all the differences", 400f, 100f)]
    [InlineData("Finde alle Unterschiede zwischen den beiden Bildern", 400f, 200f)]
    [InlineData("Supercalifragilisticexpialidocious", 400f, 300f)]
    [InlineData("Two\nlines", 600f, 90f)]
    public void A_label_keeps_its_size_when_the_text_fits_and_otherwise_shrinks_to_the_largest_step_that_fits(string text, float width, float height)
    {
        var label = MakeLabel(text, width, height);

        var size = label.FittedSize();

        Assert.True(label.TextFits());
        Assert.InRange(size, label.MinSize, 48);
        if (size < 48)
        {
            // Dividing by 0.9 undoes one shrinking step, so the size just above the chosen one
            // must overflow. A result of 43.2, for example, is checked against 48.
            Assert.False(Fits(text, size / 0.9f, label.Node.Size), $"{size / 0.9f} would have fitted too");
        }
        else
        {
            Assert.True(Fits(text, 48, label.Node.Size));
        }
    }

    [Fact]
    public void A_text_that_cannot_fit_stops_at_the_smallest_size()
    {
        var label = MakeLabel("A very long sentence that has no chance of fitting into this box", 120, 30);

        Assert.Equal(label.MinSize, label.FittedSize());
        Assert.False(label.TextFits());
    }

    [Fact]
    public void The_fitted_size_follows_changes_of_the_box_and_the_text()
    {
        var label = MakeLabel("Find all the differences", 400, 100);
        var small = label.FittedSize();
        Assert.True(small < 48);

        // The size was already read for the old box and text, so a result kept from that read
        // would fail here and again after the text changes.
        label.Node.SizeDelta = new Vector2(1000, 100);
        Assert.Equal(48, label.FittedSize());

        label.Text = "Find all the differences in both of the pictures before the time runs out";
        Assert.True(label.FittedSize() < 48);
        Assert.True(label.TextFits());
    }

    public void Dispose() => Label.Engine = _engineBefore;

    private Label MakeLabel(string text, float width, float height)
    {
        var node = new Node("label", _canvas.Root) { SizeDelta = new Vector2(width, height) };
        return node.AddComponent(new Label { Text = text, Style = new TextStyle(48) });
    }

    private bool Fits(string text, float size, Vector2 box)
    {
        var measured = _engine.Measure(text, new TextStyle(size), box.X);
        // Both axes must fit, and half a unit of slack keeps float rounding from deciding the
        // outcome.
        return measured.X <= box.X + 0.5f && measured.Y <= box.Y + 0.5f;
    }
}
