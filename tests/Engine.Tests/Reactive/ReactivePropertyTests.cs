/*
 * Checks the order in which listeners hear a property's values when one of them sets it again or
 * throws.
 */
namespace Engine.Tests.Reactive;

public sealed class ReactivePropertyTests
{
    [Fact]
    public void Nobody_hears_an_older_value_after_a_nested_change()
    {
        var property = new ReactiveProperty<int>(0);
        List<int> before = [], after = [];
        property.Listen(before.Add);
        // Setting 1 reaches the first list, and then this listener sets 2 while 1 is still being
        // passed on. The last list hears 2 and is never given the outdated 1.
        property.Where(value => value == 1).Listen(() => property.Value = 2);
        property.Listen(after.Add);

        property.Value = 1;
        // The value is already 2, so nobody hears it again.
        property.Value = 2;

        Assert.Equal([0, 1, 2], before);
        Assert.Equal([0, 2], after);
    }

    [Fact]
    public void An_error_reaches_the_publisher_and_its_subscriber_stays()
    {
        var property = new ReactiveProperty<int>(0);
        List<int> failing = [], later = [];
        // Skip drops the value 0, which a listener is given as soon as it subscribes.
        property.Skip(1).Listen(value => failing.Add(value == 1 ? throw new InvalidOperationException() : value));
        property.Listen(later.Add);

        Assert.Throws<InvalidOperationException>(() => property.Value = 1);
        property.Value = 2;

        Assert.Equal([2], failing);
        Assert.Equal([0, 2], later);
        // For the same reason a listener that throws at once does so out of Listen itself.
        Assert.Throws<FormatException>(() => property.Select(value => value).Listen(() => throw new FormatException()));
    }
}
