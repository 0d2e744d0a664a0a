namespace Engine.Flows;

/// <summary>A routine yields the waits between its steps. Unlike a flow it can be stopped without its help.</summary>
public static class Routines
{
    /// <summary>Runs the routine until it ends, the result is disposed or the component is destroyed.</summary>
    public static IDisposable StartRoutine(this Component runner, IEnumerable<Task> routine)
    {
        var stop = new CancellationDisposable();
        stop.AddTo(runner);
        Flow.Start(Run());
        return stop;

        async Task Run()
        {
            try
            {
                foreach (var wait in routine)
                {
                    await wait.WaitAsync(stop.Token);
                    stop.Token.ThrowIfCancellationRequested();
                }
            }
            finally
            {
                runner.Lifetime.Remove(stop);
            }
        }
    }
}
