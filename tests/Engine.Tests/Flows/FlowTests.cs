/*
 * Checks when a waiting flow goes on, which clock a delay follows, and what becomes of a flow that
 * throws.
 */
using Engine.Flows;

namespace Engine.Tests.Flows;

public sealed class FlowTests
{
    [Fact]
    public void A_flow_resumes_inside_the_publication_that_ends_its_wait()
    {
        using var host = new HeadlessHost();
        Subject<int> first = new(), second = new();
        List<string> order = [];
        second.Listen(() => order.Add("earlier"));
        // Subscribes between the two listeners, so its entry must land between theirs; resumed in
        // a later frame, it would come last.
        Flow.Start(WaitForBoth());
        second.Listen(() => order.Add("later"));

        first.OnNext(1);
        second.OnNext(2);

        Assert.Equal(["earlier", "flow 3", "later"], order);
        Assert.False(first.HasObservers);

        async Task WaitForBoth() => order.Add($"flow {(await Task.WhenAll(first.NextValue(), second.NextValue())).Sum()}");
    }

    [Fact]
    public void A_delay_stands_still_in_a_pause_and_does_not_jump_over_a_stall()
    {
        using var host = new HeadlessHost();
        var (scaled, real) = (Flow.Delay(1), Flow.DelayUnscaled(1));

        Time.Scale = 0;
        host.Run(2);
        Assert.Equal((false, true), (scaled.IsCompleted, real.IsCompleted));

        Time.Scale = 1;
        // One step of 30 s may count for only a sliver of the delay: 0.85 s more must not complete
        // it, and a further 0.1 s must.
        host.World.Step(30);
        host.Run(0.85f);
        Assert.False(scaled.IsCompleted);
        host.Run(0.1f);
        Assert.True(scaled.IsCompletedSuccessfully);
    }

    [Fact]
    public void An_error_is_logged_at_once_and_a_cancellation_not_at_all()
    {
        using var host = new HeadlessHost();
        using var cancellation = new CancellationTokenSource();
        // Cancelling makes the await itself throw, so this message is never reached; the other
        // flow resumes at the next step and leaves the one error.
        Flow.Start(FailAfter(Flow.NextFrame(cancellation.Token), "cancelled"));
        Flow.Start(FailAfter(Flow.NextFrame(), "left to run"));

        cancellation.Cancel();
        host.Step();

        Assert.Contains("left to run", Assert.Single(host.Errors));

        static async Task FailAfter(Task wait, string message)
        {
            await wait;
            throw new InvalidOperationException(message);
        }
    }
}
