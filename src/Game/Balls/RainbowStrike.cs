namespace Game.Balls;

/// <summary>A place for a rainbow ball's strike along a ray. The board's damage patterns do that work, so it has no effect.</summary>
public sealed class RainbowStrike : Component
{
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822", Justification = "An operation of the component.")]
    public void Activate(float angle, float range)
    {
    }
}
