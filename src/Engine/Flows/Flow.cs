namespace Engine.Flows;

/// <summary>
/// Asynchronous flows on the game's thread. A flow resumes inside the call that ends its wait: the frame, the publication or
/// the cancellation. <see cref="Task.WhenAll(Task[])"/> and <see cref="Task.WhenAny(Task[])"/> keep that rule.
/// </summary>
public static class Flow
{
    // Frame times that add up to a delay on paper may fall a rounding error short of it.
    private const double Tolerance = 1e-6;

    /// <summary>Lets a flow run on its own. An error is logged as it happens; cancellation ends it silently.</summary>
    public static async void Start(Task flow)
    {
        try
        {
            await flow;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }

    /// <summary>Waits for scaled time, and so stands still while the game is paused.</summary>
    public static Task Delay(float seconds, CancellationToken token = default)
    {
        var end = Time.Now + seconds - Tolerance;

        // Also when the pause began in the very frame in which the time ran out.
        return Until(() => Time.Now >= end && Time.Scale > 0, token);
    }

    public static Task DelayUnscaled(float seconds, CancellationToken token = default)
    {
        var end = Time.UnscaledNow + seconds - Tolerance;
        return Until(() => Time.UnscaledNow >= end, token);
    }

    public static Task NextFrame(CancellationToken token = default) => Until(() => true, token);

    /// <summary>Waits for a condition, which is asked once a frame from the next frame on.</summary>
    public static Task Until(Func<bool> condition, CancellationToken token = default)
    {
        var frame = Time.Frame;
        return World.Current.Flows.Wait(FramePoint.Update, () => Time.Frame > frame && condition(), token);
    }

    public static Task EndOfFrame(CancellationToken token = default) =>
        World.Current.Flows.Wait(FramePoint.End, () => true, token);

    /// <summary>Waits for the stream's next value; a reactive property answers at once with its current one.</summary>
    public static async Task<T> NextValue<T>(this IObservable<T> stream, CancellationToken token = default)
    {
        var next = new TaskCompletionSource<T>();
        using var cancellation = token.Register(() => next.TrySetCanceled(token));
        using var subscription = stream.Listen(value => next.TrySetResult(value));
        return await next.Task;
    }
}
