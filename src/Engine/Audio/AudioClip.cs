namespace Engine.Audio;

/// <summary>A sound that is computed when first heard, as interleaved stereo at the <see cref="Mixer.SampleRate"/>.</summary>
public sealed class AudioClip(string name, Func<float[]> compose)
{
    private readonly Lazy<float[]> _samples = new(compose);
    private int _requested;

    public string Name => name;

    /// <summary>The share by which each playing may be higher or lower, so that a sound heard often does not drone.</summary>
    public float PitchSpread { get; init; }

    public float[] Samples => _samples.Value;

    /// <summary>Null while the sound is being computed, which happens in the background so that nothing waits.</summary>
    internal float[]? SamplesIfReady
    {
        get
        {
            if (_samples.IsValueCreated)
                return Samples;
            if (Interlocked.Exchange(ref _requested, 1) == 0)
                ThreadPool.QueueUserWorkItem(state => _ = Samples);
            return null;
        }
    }

    /// <summary>Plays it once, to its end, whatever becomes of the caller. A volume above 1 plays at 1.</summary>
    public void PlayOnce(float volume = 1) => World.Current.Mixer.PlayOnce(this, volume);
}
