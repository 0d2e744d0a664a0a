/*
 * Shows that BuiltWhenShown recovers from a failed early build. The builder reads Time.Frame,
 * which fails in Prepare and is logged, then succeeds when the holder is activated, after one step
 * and thus in frame 1.
 */
using Game.Environment;

namespace Game.Tests.Places;

public sealed class BuiltWhenShownTests
{
    [Fact]
    public void A_place_that_could_not_be_built_ahead_is_built_when_shown_and_the_failure_is_logged()
    {
        using var host = new HeadlessHost();
        var place = new BuiltWhenShown(() => new SceneObject($"Built in frame {Time.Frame}"));
        var holder = host.Add(new SceneObject("Place") { Active = false }.With(place));
        place.Prepare();
        host.Step();

        holder.Active = true;

        Assert.Equal("Built in frame 1", Assert.Single(holder.Children).Name);
        Assert.Contains("Work on other cores must need nothing of a world", Assert.Single(host.Errors));
    }
}
