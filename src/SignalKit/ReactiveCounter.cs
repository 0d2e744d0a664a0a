/*
 * Counts up and down from 0 in a reactive property, while IsEnabled tells whether it has been
 * counted since it was made or last reset.
 */
namespace SignalKit;

public sealed class ReactiveCounter : IReadOnlyReactiveProperty<int>
{
    private readonly ReactiveProperty<int> _value = new(0);

    public int Value => _value.Value;

    public bool HasValue => _value.HasValue;

    public bool IsEnabled { get; private set; }

    public void Increase()
    {
        // Set before the count changes, so that a handler run by the change already reads true.
        IsEnabled = true;
        _value.Value++;
    }

    public void Decrease()
    {
        IsEnabled = true;
        _value.Value--;
    }

    /// <summary>Switches the counter off at -1, so that the next <see cref="Increase"/> counts 0.</summary>
    public void Reset()
    {
        _value.Value = -1;
        IsEnabled = false;
    }

    public IDisposable Subscribe(IObserver<int> observer) => _value.Subscribe(observer);
}
