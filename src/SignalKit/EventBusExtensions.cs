namespace SignalKit;

/// <summary>Subscriptions to the <see cref="EventBus"/> that end by themselves.</summary>
public static class EventBusExtensions
{
    /// <summary>Subscribes until the group is disposed.</summary>
    public static void SubscribeToEventBus(this CompositeDisposable group, IGlobalSubscriber subscriber) =>
        group.Add(new DisposableSubscription(subscriber));

    /// <summary>Subscribes until the object is destroyed.</summary>
    public static void SubscribeToEventBus(this SceneObject node, IGlobalSubscriber subscriber) =>
        (node.Find<DestroyTrigger>() ?? node.Add(new DestroyTrigger())).Lifetime.SubscribeToEventBus(subscriber);

    /// <summary>Keeps the subscriber subscribed exactly while the object is active on the stage.</summary>
    public static void SubscribeToEventBusOnEnable(this SceneObject node, IGlobalSubscriber subscriber) =>
        node.Add(new EnableTrigger(subscriber));

    public sealed class DisposableSubscription : IDisposable
    {
        private readonly IGlobalSubscriber _subscriber;
        private bool _disposed;

        public DisposableSubscription(IGlobalSubscriber subscriber) => EventBus.Subscribe(_subscriber = subscriber);

        public void Dispose()
        {
            if (_disposed)
                return;

            _disposed = true;
            EventBus.Unsubscribe(_subscriber);
        }
    }

    private sealed class DestroyTrigger : Component;

    private sealed class EnableTrigger(IGlobalSubscriber subscriber) : Component
    {
        protected override void Enable() => EventBus.Subscribe(subscriber);

        protected override void Disable() => EventBus.Unsubscribe(subscriber);
    }
}
