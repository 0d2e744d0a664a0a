using Engine.Flows;

namespace Engine;

/// <summary>
/// Something made ahead on another core, to be taken on the game's thread. Should the making fail there, its error is logged
/// with its stack, and it is made again on the game's thread, so that the game still gets what it asked for.
/// </summary>
public sealed class Prepared<T>
{
    private readonly Func<T> _make;
    private readonly Task<T> _making;

    /// <summary>Starts making it on an idle core.</summary>
    public Prepared(Func<T> make) => (_make, _making) = (make, OtherCores.Prepare(make));

    /// <summary>Whether it is made, or has failed, so that <see cref="Take"/> would not wait.</summary>
    public bool IsDone => _making.IsCompleted;

    /// <summary>Waits for it if need be.</summary>
    public T Take()
    {
        try
        {
            return _making.GetAwaiter().GetResult();
        }
        catch (Exception error)
        {
            return MadeAgain(error);
        }
    }

    /// <summary>
    /// Takes it in a flow of this thread's world once it is ready, for work that nobody waits for: its failure is heard all
    /// the same.
    /// </summary>
    public void Follow() => Flow.Start(TakeWhenReady());

    private async Task TakeWhenReady()
    {
        try
        {
            await _making;
        }
        catch (Exception error)
        {
            MadeAgain(error);
        }
    }

    private T MadeAgain(Exception error)
    {
        Log.Error($"Work on another core failed, so it is done again on the game's thread: {error}");
        return _make();
    }
}
