/*
 * Delivers calls to objects grouped by interface. Subscribe files an object in one list for each
 * of its interfaces that derives from IGlobalSubscriber, and RaiseEvent runs its action on the
 * list of exactly its type argument. The lists and the interface cache are reached through
 * World.Current at each use and are not held in static fields.
 */
using System.Diagnostics.CodeAnalysis;

namespace SignalKit;

/// <summary>A hub for the whole run, which keeps subscribers under each subscriber interface that they implement.</summary>
public static class EventBus
{
    private static SharedState Shared => World.Current.Shared<SharedState>();

    /// <summary>A subscriber registered twice is called twice.</summary>
    public static void Subscribe(IGlobalSubscriber subscriber)
    {
        foreach (var type in GetSubscribersTypes(subscriber))
        {
            Shared.Subscribers.TryAdd(type, []);
            Shared.Subscribers[type].Add(subscriber);
        }
    }

    /// <summary>
    /// Takes one entry out of each list, so an object subscribed twice needs two calls. One that
    /// was never subscribed is ignored.
    /// </summary>
    public static void Unsubscribe(IGlobalSubscriber subscriber)
    {
        foreach (var type in GetSubscribersTypes(subscriber))
            Shared.Subscribers.GetValueOrDefault(type)?.Remove(subscriber);
    }

    /// <summary>Calls those who are subscribed at this moment. An error in one is logged, and the delivery goes on.</summary>
    public static void RaiseEvent<TSubscriber>(Action<TSubscriber> action) where TSubscriber : IGlobalSubscriber
    {
        if (!Shared.Subscribers.TryGetValue(typeof(TSubscriber), out var subscribers))
        {
            Log.Warning($"No subscribers of type {typeof(TSubscriber).Name}");
            return;
        }

        // Works on a copy, since a handler may subscribe or unsubscribe and so change the list
        // during the loop. One removed midway is still called this time.
        foreach (var subscriber in subscribers.ToArray())
        {
            try
            {
                action((TSubscriber)subscriber);
            }
            catch (Exception error)
            {
                Log.Error(error);
            }
        }
    }

    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "Subscribers are the game's own types, kept whole.")]
    public static IReadOnlyList<Type> GetSubscribersTypes(IGlobalSubscriber globalSubscriber)
    {
        var type = globalSubscriber.GetType();
        // Keyed by the runtime class, so its interfaces are searched once, however many instances
        // subscribe.
        if (!Shared.CachedSubscriberTypes.TryGetValue(type, out var interfaces))
            Shared.CachedSubscriberTypes[type] = interfaces = [.. type.GetInterfaces().Where(IsSubscriberInterface)];
        return interfaces;
    }

    /// <summary>
    /// The base interface itself is left out, so no list is kept under it.
    /// </summary>
    private static bool IsSubscriberInterface(Type type) =>
        type != typeof(IGlobalSubscriber) && type.IsAssignableTo(typeof(IGlobalSubscriber));

    private sealed class SharedState
    {
        public Dictionary<Type, List<IGlobalSubscriber>> Subscribers { get; } = [];

        public Dictionary<Type, List<Type>> CachedSubscriberTypes { get; } = [];
    }
}
