using System.Runtime.ExceptionServices;

namespace Engine.Reactive;

/// <summary>
/// The one way to subscribe. Subscribers run in the order in which they subscribed; one that throws stays subscribed, and its
/// error ends the delivery and reaches the publisher.
/// </summary>
public static class Streams
{
    public static IDisposable Listen<T>(this IObservable<T> stream, Action<T> onNext)
    {
#pragma warning disable RS0030 // The safe form, which the rest of the code reaches through this method.
        return stream.SubscribeSafe(new Listener<T>(onNext));
#pragma warning restore RS0030
    }

    /// <summary>Listens without regard to the value.</summary>
    public static IDisposable Listen<T>(this IObservable<T> stream, Action onNext) => stream.Listen(_ => onNext());

    /// <summary>Ends the subscription when the component is destroyed.</summary>
    public static IDisposable AddTo(this IDisposable subscription, Component owner) => subscription.AddTo(owner.Lifetime);

    public static IDisposable AddTo(this IDisposable subscription, CompositeDisposable group)
    {
        group.Add(subscription);
        return subscription;
    }

    public static void Publish(this Subject<Unit> subject) => subject.OnNext(Unit.Default);

    private sealed class Listener<T>(Action<T> onNext) : IObserver<T>
    {
        public void OnNext(T value) => onNext(value);

        public void OnError(Exception error) => ExceptionDispatchInfo.Throw(error);

        public void OnCompleted()
        {
        }
    }
}
