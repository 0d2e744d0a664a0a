namespace Engine.Reactive;

/// <summary>
/// When a subscriber changes the value again, the delivery that it interrupted is dropped: nobody receives an older value
/// after a newer one.
/// </summary>
public sealed class ReactiveProperty<T>(T initial) : IReactiveProperty<T>
{
    private readonly Subject<(T Value, int Version)> _changes = new();
    private T _value = initial;
    private int _version;

    public T Value
    {
        get => _value;
        set
        {
            if (EqualityComparer<T>.Default.Equals(_value, value))
                return;

            _value = value;
            _changes.OnNext((value, ++_version));
        }
    }

    public bool HasValue => true;

    public IDisposable Subscribe(IObserver<T> observer)
    {
        var subscription = _changes.Listen(change =>
        {
            if (change.Version == _version)
                observer.OnNext(change.Value);
        });

        try
        {
            observer.OnNext(_value);
            return subscription;
        }
        catch
        {
            subscription.Dispose();
            throw;
        }
    }
}
