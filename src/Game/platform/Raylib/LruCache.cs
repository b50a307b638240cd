using System.Diagnostics.CodeAnalysis;

namespace SpotTheDifference.Platform.Raylib;

/// <summary>
/// Keeps the most recently used values up to a count and a byte total. Eviction happens only in
/// <see cref="Trim"/>, which the renderer calls before a frame's first draw, so nothing drawn in the
/// current frame is freed while the GPU may still read it; <see cref="DropIdle"/>, at a quiet moment, also
/// frees what the last trims saw unused. UI thread only.
/// </summary>
internal sealed class LruCache<TKey, TValue>(int maxEntries, long maxBytes, Func<TValue, long> sizeOf, Action<TValue> evicted)
    where TKey : notnull
{
    private readonly Dictionary<TKey, LinkedListNode<(TKey Key, TValue Value, long Used)>> _entries = [];
    private readonly LinkedList<(TKey Key, TValue Value, long Used)> _recent = new();
    private long _trims;

    public int Count => _entries.Count;

    public long Bytes { get; private set; }

    public TValue GetOrAdd(TKey key, Func<TValue> create) => GetOrAdd(key, create, static c => c());

    /// <summary>The value kept for <paramref name="key"/>, which counts as a use, or false when there is none.</summary>
    public bool TryGet(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        if (!_entries.TryGetValue(key, out var node))
        {
            value = default;
            return false;
        }

        _recent.Remove(node);
        node.Value = node.Value with { Used = _trims };
        _recent.AddFirst(node);
        value = node.Value.Value;
        return true;
    }

    /// <summary>As <see cref="GetOrAdd(TKey, Func{TValue})"/>, with what the value is made from passed in, so that a hit (every frame) allocates no closure.</summary>
    public TValue GetOrAdd<TState>(TKey key, TState state, Func<TState, TValue> create)
    {
        if (TryGet(key, out var value))
        {
            return value;
        }

        value = create(state);
        _entries[key] = _recent.AddFirst((key, value, _trims));
        Bytes += sizeOf(value);
        return value;
    }

    public void Trim()
    {
        _trims++;
        while (_recent.Last is { } oldest && (_entries.Count > maxEntries || Bytes > maxBytes))
        {
            Remove(oldest);
        }
    }

    /// <summary>Evicts what has not been used since the last <paramref name="trims"/> trims; returns how many were evicted.</summary>
    public int DropIdle(int trims)
    {
        var dropped = 0;
        while (_recent.Last is { } oldest && _trims - oldest.Value.Used > trims)
        {
            Remove(oldest);
            dropped++;
        }

        return dropped;
    }

    public void Clear()
    {
        while (_recent.Last is { } oldest)
        {
            Remove(oldest);
        }
    }

    private void Remove(LinkedListNode<(TKey Key, TValue Value, long Used)> node)
    {
        _recent.Remove(node);
        _entries.Remove(node.Value.Key);
        Bytes -= sizeOf(node.Value.Value);
        evicted(node.Value.Value);
    }
}
