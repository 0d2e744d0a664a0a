namespace Game.Balls;

/// <summary>A rainbow strike along a ray. It has no effect: the board's damage patterns do that work.</summary>
public sealed class RainbowStrike : Component
{
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822", Justification = "An operation of the component.")]
    public void Activate(float angle, float range)
    {
    }
}
