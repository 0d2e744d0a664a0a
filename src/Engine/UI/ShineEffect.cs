namespace Engine.UI;

/// <summary>A band of light over the graphic on the same widget.</summary>
public sealed class ShineEffect : Component
{
    /// <summary>The band is off the graphic at 0 and 1, and crosses it between.</summary>
    public float Position { get; set; }
}
