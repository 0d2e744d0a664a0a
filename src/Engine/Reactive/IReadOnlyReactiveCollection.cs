namespace Engine.Reactive;

/// <summary>A list that announces its changes. Items that it already holds are not replayed to a new subscriber.</summary>
public interface IReadOnlyReactiveCollection<out T> : IReadOnlyList<T>
{
    IObservable<T> OnAdd { get; }

    /// <summary>Published on every clearing, even of an empty list.</summary>
    IObservable<Unit> OnReset { get; }
}
