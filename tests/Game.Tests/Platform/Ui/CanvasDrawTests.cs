/*
 * Checks the order, clipping and screen rectangles of what Canvas.Draw sends to an IRenderer. Box
 * builds a node under a parent and gives its image a colour of its own, and _names keeps that
 * colour with the box's name. DrawRecorder stands in for the real renderer and appends each call
 * to Calls. The tests build a tree, draw it once, then turn the recorded colours back into names
 * to compare the sequence.
 */
using System.Numerics;
using SpotTheDifference.Platform.Graphics;
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Tests.Platform.Ui;

public sealed class CanvasDrawTests
{
    private readonly Canvas _canvas = new(1080, 1920);
    private readonly DrawRecorder _renderer = new();
    /// <summary>
    /// Keyed by colour because a recorded call carries a tint or fill colour but no node name.
    /// </summary>
    private readonly Dictionary<Rgba, string> _names = [];

    [Fact]
    public void Nodes_draw_in_tree_order_and_a_mask_clips_its_children_to_its_screen_rect()
    {
        Box("background", _canvas.Root, 0, 0, 1080, 1920);
        var view = Box("view", _canvas.Root, 100, 100, 400, 400);
        view.AddComponent(new Mask());
        Box("inside", view, 50, 50, 100, 100);
        Box("outside", view, 500, 500, 100, 100);
        Box("across the edge", view, 350, 350, 100, 100);
        Box("hidden", view, 50, 50, 100, 100).SetActive(false);
        Box("on top", _canvas.Root, 700, 700, 100, 100);

        _canvas.Draw(_renderer);

        // Boxes are placed from the bottom left, while recorded rectangles count y down from the
        // top: the view spans 100 to 500, so its top is 1920 - 500 = 1420. "outside" starts at 500
        // in a 400-unit view and is skipped, while "across the edge" (350 to 450) is still drawn.
        // Clip calls have no entry in _names and fall back to their text.
        Assert.Equal(
            ["background", "view", "clip 100,1420 400x400", "inside", "across the edge", "end of clip", "on top"],
            _renderer.Calls.Select(c => _names.TryGetValue(c.Color, out var name) ? name : c.Text));
        Assert.Equal(new RectF(150, 1670, 100, 100), _renderer.Calls.Single(c => c.Color == ColorOf("inside")).Rect);
    }

    [Fact]
    public void A_mask_scrolled_out_of_the_window_draws_none_of_its_children()
    {
        // The top edge lies at -600 + 400 = -200, below the bottom of the canvas, so the view's
        // own image must be missing as well as the child's.
        var view = Box("view", _canvas.Root, 100, -600, 400, 400);
        view.AddComponent(new Mask());
        Box("child", view, 0, 0, 400, 400);

        _canvas.Draw(_renderer);

        Assert.Empty(_renderer.Calls);
    }

    private Rgba ColorOf(string name) => _names.Single(p => p.Value == name).Key;

    private Node Box(string name, Node parent, float x, float y, float width, float height)
    {
        var node = new Node(name, parent)
        {
            AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero, Pivot = Vector2.Zero,
            AnchoredPosition = new Vector3(x, y, 0), SizeDelta = new Vector2(width, height),
        };
        // Red rises by 1/16 with each box, so no two boxes of a test share a key.
        var color = new Rgba(_names.Count / 16f, 0.5f, 0.5f);
        _names[color] = name;
        node.AddComponent(new Image { Color = color });
        return node;
    }

    private sealed class DrawRecorder : IRenderer
    {
        public List<(string Text, Rgba Color, RectF Rect)> Calls { get; } = [];

        public void BeginFrame(Rgba clear) => Calls.Clear();

        public void DrawSprite(Sprite sprite, RectF rect, Rgba tint, bool smooth) => Calls.Add(("sprite", tint, rect));

        public void DrawText(string text, TextStyle style, float maxWidth, RectF rect, Rgba tint) => Calls.Add((text, tint, rect));

        public void FillRect(RectF rect, Rgba color) => Calls.Add(("fill", color, rect));

        public void PushClip(RectF rect) => Calls.Add(($"clip {rect.X:0},{rect.Y:0} {rect.Width:0}x{rect.Height:0}", Rgba.Clear, rect));

        public void PopClip() => Calls.Add(("end of clip", Rgba.Clear, default));

        public void EndFrame()
        {
        }

        public bool LastFrameComplete => true;

        public void Screenshot(string path) => throw new NotSupportedException();
    }
}
