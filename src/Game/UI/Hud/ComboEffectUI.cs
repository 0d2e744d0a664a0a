/*
 * Holds two looks for the combo particles and switches between them. A stage sets the scale and
 * colour of the main system and the simulation speed of the stars, while Show and Hide only switch
 * the main object, so look and visibility can be set in either order.
 */
using Engine.Graphics;
using Engine.Particles;

namespace Game.UI.Hud;

public sealed class ComboEffectUI : Component
{
    public required ParticleSystem MainParticleSystem { get; init; }

    public required ParticleSystem StarsParticleSystem { get; init; }

    public required Vector3 ScaleFirstStage { get; init; }

    public required Color ColorFirstStage { get; init; }

    public float StartSimulationSpeedFirstStage { get; init; } = 0.7f;

    public required Vector3 ScaleSecondStage { get; init; }

    public required Color ColorSecondStage { get; init; }

    public float StartSimulationSpeedSecondStage { get; init; } = 0.4f;

    /// <summary>
    /// Tells the caller whether the step up to the second stage is still to come.
    /// </summary>
    public bool IsFirstStage { get; private set; }

    public SceneObject GetParentEffect => MainParticleSystem.Owner;

    public void Show() => MainParticleSystem.Owner.Active = true;

    public void Hide() => MainParticleSystem.Owner.Active = false;

    public void SetupFirstEffectStage() => Setup(isFirst: true, ScaleFirstStage, ColorFirstStage, StartSimulationSpeedFirstStage);

    public void SetupSecondEffectStage() =>
        Setup(isFirst: false, ScaleSecondStage, ColorSecondStage, StartSimulationSpeedSecondStage);

    /// <summary>
    /// Begins in the second stage, so IsFirstStage stays false until SetupFirstEffectStage is
    /// called.
    /// </summary>
    protected override void Wake() => SetupSecondEffectStage();

    private void Setup(bool isFirst, Vector3 scale, Color color, float starsSpeed)
    {
        IsFirstStage = isFirst;
        MainParticleSystem.Owner.LocalScale = scale;
        MainParticleSystem.StartColor = color;
        StarsParticleSystem.SimulationSpeed = starsSpeed;
    }
}
