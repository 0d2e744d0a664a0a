/*
 * Turns the levels into 16-bit samples once, when it is made, and scales them back at each
 * reading, whether a stretch is rendered or the levels are gone through.
 */
namespace Engine.Audio;

/// <summary>A sound kept whole, at sixteen bits a sample: finer than an ear can tell, and half the memory of its levels.</summary>
internal sealed class KeptSound(float[] levels) : ISoundStream
{
    /// <summary>
    /// Clamped first, as a level beyond 1 would not fit a short: 1.5 is kept as 32767.
    /// </summary>
    private readonly short[] _samples =
        Array.ConvertAll(levels, level => (short)MathF.Round(Math.Clamp(level, -1, 1) * short.MaxValue));

    public int Frames => _samples.Length / Mixer.Channels;

    public IReadOnlyList<float> Levels => new LevelList(_samples);

    public void Render(int first, Span<float> stereo)
    {
        // The remainder is taken in frames, before the channels: with 10 frames, frame 12 starts
        // at sample 4.
        var at = first % Frames * Mixer.Channels;
        for (var i = 0; i < stereo.Length; i++, at++)
        {
            if (at == _samples.Length)
                at = 0;
            stereo[i] = Level(_samples[at]);
        }
    }

    private static float Level(short sample) => sample * (1f / short.MaxValue);

    private sealed class LevelList(short[] samples) : IReadOnlyList<float>
    {
        public int Count => samples.Length;

        public float this[int index] => Level(samples[index]);

        public IEnumerator<float> GetEnumerator() => samples.Select(Level).GetEnumerator();

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
