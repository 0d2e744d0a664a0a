/*
 * Gives a read-only view of a countdown: its full period, time left and completion.
 */
namespace Game.Core.Services;

public interface ITimerIndicator
{
    event Action OnComplete;

    float GetCooldownTime();

    float GetLeftTime();
}
