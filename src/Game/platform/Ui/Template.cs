namespace SpotTheDifference.Platform.Ui;

/// <summary>A factory that builds a fresh subtree (a tile, a thumbnail, a marker) each time it is instantiated.</summary>
public sealed class Template(string name, Func<Node> build)
{
    public string Name { get; } = name;

    public Node Instantiate(Node parent)
    {
        var node = build();
        node.SetParent(parent);
        return node;
    }
}
