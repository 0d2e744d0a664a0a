/*
 * Checks a value that is prepared on another core and taken on the game's thread. If the making
 * fails there, the error is logged and the factory runs again on the game's thread, either when
 * the value is taken or, once followed, as frames go by. If it succeeds, the value is used as it
 * is.
 */
using System.Diagnostics;

namespace Engine.Tests;

public sealed class PreparedTests
{
    [Theory]
    [InlineData("taken")]
    [InlineData("followed")]
    public void What_failed_on_another_core_is_logged_with_its_stack_and_made_again_on_the_game_s_thread(string how)
    {
        using var host = new HeadlessHost();
        var makings = 0;
        var prepared = new Prepared<int>(() =>
        {
            // Counted before the log call, which throws on another core for want of a world. The
            // failed run counts too, which makes two makings but only one logged line.
            makings++;
            Log.Info("made");
            return 7;
        });

        if (how == "taken")
        {
            Assert.Equal(7, prepared.Take());
        }
        else
        {
            prepared.Follow();

            // The frames are not what the other cores wait for.
            var waited = Stopwatch.StartNew();
            while (!host.Errors.Any() && waited.Elapsed < TimeSpan.FromSeconds(10))
                host.Step();
        }

        var error = Assert.Single(host.Errors);
        Assert.StartsWith("Work on another core failed, so it is done again on the game's thread", error);
        Assert.Contains("Work on other cores must need nothing of a world", error);
        // The message itself does not name this test, so its name can only come from the stack of
        // the failed factory.
        Assert.Contains(nameof(What_failed_on_another_core_is_logged_with_its_stack_and_made_again_on_the_game_s_thread), error);
        Assert.Equal(["made"], host.Logged(LogLevel.Info));
        Assert.Equal(2, makings);
    }

    [Fact]
    public void What_was_made_on_another_core_is_taken_as_it_is()
    {
        using var host = new HeadlessHost();
        var makings = 0;
        var prepared = new Prepared<int>(() => Interlocked.Increment(ref makings));
        prepared.Follow();
        host.Step(3);

        // A second making would give 2 here.
        Assert.Equal(1, prepared.Take());
        Assert.Equal(1, makings);
        Assert.Empty(host.Lines);
    }
}
