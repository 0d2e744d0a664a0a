namespace Engine.Graphics;

/// <summary>The light that every lit mesh of the world shares.</summary>
public sealed class Lighting
{
    public static Color Daylight => new(0.66f, 0.62f, 0.86f);

    public static Lighting Current => World.Current.Shared<Lighting>();

    /// <summary>The flat ambient light: what multiplies a surface's colour where the sun does not reach it.</summary>
    public Color Ambient { get; set; } = Daylight;
}
