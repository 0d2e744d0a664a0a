using GeneralKit.Help;

namespace GeneralKit.Ranges;

/// <summary>A range that includes both its bounds.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public float Randomized => Chance.Range(Min, Max);

    public float RandomizedRandomSign => Randomized * RandomHelp.Sign;

    // The generated text would print, and so draw, the random members.
    public override string ToString() => $"{Min} to {Max}";
}
