/*
 * Covers the node tree apart from its geometry: visibility, child order and lookup, reparenting,
 * destruction, components and templates. A node is visible when it hangs on the canvas and neither
 * it nor an ancestor is switched off, and Shown reports the moment this becomes true. Watch
 * records those events by node name in order, while ShownCounter counts the matching calls on
 * components.
 */
using SpotTheDifference.Platform.Ui;

namespace SpotTheDifference.Tests.Platform.Ui;

public sealed class NodeTreeTests
{
    private readonly Canvas _canvas = new(1080, 1920);

    [Fact]
    public void Shown_fires_when_a_node_becomes_visible_through_its_own_or_an_ancestors_change_and_not_otherwise()
    {
        var shown = new List<string>();
        var panel = Watch(new Node("panel", _canvas.Root), shown);
        var title = Watch(new Node("title", panel), shown);
        var hiddenHint = Watch(new Node("hint", panel), shown);
        hiddenHint.SetActive(false);
        title.SetActive(false);
        panel.SetActive(false);
        // Drops whatever the setup recorded, so the lists below hold just the events of the steps
        // that follow.
        shown.Clear();

        // Switching a node on below a hidden parent changes its own flag but not its visibility,
        // so nothing is reported yet.
        title.SetActive(true);
        Assert.Empty(shown);
        Assert.False(title.IsVisible);

        panel.SetActive(true);
        // The parent reports before its child. The hint is missing because its own flag is still
        // off.
        Assert.Equal(["panel", "title"], shown);
        Assert.True(title.IsVisible);
        Assert.False(hiddenHint.IsVisible);

        shown.Clear();
        // The panel is already on, so this must stay silent; the one event below comes from the
        // hint.
        panel.SetActive(true);
        hiddenHint.SetActive(true);
        Assert.Equal(["hint"], shown);
    }

    [Fact]
    public void Shown_reaches_the_components_of_every_node_that_became_visible()
    {
        var panel = new Node("panel", _canvas.Root);
        // The component joins a node that is already visible, and the final count of 2 shows that
        // neither joining nor hiding calls OnShown, just the two later returns of the panel.
        var counter = new Node("counter", panel).AddComponent(new ShownCounter());
        panel.SetActive(false);

        panel.SetActive(true);
        panel.SetActive(false);
        panel.SetActive(true);

        Assert.Equal(2, counter.Count);
    }

    [Fact]
    public void A_subtree_built_off_the_canvas_is_not_visible_until_attached_and_then_reports_shown()
    {
        var shown = new List<string>();
        // A node made without a parent is off the canvas, so its active flag alone does not make
        // it visible. Attaching the root of the subtree reports for the nodes inside it as well.
        var tile = Watch(new Node("tile"), shown);
        Watch(new Node("thumbnail", tile), shown);
        Assert.False(tile.IsVisible);

        tile.SetParent(_canvas.Root);

        Assert.True(tile.IsVisible);
        Assert.Equal(["tile", "thumbnail"], shown);
    }

    [Fact]
    public void Children_are_found_by_index_name_and_path_and_keep_their_sibling_order()
    {
        var menu = new Node("menu", _canvas.Root);
        var play = new Node("play", menu);
        var settings = new Node("settings", menu);
        var icon = new Node("icon", settings);
        var first = new Node("first", menu);
        // Setting the same parent again with an index moves the node within its siblings instead
        // of adding it twice.
        first.SetParent(menu, 0);

        Assert.Equal(["first", "play", "settings"], menu.Children.Select(c => c.Name));
        Assert.Same(play, menu.GetChild(1));
        Assert.Same(settings, menu.Find("settings"));
        // Names are matched by exact case, and a missing name or path step gives null rather than
        // an exception.
        Assert.Null(menu.Find("Settings"));
        Assert.Same(icon, _canvas.Root.FindPath("menu/settings/icon"));
        Assert.Null(_canvas.Root.FindPath("menu/missing/icon"));
        // The path leaves out the canvas root, so it can be handed back to FindPath on the root.
        Assert.Equal("menu/settings/icon", icon.Path);
        Assert.Equal(2, settings.SiblingIndex);

        play.SetAsLastSibling();
        Assert.Equal(["first", "settings", "play"], menu.Children.Select(c => c.Name));
        // A negative index is clamped to the front.
        play.SetSiblingIndex(-5);
        Assert.Equal(["play", "first", "settings"], menu.Children.Select(c => c.Name));
    }

