using Engine.UI;

namespace Game.UI.Animations;

/// <summary>Sweeps a shine band from 1 to 0 again and again, on scaled time, with a rest before each sweep.</summary>
public sealed class ShinyAnimationController : Component
{
    private float _delayTime;

    public required ShineEffect Shiny { get; init; }

    /// <summary>Sweeps a second.</summary>
    public float ShinyChangeLocationSpeed { get; init; } = 0.1f;

    public float Delay { get; init; } = 1;

    protected override void Update()
    {
        if (_delayTime > 0)
        {
            _delayTime -= Time.Delta;
            return;
        }

        if (Shiny.Position <= 0)
            (Shiny.Position, _delayTime) = (1, Delay);
        Shiny.Position = Math.Clamp(Shiny.Position - ShinyChangeLocationSpeed * Time.Delta, 0, 1);
    }
}
