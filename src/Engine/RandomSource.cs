namespace Engine;

/// <summary>A small generator (SplitMix64) whose sequence for a seed is the same on every machine and runtime.</summary>
public sealed class RandomSource(long seed)
{
    private ulong _state = (ulong)seed;

    /// <summary>From <paramref name="min"/> up to but excluding <paramref name="max"/>; min if they are equal.</summary>
    public int Range(int min, int max) => (int)(min + (long)(Next() / 4294967296d * ((long)max - min)));

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float Range(float min, float max) => (float)(min + Next() / (double)uint.MaxValue * ((double)max - min));

    private uint Next()
    {
        var mixed = _state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return (uint)((mixed ^ (mixed >> 31)) >> 32);
    }
}
