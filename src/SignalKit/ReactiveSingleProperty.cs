namespace SignalKit;

/// <summary>A property that takes a value only while it is empty. Null empties it again.</summary>
public sealed class ReactiveSingleProperty<T> : IReactiveProperty<T?>
{
    private readonly ReactiveProperty<T?> _property = new(default);

    public T? Value
    {
        get => _property.Value;
        set => _property.Value = value is null || Value is null
            ? value
            : throw new InvalidOperationException($"Attempt to replace single property {Value} with {value}");
    }

    public bool HasValue => _property.HasValue;

    public IDisposable Subscribe(IObserver<T?> observer) => _property.Subscribe(observer);
}
