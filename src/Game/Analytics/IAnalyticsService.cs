/*
 * Lets callers watch whether analytics is ready, without being able to set it.
 */
namespace Game.Analytics;

public interface IAnalyticsService
{
    IReadOnlyReactiveProperty<bool> IsInitialized { get; }
}
