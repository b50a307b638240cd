namespace SpotTheDifference.Platform.Ui;

/// <summary>Behaviour attached to a node. UI thread only.</summary>
public abstract class Component
{
    private Node? _node;

    public Node Node => _node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node.");

    internal void Attach(Node node)
    {
        if (_node is not null)
        {
            throw new InvalidOperationException($"{GetType().Name} is already attached to '{_node.Name}'.");
        }

        _node = node;
        OnAttached();
    }

    protected virtual void OnAttached()
    {
    }

    /// <summary>Called when the node becomes visible in the tree.</summary>
    public virtual void OnShown()
    {
    }

    public virtual void OnDestroy()
    {
    }
}
