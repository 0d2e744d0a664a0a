namespace Engine;

/// <summary>The game's two random draws.</summary>
public static class Chance
{
    /// <inheritdoc cref="RandomSource.Range(int, int)"/>
    public static int Range(int min, int max) => World.Current.Random.Range(min, max);

    /// <inheritdoc cref="RandomSource.Range(float, float)"/>
    public static float Range(float min, float max) => World.Current.Random.Range(min, max);
}
