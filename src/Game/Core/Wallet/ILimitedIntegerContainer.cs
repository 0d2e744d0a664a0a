namespace Game.Core.Wallet;

/// <summary>An amount between 0 and a limit. An operation that is refused answers false and changes nothing.</summary>
public interface ILimitedIntegerContainer
{
    IReadOnlyReactiveProperty<int> Current { get; }

    IReadOnlyReactiveProperty<int> Max { get; }

    bool Increase(int value);

    bool Decrease(int value);

    /// <summary>Sets the amount, cut to the limit.</summary>
    bool Set(int value);

    /// <summary>Sets the limit, and lowers the amount to it.</summary>
    bool SetMax(int value);
}
