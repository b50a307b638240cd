using System.Numerics;
using SpotTheDifference.Platform.Graphics;

namespace SpotTheDifference.Platform.Ui;

/// <summary>
/// One element of the interface tree: a name, a parent, ordered children (the last draws on top), a shown
/// flag and a rectangle placed by anchors, pivot, anchored position, size and scale in its parent.
/// Canvas space is in units with the origin at the lower left and y up; the canvas is 1920 units high.
/// The world rectangle is cached and recomputed when this node or an ancestor changes, and is what both
/// drawing and hit-testing use. UI thread only.
/// </summary>
public sealed class Node
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector3 _anchoredPosition;
    private Vector2 _sizeDelta = new(100, 100);
    private Vector3 _scale = Vector3.One;
    private bool _activeSelf = true;
    private bool _dirty = true;
    private Vector2 _size;
    private Vector2 _worldOrigin;
    private Vector2 _worldScale = Vector2.One;

    public Node(string name, Node? parent = null)
    {
        Name = name;
        if (parent is not null)
        {
            SetParent(parent);
        }
    }

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Fires each time this node becomes visible in the tree, after its own or an ancestor's change.</summary>
    public event Action? Shown;

    public int ChildCount => _children.Count;

    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    public bool ActiveSelf => _activeSelf;

    /// <summary>True when this node and all its ancestors are shown.</summary>
    public bool IsVisible
    {
        get
        {
            for (var n = this; n is not null; n = n.Parent)
            {
                if (!n._activeSelf)
                {
                    return false;
                }
            }

            return !IsDestroyed && RootIsCanvas;
        }
    }

    /// <summary>Set on the canvas root only; a tree that is not attached to the canvas is never visible.</summary>
    internal bool IsCanvasRoot { get; init; }

    private bool RootIsCanvas
    {
        get
        {
            var n = this;
            while (n.Parent is not null)
            {
                n = n.Parent;
            }

            return n.IsCanvasRoot;
        }
    }

    public Vector2 AnchorMin { get => _anchorMin; set => Change(ref _anchorMin, value); }

    public Vector2 AnchorMax { get => _anchorMax; set => Change(ref _anchorMax, value); }

    public Vector2 Pivot { get => _pivot; set => Change(ref _pivot, value); }

    public Vector3 AnchoredPosition { get => _anchoredPosition; set => Change(ref _anchoredPosition, value); }

    /// <summary>The size beyond what the anchors give: with collapsed anchors it is the size itself.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => Change(ref _sizeDelta, value); }

    public Vector3 Scale { get => _scale; set => Change(ref _scale, value); }

    /// <summary>Sets both anchors at once (a point, or a stretched band when they differ).</summary>
    public void SetAnchors(Vector2 min, Vector2 max)
    {
        AnchorMin = min;
        AnchorMax = max;
    }

    public void SetAnchoredX(float x) => AnchoredPosition = AnchoredPosition with { X = x };

    public void SetAnchoredY(float y) => AnchoredPosition = AnchoredPosition with { Y = y };

    /// <summary>The node's own size in units, before its scale.</summary>
    public Vector2 Size
    {
        get
        {
            Refresh();
            return _size;
        }
    }

    /// <summary>Sets the vertical size keeping the anchors, so the height becomes exactly <paramref name="height"/>.</summary>
    public void SetHeight(float height) => SizeDelta = SizeDelta with { Y = height - (AnchorMax.Y - AnchorMin.Y) * ParentSize.Y };

    public void SetWidth(float width) => SizeDelta = SizeDelta with { X = width - (AnchorMax.X - AnchorMin.X) * ParentSize.X };

    /// <summary>The rectangle on the canvas after every scale above and including this node.</summary>
    public RectF WorldRect
    {
        get
        {
            Refresh();
            return new RectF(_worldOrigin.X, _worldOrigin.Y, _size.X * _worldScale.X, _size.Y * _worldScale.Y);
        }
    }

    public Vector2 WorldScale
    {
        get
        {
            Refresh();
            return _worldScale;
        }
    }

    /// <summary>The canvas point of this node's pivot.</summary>
    public Vector2 WorldPivot
    {
        get
        {
            Refresh();
            return _worldOrigin + _pivot * _size * _worldScale;
        }
    }

    /// <summary>
    /// Converts a canvas point into this node's local space: units from its pivot, before its scale, so a
    /// child placed at the result sits under the point at any zoom.
    /// </summary>
    public Vector2 WorldToLocal(Vector2 canvasPoint)
    {
        Refresh();
        return (canvasPoint - WorldPivot) / _worldScale;
    }

    private Vector2 ParentSize => Parent?.Size ?? Vector2.Zero;

    private void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (field.Equals(value))
        {
            return;
        }

        field = value;
        MarkDirty();
    }

    /// <summary>The canvas root sizes itself from the window; everything else follows its parent.</summary>
    internal void MarkDirty()
    {
        if (_dirty)
        {
            return;
        }

        _dirty = true;
        foreach (var child in _children)
        {
            child.MarkDirty();
        }
    }

    private void Refresh()
    {
        if (!_dirty)
        {
            return;
        }

        var parentSize = Vector2.Zero;
        var parentOrigin = Vector2.Zero;
        var parentScale = Vector2.One;
        if (Parent is not null)
        {
            parentSize = Parent.Size;
            parentOrigin = Parent._worldOrigin;
            parentScale = Parent._worldScale;
        }

        _size = _sizeDelta + (_anchorMax - _anchorMin) * parentSize;
        var anchorReference = parentSize * (_anchorMin + (_anchorMax - _anchorMin) * _pivot);
        var pivotInParent = anchorReference + new Vector2(_anchoredPosition.X, _anchoredPosition.Y);
        var ownScale = new Vector2(_scale.X, _scale.Y);
        _worldScale = parentScale * ownScale;
        _worldOrigin = parentOrigin + parentScale * (pivotInParent - ownScale * _pivot * _size);
        _dirty = false;
    }

    public void SetActive(bool active)
    {
        if (_activeSelf == active)
        {
            return;
        }

        var wasVisible = IsVisible;
        _activeSelf = active;
        if (!wasVisible && IsVisible)
        {
            RaiseShown();
        }
    }

    private void RaiseShown()
    {
        foreach (var component in _components)
        {
            component.OnShown();
        }

        Shown?.Invoke();
        for (var i = 0; i < _children.Count; i++)
        {
            if (_children[i]._activeSelf)
            {
                _children[i].RaiseShown();
            }
        }
    }

    public Node GetChild(int index) => _children[index];

    /// <summary>The first direct child with this name, or null.</summary>
    public Node? Find(string name)
    {
        foreach (var child in _children)
        {
            if (child.Name == name)
            {
                return child;
            }
        }

        return null;
    }

    /// <summary>Follows a path of child names separated by "/".</summary>
    public Node? FindPath(string path)
    {
        var node = this;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            node = node.Find(part);
            if (node is null)
            {
                return null;
            }
        }

        return node;
    }

    public int SiblingIndex => Parent?._children.IndexOf(this) ?? 0;

    /// <summary>Moves this node under <paramref name="parent"/>, at the end or at <paramref name="index"/>, keeping its local placement.</summary>
    public void SetParent(Node parent, int? index = null)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        for (var p = parent; p is not null; p = p.Parent)
        {
            if (p == this)
            {
                throw new InvalidOperationException($"'{Name}' cannot become a child of its own subtree.");
            }
        }

        var wasVisible = IsVisible;
        Parent?._children.Remove(this);
        Parent = parent;
        if (index is { } i)
        {
            parent._children.Insert(Math.Clamp(i, 0, parent._children.Count), this);
        }
        else
        {
            parent._children.Add(this);
        }

        _dirty = false;
        MarkDirty();
        if (!wasVisible && IsVisible)
        {
            RaiseShown();
        }
    }

    public void SetAsFirstSibling() => MoveInParent(0);

    public void SetAsLastSibling() => MoveInParent(int.MaxValue);

    public void SetSiblingIndex(int index) => MoveInParent(index);

    private void MoveInParent(int index)
    {
        if (Parent is null)
        {
            return;
        }

        var siblings = Parent._children;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    /// <summary>Removes this node and its subtree from the tree; components are told so they can free what they hold.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        for (var i = _children.Count - 1; i >= 0; i--)
        {
            _children[i].Destroy();
        }

        foreach (var component in _components)
        {
            component.OnDestroy();
        }

        Parent?._children.Remove(this);
        Parent = null;
        IsDestroyed = true;
    }

    public T AddComponent<T>(T component)
        where T : Component
    {
        component.Attach(this);
        _components.Add(component);
        return component;
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The nearest component of this type on this node or an ancestor.</summary>
    public T? GetComponentInParent<T>()
        where T : class
    {
        for (var n = this; n is not null; n = n.Parent)
        {
            if (n.GetComponent<T>() is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public override string ToString() => Name;

    /// <summary>The names from the canvas root down to this node, joined by "/".</summary>
    public string Path
    {
        get
        {
            var names = new Stack<string>();
            for (var n = this; n is not null && !n.IsCanvasRoot; n = n.Parent)
            {
                names.Push(n.Name);
            }

            return string.Join('/', names);
        }
    }
}
