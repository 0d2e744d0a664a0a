/*
 * Checks how work is handed to other cores: that it runs beside its caller, keeps the order of its
 * items and brings its errors back. Prepare gives something to wait on, whose result or own
 * exception comes out of GetResult, while Map, ForEach and Together report failures as an
 * AggregateException. The last test sends work that needs the current world through each of these
 * ways and expects it to be refused without harm to the caller's world.
 */
namespace Engine.Tests;

public sealed class OtherCoresTests
{
    [Fact]
    public void Prepared_work_goes_on_while_its_caller_does_and_hands_back_its_own_error()
    {
        using var callerWentOn = new ManualResetEventSlim();
        // The event is set only after both Prepare calls have returned. Work run inside the call
        // would wait out its ten seconds and give false.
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
        // Only item 700 throws, so the aggregate must hold exactly that one error.
        var error = Assert.Throws<AggregateException>(
            () => OtherCores.Map(numbers, number => number == 700 ? throw new InvalidDataException("700") : number));
        Assert.Equal("700", Assert.Single(error.InnerExceptions).Message);
    }

    [Theory]
    [InlineData("Prepare")]
    [InlineData("Prepare a result")]
    [InlineData("Prepare with a state")]
    [InlineData("Together")]
    [InlineData("ForEach")]
    [InlineData("Map")]
    public void Work_that_reaches_for_a_world_fails_at_once_and_says_why_even_where_the_caller_takes_a_part(string way)
    {
        using var host = new HeadlessHost();
        Action reach = () => Log.Info("from another core");
        int[] items = [.. Enumerable.Range(0, 100)];

        var error = Record.Exception(() =>
        {
            switch (way)
            {
                case "Prepare":
                    OtherCores.Prepare(reach).GetAwaiter().GetResult();
                    break;
                case "Prepare a result":
                    OtherCores.Prepare(() => Time.Frame).GetAwaiter().GetResult();
                    break;
                case "Prepare with a state":
                    // The static lambda captures nothing, so the action has to reach it through
                    // the state argument.
                    OtherCores.Prepare(static work => ((Action)work!)(), reach).GetAwaiter().GetResult();
                    break;
                case "Together":
                    OtherCores.Together([.. Enumerable.Repeat(reach, 8)]);
                    break;
                case "ForEach":
                    OtherCores.ForEach(items, _ => reach());
                    break;
                case "Map":
                    OtherCores.Map(items, _ => Chance.Range(0, 10));
                    break;
            }
        });

        // The group calls may nest their aggregates, so these are flattened first. The three
        // Prepare ways must instead throw the InvalidOperationException itself, which becomes a
        // list of one.
        var errors = error is AggregateException many ? many.Flatten().InnerExceptions : [Assert.IsType<InvalidOperationException>(error)];
        Assert.All(errors, one => Assert.StartsWith("Work on other cores must need nothing of a world", one.Message));
        // Eight actions must give eight errors, including those of any action that the caller ran
        // itself. For ForEach and Map the number of errors is left open.
        if (way == "Together")
            Assert.Equal(8, errors.Count);
        // No line got through to the log, and the calling thread still has its own world
        // afterwards, even if it took a share of the work.
        Assert.Empty(host.Lines);
        Assert.Same(host.World, World.Current);
    }
}
