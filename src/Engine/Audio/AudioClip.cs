namespace Engine.Audio;

/// <summary>
/// A sound that is computed when first heard, as interleaved stereo at the <see cref="Mixer.SampleRate"/>, from -1 to 1.
/// </summary>
public sealed class AudioClip(string name, Func<float[]> compose)
{
    private const int LongSound = 1 << 20;

    private readonly Lazy<short[]> _samples = new(() => Keep(compose));
    private int _requested;

    public string Name => name;

    /// <summary>The share by which each playing may be higher or lower, so that a sound heard often does not drone.</summary>
    public float PitchSpread { get; init; }

    /// <summary>The sound as it is kept, which is computed first if need be.</summary>
    public IReadOnlyList<float> Samples => new Levels(_samples.Value);

    /// <summary>Null while the sound is being computed, which happens in the background so that nothing waits.</summary>
    internal short[]? SamplesIfReady
    {
        get
        {
            if (_samples.IsValueCreated)
                return _samples.Value;
            if (Interlocked.Exchange(ref _requested, 1) == 0)
                ThreadPool.QueueUserWorkItem(state => _ = _samples.Value);
            return null;
        }
    }

    /// <summary>Plays it once, to its end, whatever becomes of the caller. A volume above 1 plays at 1.</summary>
    public void PlayOnce(float volume = 1) => World.Current.Mixer.PlayOnce(this, volume);

    internal static float Level(short sample) => sample * (1f / short.MaxValue);

    // Sixteen bits a sample are finer than an ear can tell, and take half the memory: the music alone is over a minute long.
    private static short[] Quantize(float[] levels) =>
        Array.ConvertAll(levels, level => (short)MathF.Round(Math.Clamp(level, -1, 1) * short.MaxValue));

    private static short[] Keep(Func<float[]> compose)
    {
        var samples = Quantize(compose());

        // The levels of a long sound were composed in a large block that nothing else would free for the rest of the run.
        if (samples.Length > LongSound)
            GC.Collect(2, GCCollectionMode.Forced, blocking: false);
        return samples;
    }

    private sealed class Levels(short[] samples) : IReadOnlyList<float>
    {
        public int Count => samples.Length;

        public float this[int index] => Level(samples[index]);

        public IEnumerator<float> GetEnumerator() => samples.Select(Level).GetEnumerator();

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
