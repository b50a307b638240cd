/*
 * Checks a horizontal ScrollView through its ScrollBy, ScrollIntoView and Reveal calls, without
 * pointer input. The constructor builds the view, the row and ten items, and xUnit runs it anew
 * for each case, so each starts unscrolled. Scrolled counts how far the row has moved left from
 * its start.
 */
using System.Numerics;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Tests.Platform.Ui;

/// <summary>
/// A 1000-unit view over a 2400-unit row anchored at the view's left with its pivot at its right (as the
/// category strip is laid out), holding 200-unit items centred every 240 units from x 100.
/// </summary>
public sealed class HorizontalScrollTests
{
    private readonly Canvas _canvas = new(1080, 1920);
    private readonly Node _view;
    private readonly Node _row;
    private readonly ScrollView _scroll;

    public HorizontalScrollTests()
    {
        _view = new Node("view", _canvas.Root) { AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero, Pivot = Vector2.Zero, AnchoredPosition = new Vector3(40, 800, 0), SizeDelta = new Vector2(1000, 200) };
        _view.AddComponent(new Mask());
        // The pivot is the row's right edge, so an anchored X equal to its width of 2400 puts its
        // left edge on the view's left edge.
        _row = new Node("row", _view) { AnchorMin = new Vector2(0, 0.5f), AnchorMax = new Vector2(0, 0.5f), Pivot = new Vector2(1, 0.5f), SizeDelta = new Vector2(2400, 200), AnchoredPosition = new Vector3(2400, 0, 0) };
        for (var i = 0; i < 10; i++)
        {
            _ = new Node("item" + i, _row) { AnchorMin = new Vector2(0, 0.5f), AnchorMax = new Vector2(0, 0.5f), SizeDelta = new Vector2(200, 200), AnchoredPosition = new Vector3(100 + (240 * i), 0, 0) };
        }

        _scroll = _view.AddComponent(new ScrollView(_row, ScrollAxis.Horizontal));
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(-300f, 0f)]
    [InlineData(900f, 900f)]
    [InlineData(5000f, 1400f)]
    public void The_row_is_held_between_its_start_and_its_overflow(float scrollBy, float scrolled)
    {
        _scroll.ScrollBy(scrollBy);
        _canvas.Update(0, 0);

        // The overflow is 2400 - 1000 = 1400, which caps the request for 5000.
        Assert.Equal(1400f, _scroll.Overflow);
        Assert.Equal(scrolled, _scroll.Scrolled, 3);
        Assert.Equal(40 - scrolled, _row.WorldRect.X, 3);
    }

    /// <summary>
    /// Item 5 ends at 100 + 1200 + 100 = 1400, so showing it with the margin takes 1400 + 10 - 1000
    /// = 410. Coming back from 1370, item 4 starts at 960 and needs 960 - 10 = 950. Item 0 would
    /// need -10 and is held at 0, and item 2 is already in view.
    /// </summary>
    [Theory]
    [InlineData(0f, 2, 0f)]
    [InlineData(0f, 5, 410f)]
    [InlineData(0f, 9, 1370f)]
    [InlineData(1370f, 9, 1370f)]
    [InlineData(1370f, 4, 950f)]
    [InlineData(1370f, 0, 0f)]
    public void Scrolling_an_item_into_view_moves_the_row_just_far_enough_either_way(float start, int item, float scrolled)
    {
        _scroll.ScrollBy(start);

        _scroll.ScrollIntoView(_row.GetChild(item), margin: 10);

        Assert.Equal(scrolled, _scroll.Scrolled, 3);
        Assert.True(_view.WorldRect.ContainsRect(_row.GetChild(item).WorldRect));
    }

    [Fact]
    public void A_reveal_waits_for_the_next_update_when_the_item_gets_its_place()
    {
        var item = _row.GetChild(9);
        // Puts the item at the row's start, as if layout had not run yet. Scrolling to it right
        // away would leave the row at 0.
        item.AnchoredPosition = Vector3.Zero;

        _scroll.Reveal(item, margin: 10);
        Assert.Equal(0f, _scroll.Scrolled);
        item.AnchoredPosition = new Vector3(100 + (240 * 9), 0, 0);
        // The update carries out the pending reveal using the item's new place: 2360 + 10 - 1000 =
        // 1370.
        _canvas.Update(0, 0);

        Assert.Equal(1370f, _scroll.Scrolled, 3);
    }
}
