using Engine.Graphics;
using Engine.Scopes;
using Game.Core;

namespace Game.Environment;

/// <summary>Sets the ambient light when its screen opens. The light stays until another screen sets its own.</summary>
public sealed class LightSettingsSetup : Component
{
    [Inject] private readonly IGameScreenService _gameScreenService = null!;

    public required GameScreen Screen { get; init; }

    public Color AmbientLight { get; init; } = new(0.5f, 0.5f, 0.5f);

    public void ApplySettings() => Lighting.Current.Ambient = AmbientLight;

    protected override void Start() =>
        _gameScreenService.CurrentScreen.Where(screen => screen == Screen).Listen(ApplySettings).AddTo(this);
}
