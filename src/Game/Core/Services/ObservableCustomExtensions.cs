namespace Game.Core.Services;

/// <summary>Streams that hand each subscriber one value at once, and never complete.</summary>
public static class ObservableCustomExtensions
{
    public static IObservable<Unit> Default() => Once(Unit.Default);

    public static IObservable<EAdActionResult> AdResult(EAdActionResult result) => Once(result);

    private static IObservable<T> Once<T>(T value) => Observable.Create<T>(observer =>
    {
        observer.OnNext(value);
        return Disposable.Empty;
    });
}
