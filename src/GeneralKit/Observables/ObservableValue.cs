namespace GeneralKit.Observables;

/// <summary>A value that announces every write, also of the value that it already holds.</summary>
public sealed class ObservableValue<T>(T startValue)
{
    private readonly T _startValue = startValue;
    private T _value = startValue;
    private bool _canBeModified = true;

    public ObservableValue() : this(default!)
    {
    }

    public event Action<T>? OnChanged;

    public T Value
    {
        get => _value;
        set
        {
            if (!_canBeModified)
                throw new InvalidOperationException($"Value cannot be modified. Current: {_value}, new: {value}");

            _value = value;
            OnChanged?.Invoke(value);
        }
    }

    /// <summary>Refuses every write from now on.</summary>
    public ObservableValue<T> BlockModifications()
    {
        _canBeModified = false;
        return this;
    }

    public void ResetValue() => Value = _startValue;

    /// <summary>Drops the listeners and returns to the start value, blocked or not.</summary>
    public void Reset()
    {
        OnChanged = null;
        _value = _startValue;
    }
}
