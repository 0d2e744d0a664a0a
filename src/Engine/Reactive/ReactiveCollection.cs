/*
 * Holds a list and announces each change only after making it, so a subscriber that reads the
 * collection already sees the result.
 */
using System.Collections;

namespace Engine.Reactive;

public sealed class ReactiveCollection<T> : IReadOnlyReactiveCollection<T>
{
    private readonly List<T> _items = [];
    private readonly Subject<T> _onAdd = new();
    private readonly Subject<Unit> _onReset = new();

    public IObservable<T> OnAdd => _onAdd;

    public IObservable<Unit> OnReset => _onReset;

    public int Count => _items.Count;

    public T this[int index] => _items[index];

    public void Add(T item)
    {
        _items.Add(item);
        _onAdd.OnNext(item);
    }

    public void Clear()
    {
        _items.Clear();
        _onReset.Publish();
    }

    /// <summary>
    /// Walks the live list, so adding or clearing inside a foreach makes its next step throw.
    /// </summary>
    public IEnumerator<T> GetEnumerator() => _items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
