using Engine.Scopes;

namespace Game.Analytics;

/// <summary>Stands for the analytics back end. There is none, so it never becomes initialised.</summary>
public sealed class AnalyticsService : IAnalyticsService, IAsyncStartable, IDisposable
{
    private readonly CompositeDisposable _disposables = [];

    public IReadOnlyReactiveProperty<bool> IsInitialized { get; } = new ReactiveProperty<bool>(false);

    public Task StartAsync(CancellationToken token) => Task.CompletedTask;

    public void Dispose() => _disposables.Dispose();
}
