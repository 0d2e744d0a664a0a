/*
 * Keeps an amount between 0 and a maximum that can itself change. Increase and Decrease work out
 * the new amount and leave the change to Set, which refuses a negative one; a negative argument to
 * either throws.
 */
namespace Game.Core.Wallet;

public sealed class PositiveLimitedInteger(int current, int max) : ILimitedIntegerContainer
{
    private readonly ReactiveProperty<int> _current = new(current);
    private readonly ReactiveProperty<int> _max = new(max);

    public IReadOnlyReactiveProperty<int> Current => _current;

    public IReadOnlyReactiveProperty<int> Max => _max;

    public bool Increase(int value)
    {
        // Added as long, because 2,000,000,000 + 2,000,000,000 would wrap around as int. A sum
        // above the maximum is refused here, since Set would cut it instead.
        var sum = (long)_current.Value + Amount(value);
        return sum <= _max.Value && Set((int)sum);
    }

    public bool Decrease(int value) => Set(_current.Value - Amount(value));

    public bool Set(int value)
    {
        if (value < 0)
            return false;

        _current.Value = Math.Min(value, _max.Value);
        return true;
    }

    public bool SetMax(int value)
    {
        if (value < 0)
            return false;

        _max.Value = value;
        _current.Value = Math.Min(_current.Value, value);
        return true;
    }

    private static int Amount(int value) => value >= 0 ? value : throw new ArgumentException("Value < 0");
}
