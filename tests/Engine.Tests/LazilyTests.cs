/*
 * Counts the runs of a factory to check that a lazily made value is made again after a failed
 * making, but only once when eight asks compete for it.
 */
namespace Engine.Tests;

public sealed class LazilyTests
{
    [Fact]
    public void A_value_whose_making_failed_is_made_again_at_the_next_ask_and_then_kept()
    {
        var makings = 0;
        var value = Lazily.Made(() => ++makings == 1 ? throw new InvalidDataException("Hats.json: $[3]") : new object());

        Assert.Equal("Hats.json: $[3]", Assert.Throws<InvalidDataException>(() => value.Value).Message);
        Assert.False(value.IsValueCreated);
        // The counter is now 1, so this ask runs the factory a second time and gets an object; a
        // remembered exception would be thrown here instead.
        var made = value.Value;
        Assert.Same(made, value.Value);
        Assert.Equal(2, makings);
    }

    [Fact]
    public void Threads_that_ask_at_once_share_one_making()
    {
        var makings = 0;
        using var release = new ManualResetEventSlim();
        var value = Lazily.Made(() =>
        {
            Interlocked.Increment(ref makings);
            release.Wait(TimeSpan.FromSeconds(10));
            return new object();
        });

        var asks = Enumerable.Range(0, 8).Select(_ => OtherCores.Prepare(() => value.Value)).ToArray();
        // Holds the gate shut until one making has begun, so that other asks can arrive while it
        // is still unfinished.
        SpinWait.SpinUntil(() => Volatile.Read(ref makings) > 0, TimeSpan.FromSeconds(10));
        release.Set();

        Assert.Single(asks.Select(ask => ask.GetAwaiter().GetResult()).Distinct());
        Assert.Equal(1, makings);
    }
}
