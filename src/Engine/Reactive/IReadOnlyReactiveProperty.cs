namespace Engine.Reactive;

/// <summary>A value that a new subscriber receives at once, and again whenever it changes.</summary>
public interface IReadOnlyReactiveProperty<out T> : IObservable<T>
{
    T Value { get; }

    bool HasValue { get; }
}
