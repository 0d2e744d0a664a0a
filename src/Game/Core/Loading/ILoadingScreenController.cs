namespace Game.Core.Loading;

public interface ILoadingScreenController
{
    IReadOnlyReactiveProperty<bool> IsLoading { get; }

    /// <summary>Counts as loading until the task has ended.</summary>
    void HandleLoading(Task task);

    void StartLoading();

    void FinishLoading();
}
