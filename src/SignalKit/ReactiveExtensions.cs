namespace SignalKit;

public static class ReactiveExtensions
{
    /// <summary>Calls the handler with the current value, then subscribes it, which delivers that value once more.</summary>
    public static IDisposable SubscribeAndInit<T>(this IReactiveProperty<T> property, Action<T> onNext)
    {
        onNext(property.Value);
        return property.Listen(onNext);
    }
}
