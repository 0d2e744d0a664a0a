/*
 * Parks each wait as a Waiter until Resume, called for its frame point, finds the condition true
 * and completes it, so that the flow runs on inside that call. Continuations posted from other
 * threads queue up until RunPosted runs them. Constructing it installs it as the thread's context,
 * and Dispose puts the former one back.
 */
using System.Collections.Concurrent;

namespace Engine.Flows;

/// <summary>Holds the waiting flows, and keeps every continuation on the world's thread.</summary>
internal sealed class FlowScheduler : SynchronizationContext, IDisposable
{
    /// <summary>
    /// Read before the constructor body replaces the current context.
    /// </summary>
    private readonly SynchronizationContext? _outer = Current;
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();
    private readonly List<Waiter> _waiters = [];

    public FlowScheduler() => SetSynchronizationContext(this);

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public async Task Wait(FramePoint point, Func<bool> isOver, CancellationToken token)
    {
        var waiter = new Waiter(point, isOver, new TaskCompletionSource());
        using var cancellation = token.Register(() => waiter.Done.TrySetCanceled(token));
        _waiters.Add(waiter);
        await waiter.Done.Task;
    }

    public void RunPosted()
    {
        // Counting first leaves callbacks posted during this round for the next one.
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var next); left--)
            Log.Guard(next, static posted => posted.Callback(posted.State));
    }

    public void Resume(FramePoint point)
    {
        // Waits begun by the flows that resume here belong to a later round.
        for (int i = 0, count = _waiters.Count; i < count; i++)
        {
            if (_waiters[i].Point == point)
                _waiters[i].Poll();
        }

        // Removed only after the loop, which goes by index; cancelled waits of either point go
        // too.
        _waiters.RemoveAll(static waiter => waiter.Done.Task.IsCompleted);
    }

    public void Dispose() => SetSynchronizationContext(_outer);

    private sealed record Waiter(FramePoint Point, Func<bool> IsOver, TaskCompletionSource Done)
    {
        public void Poll()
        {
            try
            {
                if (!Done.Task.IsCompleted && IsOver())
                    Done.TrySetResult();
            }
            catch (Exception error)
            {
                Done.TrySetException(error);
            }
        }
    }
}
