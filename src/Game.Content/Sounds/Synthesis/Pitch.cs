namespace Game.Content.Sounds.Synthesis;

internal static class Pitch
{
    /// <summary>The frequency of a note written like "A4", "F#5" or "Bb3".</summary>
    public static float Of(string note)
    {
        var accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var semitones = "C.D.EF.G.A.B".IndexOf(note[0]) + accidental + 12 * (note[^1] - '4');
        return 440 * float.Exp2((semitones - 9) / 12f);
    }
}
