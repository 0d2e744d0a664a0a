/*
 * Wraps a subject that is created at the first Raise or Subscribe, so an unused event holds only a
 * null.
 */
namespace SignalKit;

/// <summary>An event without a value.</summary>
public sealed class ObservableEvent : IObservable<Unit>
{
    private Subject<Unit>? _subject;

    private Subject<Unit> Subject => _subject ??= new();

    public void Raise() => Subject.Publish();

    public IDisposable Subscribe(IObserver<Unit> observer) => Subject.Subscribe(observer);
}
