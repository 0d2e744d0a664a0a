using Engine.Scopes;

namespace Game.Core.Loading;

/// <summary>Loads the module scenes behind the loading screen. They stay for the rest of the run.</summary>
public sealed class ModulesLoader : Component
{
    [Inject] private readonly ILoadingScreenController _loadingScreenController = null!;

    public IReadOnlyList<Scene> InitialModules { get; init; } = [];

    public Task LoadModules() => Task.WhenAll(InitialModules.Select(module => module.LoadAdditively().OrQuit()));

    protected override void Start() => _loadingScreenController.HandleLoading(LoadModules());
}