    [Fact]
    public void A_node_cannot_become_a_child_of_its_own_subtree()
    {
        var outer = new Node("outer", _canvas.Root);
        var inner = new Node("inner", outer);

        // Either move would close a loop in the tree and cut it off from the canvas. The refusal
        // must come before anything is changed, so the old parent is still in place afterwards.
        Assert.Throws<InvalidOperationException>(() => outer.SetParent(inner));
        Assert.Throws<InvalidOperationException>(() => outer.SetParent(outer));
        Assert.Same(_canvas.Root, outer.Parent);
    }

    [Fact]
    public void Destroy_removes_the_subtree_and_tells_every_component()
    {
        var panel = new Node("panel", _canvas.Root);
        var keep = new Node("keep", _canvas.Root);
        var frame = new Node("frame", panel);
        var picture = new Node("picture", frame);
        var frameCounter = frame.AddComponent(new ShownCounter());
        var pictureCounter = picture.AddComponent(new ShownCounter());

        frame.Destroy();
        // A second call must do nothing, which is why each component below counts one destruction
        // and not two.
        frame.Destroy();

        Assert.Equal(0, panel.ChildCount);
        Assert.True(frame.IsDestroyed);
        Assert.True(picture.IsDestroyed);
        Assert.False(picture.IsVisible);
        Assert.Equal(1, frameCounter.Destroyed);
        Assert.Equal(1, pictureCounter.Destroyed);
        // A destroyed node cannot be brought back by giving it a new parent.
        Assert.Throws<ObjectDisposedException>(() => frame.SetParent(keep));
    }

    [Fact]
    public void A_component_is_looked_up_on_the_node_or_its_nearest_ancestor()
    {
        var screen = new Node("screen", _canvas.Root);
        var scrollNode = new Node("scroll", screen);
        var scroll = scrollNode.AddComponent(new ScrollView(new Node("content", scrollNode)));
        var button = new Node("button", scroll.Content);

        // The search climbs from button through content to the scroll node. It does not look
        // downwards, so screen finds nothing although the scroll view lies beneath it.
        Assert.Same(scroll, button.GetComponentInParent<ScrollView>());
        Assert.Null(button.GetComponent<ScrollView>());
        Assert.Null(screen.GetComponentInParent<ScrollView>());
        // A component belongs to one node, and this one is already attached to the scroll node.
        Assert.Throws<InvalidOperationException>(() => button.AddComponent(scroll));
    }

    [Fact]
    public void A_template_builds_a_fresh_subtree_each_time()
    {
        var built = 0;
        // The builder returns a detached tile and Instantiate attaches it. It runs once per
        // instance and not when the template is made, hence exactly two builds.
        var template = new Template("tile", () =>
        {
            built++;
            var tile = new Node("tile");
            new Node("thumbnail", tile).AddComponent(new Image());
            return tile;
        });
        var grid = new Node("grid", _canvas.Root);

        var first = template.Instantiate(grid);
        var second = template.Instantiate(grid);

        Assert.Equal(2, built);
        Assert.NotSame(first, second);
        Assert.NotSame(first.Find("thumbnail"), second.Find("thumbnail"));
        Assert.Equal([first, second], grid.Children);
        Assert.True(second.Find("thumbnail")!.IsVisible);
    }

    private static Node Watch(Node node, List<string> shown)
    {
        // The name is read when the event fires, and returning the node lets a test wrap the
        // creation in one expression.
        node.Shown += () => shown.Add(node.Name);
        return node;
    }

    private sealed class ShownCounter : Component
    {
        public int Count { get; private set; }

        public int Destroyed { get; private set; }

        public override void OnShown() => Count++;

        public override void OnDestroy() => Destroyed++;
    }
}
