using GeneralKit.Help;

namespace GeneralKit.Ranges;

/// <summary>A range that includes both its bounds.</summary>
public readonly record struct IntRange(int Min, int Max)
{
    public int Randomized => Chance.Range(Min, Max + 1);

    public int RandomizedRandomSign => Randomized * RandomHelp.Sign;

    public bool Contains(int value) => Min <= value && value <= Max;

    // The generated text would print, and so draw, the random members.
    public override string ToString() => $"{Min} to {Max}";
}
