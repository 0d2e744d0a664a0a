/*
 * Start subscribes Show to the current level type, and each value walks the whole binding list, so
 * several environments may share one type, while a type that no binding names leaves them all
 * hidden.
 */
using Engine.Scopes;
using Game.Core.Levels;
using Game.Db.Levels;

namespace Game.Environment;

/// <summary>Shows the environments bound to the current level's type, and hides the rest.</summary>
public sealed class LevelEnvironmentController : Component
{
    [Inject] private readonly ILevelContext _levelContext = null!;

    public IReadOnlyList<Binding> Bindings { get; init; } = [];

    protected override void Start() => _levelContext.CurrentLevelType.Listen(Show).AddTo(this);

    private void Show(LevelType levelType)
    {
        foreach (var binding in Bindings)
            binding.Environment.Active = binding.LevelType == levelType;
    }

    public sealed record Binding(LevelType LevelType, SceneObject Environment);
}
