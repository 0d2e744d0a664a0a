using Engine.Graphics;
using Engine.Scopes;
using Game.Core.Levels;
using Game.Db.Levels;
using GeneralKit.Help;

namespace Game.Environment;

/// <summary>Gives a renderer a random material of the current level's type, drawn anew each time it is enabled.</summary>
public sealed class MaterialEnvironmentController : Component
{
    [Inject] private readonly ILevelContext? _levelContext = null;

    // Each enable replaces the subscription of the last, or they would pile up from level to level.
    private readonly SerialDisposable _subscription = new();

    public required MeshRenderer MeshRenderer { get; init; }

    public IReadOnlyList<Binding> Bindings { get; init; } = [];

    protected override void Enable() => _subscription.Disposable = _levelContext?.CurrentLevelType.Listen(DrawMaterial);

    protected override void TearDown() => _subscription.Dispose();

    private void DrawMaterial(LevelType levelType)
    {
        if (Bindings.FirstOrDefault(binding => binding.LevelType == levelType) is { } match)
            MeshRenderer.Material = match.Materials.GetRandom();
    }

    public sealed record Binding(LevelType LevelType, IReadOnlyList<Material> Materials);
}
