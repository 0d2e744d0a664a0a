/*
 * Counts the loads in progress and derives IsLoading from that count, so overlapping loads keep
 * one loading state up. Work is counted either through HandleLoading, which follows a task, or
 * through a StartLoading and FinishLoading pair. With two loads open the count is 2; when one ends
 * it is 1 and IsLoading stays true until the other ends.
 */
using Engine.Flows;
using Engine.Scopes;
using Game.Db;

namespace Game.Core.Loading;

public sealed class LoadingScreenController : ILoadingScreenController, IDisposable
{
    [Inject] private readonly GlobalSettings _globalSettings = null!;

    private readonly ReactiveProperty<int> _tasksInWork = new(0);
    private readonly ReactiveProperty<bool> _isLoading = new(false);
    private readonly CompositeDisposable _disposable = [];

    public LoadingScreenController() => _tasksInWork.Listen(tasks => _isLoading.Value = tasks > 0).AddTo(_disposable);

    public IReadOnlyReactiveProperty<bool> IsLoading => _isLoading;

    public void HandleLoading(Task task) => Flow.Start(Count(task));

    public void StartLoading()
    {
        _tasksInWork.Value++;
        Trace("Loading");
    }

    /// <summary>
    /// Each call must match one earlier StartLoading, since the count has no lower limit and an
    /// extra call would cancel out another load.
    /// </summary>
    public void FinishLoading()
    {
        Trace("Finished loading");
        _tasksInWork.Value--;
    }

    public void Dispose() => _disposable.Dispose();

    private async Task Count(Task task)
    {
        // The number is how many loads are open now, not a unique id: if the first of two ends,
        // the next one is logged as 2 again.
        var number = ++_tasksInWork.Value;
        Trace($"Loading task {number}");
        await task;
        Trace($"Finished loading task {number}");
        _tasksInWork.Value--;
    }

    private void Trace(string message)
    {
        if (_globalSettings.DebugMode)
            Log.Info(message);
    }
}
