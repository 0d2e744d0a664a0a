/*
 * A dictionary finds entries by key, while a linked list holds the same nodes in order of last
 * use. Get moves its entry to the end, creating it if missing, and EndFrame disposes from the
 * front until the rest fits the budget. The cache owns its values, so a caller must not dispose
 * them.
 */
namespace Engine.Desktop.Rendering;

/// <summary>Keeps what the current frame uses, and as much of what earlier frames used as fits in a budget of bytes.</summary>
internal sealed class RecentCache<TKey, TValue>(Func<TKey, TValue> create, Func<TValue, long> weigh) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, LinkedListNode<Entry>> _entries = [];
    private readonly LinkedList<Entry> _oldestFirst = [];
    private long _bytes;
    private long _frame;

    public TValue Get(TKey key)
    {
        if (_entries.TryGetValue(key, out var node))
        {
            _oldestFirst.Remove(node);
        }
        else
        {
            // If create throws, nothing has been stored yet.
            _entries[key] = node = new LinkedListNode<Entry>(new Entry(key, create(key), _frame));
            _bytes += weigh(node.Value.Value);
        }

        // Entry is a struct, so ValueRef is needed to change the one in the node.
        node.ValueRef.LastUsed = _frame;
        _oldestFirst.AddLast(node);
        return node.Value.Value;
    }

    public void EndFrame(long budget)
    {
        // What this frame used stays even over budget; the list's order lets the loop stop there.
        while (_bytes > budget && _oldestFirst.First is { Value: var oldest } && oldest.LastUsed < _frame)
        {
            _oldestFirst.RemoveFirst();
            _entries.Remove(oldest.Key);
            _bytes -= weigh(oldest.Value);
            oldest.Value.Dispose();
        }

        _frame++;
    }

    public void Dispose()
    {
        foreach (var entry in _oldestFirst)
            entry.Value.Dispose();
    }

    private record struct Entry(TKey Key, TValue Value, long LastUsed);
}
