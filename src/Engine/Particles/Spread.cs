namespace Engine.Particles;

/// <summary>A number that each particle draws anew. Write it as one value, or as a pair such as <c>(0.2f, 0.5f)</c>.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(RandomSource random) => random.Range(Min, Max);
}
