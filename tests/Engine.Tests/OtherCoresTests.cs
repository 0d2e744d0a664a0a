namespace Engine.Tests;

public sealed class OtherCoresTests
{
    [Fact]
    public void Prepared_work_goes_on_while_its_caller_does_and_hands_back_its_own_error()
    {
        using var callerWentOn = new ManualResetEventSlim();
        var waiting = OtherCores.Prepare(() => callerWentOn.Wait(TimeSpan.FromSeconds(10)));
        var failing = OtherCores.Prepare<int>(() => throw new InvalidDataException("Hats.json: $[3]"));
        callerWentOn.Set();

        Assert.True(waiting.GetAwaiter().GetResult());
        Assert.Equal("Hats.json: $[3]", Assert.Throws<InvalidDataException>(() => failing.GetAwaiter().GetResult()).Message);
    }

    [Fact]
    public void Shared_out_work_comes_back_in_the_order_of_its_items_and_with_what_it_threw()
    {
        int[] numbers = [.. Enumerable.Range(0, 1000)];

        Assert.Equal(numbers.Select(number => number * 3), OtherCores.Map(numbers, number => number * 3));
        var error = Assert.Throws<AggregateException>(
            () => OtherCores.Map(numbers, number => number == 700 ? throw new InvalidDataException("700") : number));
        Assert.Equal("700", Assert.Single(error.InnerExceptions).Message);
    }
}
