namespace AdsKit.Timer;

/// <summary>What an <see cref="AdvertisementTimer"/> does when it runs out.</summary>
public interface ITimerHandler
{
    void Initialize();

    /// <summary>A routine: it yields the waits between its steps.</summary>
    IEnumerable<Task> Execute();
}
