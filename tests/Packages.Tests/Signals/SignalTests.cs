/*
 * Checks how the event bus delivers to its subscribers and how subscriptions end, then what two
 * reactive values tell their listeners. The bus tests run inside a HeadlessHost, which also
 * collects the errors and warnings they check. Ring is their probe: it raises an IBell event and
 * returns the names in the order of delivery. The reactive tests need no host and compare the
 * whole sequence that a listener heard.
 */
using SignalKit;

namespace Packages.Tests.Signals;

public sealed class SignalTests
{
    private interface IBell : IGlobalSubscriber
    {
        string Name { get; }
    }

    /// <summary>
    /// Extends IBell, so one subscribed Alarm is reached by events raised for either interface.
    /// </summary>
    private interface IAlarm : IBell;

    [Fact]
    public void A_delivery_goes_to_the_list_as_it_stood_whatever_its_subscribers_do()
    {
        using var host = new HeadlessHost();
        Assert.Empty(Ring());
        Alarm first = new("first"), second = new("second");
        EventBus.Subscribe(first);
        EventBus.Subscribe(second);

        // Second is unsubscribed during first's turn but still gets its own, and the subscribers
        // added here wait for the next event. Each throw is logged without stopping the delivery,
        // hence two errors.
        EventBus.RaiseEvent<IAlarm>(alarm =>
        {
            EventBus.Unsubscribe(second);
            EventBus.Subscribe(new Alarm($"after {alarm.Name}"));
            throw new InvalidOperationException();
        });

        Assert.Equal(["first", "after first", "after second"], Ring());
        Assert.Equal(2, host.Errors.Count());
        // The one warning comes from the Ring before anyone had subscribed.
        Assert.Equal(["No subscribers of type IBell"], host.Logged(LogLevel.Warning));
    }

    [Fact]
    public void Bound_subscriptions_end_with_their_group_or_object()
    {
        using var host = new HeadlessHost();
        var node = host.Add(new SceneObject("Node").Inactive());
        CompositeDisposable group = [];
        group.SubscribeToEventBus(new Alarm("group"));
        node.SubscribeToEventBus(new Alarm("alive"));
        node.SubscribeToEventBusOnEnable(new Alarm("active"));
        // The node is still inactive, so its OnEnable subscription is silent.
        Assert.Equal(["group", "alive"], Ring());

        group.Dispose();
        node.Active = true;
        Assert.Equal(["alive", "active"], Ring());

        node.Destroy();
        host.Step();
        Assert.Empty(Ring());
    }

    [Fact]
    public void A_counter_resets_to_minus_one_and_off()
    {
        var counter = new ReactiveCounter();
        List<int> heard = [];
        counter.Listen(heard.Add);

        counter.Decrease();
        counter.Reset();
        Assert.False(counter.IsEnabled);
        counter.Increase();

        Assert.True(counter.IsEnabled);
        Assert.Equal([0, -1, 0], heard);
    }

    [Fact]
    public void A_single_property_must_be_emptied_before_it_is_filled_again()
    {
        var property = new ReactiveSingleProperty<string> { Value = "a" };
        List<string?> heard = [];
        property.SubscribeAndInit(heard.Add);

        // Even an equal value is refused while the property is filled; only null clears the way
        // for "b".
        var refusal = Assert.Throws<InvalidOperationException>(() => property.Value = "a");
        property.Value = null;
        property.Value = "b";

        Assert.Equal("Attempt to replace single property a with a", refusal.Message);
        Assert.Equal(["a", "a", null, "b"], heard);
    }

    private static List<string> Ring()
    {
        List<string> names = [];
        EventBus.RaiseEvent<IBell>(bell => names.Add(bell.Name));
        return names;
    }

    private sealed record Alarm(string Name) : IAlarm;
}
