/*
 * Runs a countdown as a routine on the component it is given. Start sets the state and launches
 * CountDown, while the other methods only change fields that the routine reads after each tick,
 * except Stop, which also disposes it.
 */
using Engine.Flows;

namespace AdsKit.Timer;

/// <summary>Counts down in ticks of one real second, and runs a handler on the tick that passes zero.</summary>
public sealed class AdvertisementTimer(Component runner)
{
    private IDisposable? _routine;
    private bool _running;
    private bool _paused;
    private bool _loop;
    private float _currentValue;
    private float _startValue;

    public void Start(int seconds, bool loop, ITimerHandler timerHandler)
    {
        // One countdown at a time; a second Start is ignored together with its handler.
        if (_running)
            return;

        (_running, _loop, _startValue, _currentValue) = (true, loop, seconds, seconds);
        _routine = runner.StartRoutine(CountDown(timerHandler));
    }

    /// <summary>Takes hold after the tick in progress.</summary>
    public void Pause() => _paused = _running;

    public void Unpause() => _paused = false;

    public void Reset() => (_paused, _currentValue) = (false, _startValue);

    public void Stop()
    {
        (_running, _paused) = (false, false);
        // Null if the timer was never started, in which case there is nothing to dispose.
        _routine?.Dispose();
    }

    private IEnumerable<Task> CountDown(ITimerHandler handler)
    {
        do
        {
            do
            {
                yield return Flow.DelayUnscaled(1);
                // Start(2) counts 1, 0, -1, so the handler runs on the third tick.
                _currentValue--;
                if (_paused)
                    yield return Flow.Until(() => !_paused);
                // Read after the pause, so a Reset made meanwhile starts the count over even from
                // -1.
                if (_currentValue >= 0)
                    yield return Flow.EndOfFrame();
            }
            while (_currentValue >= 0);

            foreach (var wait in handler.Execute())
                yield return wait;
            // Refills the count for the next round and lifts a pause set while the handler ran.
            Reset();
        }
        while (_loop);

        _running = false;
    }
}
