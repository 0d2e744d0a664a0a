namespace Engine.Audio;

/// <summary>
/// A sound, computed in the background when it is first asked for. A short one is kept as samples; a long one can be a
/// stream that is computed as it plays.
/// </summary>
public sealed class AudioClip
{
    private readonly Lazy<ISoundStream> _sound;
    private Prepared<ISoundStream>? _composing;

    /// <param name="compose">The interleaved stereo samples.</param>
    public AudioClip(string name, Func<float[]> compose)
        : this(name, Lazily.Made<ISoundStream>(() => new KeptSound(compose())))
    {
    }

    private AudioClip(string name, Lazy<ISoundStream> sound)
    {
        Name = name;
        _sound = sound;
    }

    public string Name { get; }

    /// <summary>The share by which each playing may be higher or lower, so that a sound heard often does not drone.</summary>
    public float PitchSpread { get; init; }

    /// <summary>
    /// The whole sound, in interleaved stereo, which is computed first if need be. A stream is rendered anew at each call.
    /// </summary>
    public IReadOnlyList<float> Samples => _sound.Value is KeptSound kept ? kept.Levels : Rendered(_sound.Value);

    /// <summary>Null while the sound is being computed. The mix reads it, from any thread.</summary>
    internal ISoundStream? SoundIfReady => _sound.IsValueCreated ? _sound.Value : null;

    /// <summary>A sound too long to keep, which is computed as it plays.</summary>
    public static AudioClip Streamed(string name, Func<ISoundStream> compose) => new(name, Lazily.Made(compose));

    /// <summary>Plays it once, to its end, whatever becomes of the caller. A volume above 1 plays at 1.</summary>
    public void PlayOnce(float volume = 1) => World.Current.Mixer.PlayOnce(this, volume);

    /// <summary>
    /// At its first playing, starts computing the sound in the background, so that nothing waits: it is heard once it is
    /// ready. Called on the game's thread, which hears of a failure there and computes it anew.
    /// </summary>
    internal void Request()
    {
        if (_composing is null && !_sound.IsValueCreated)
            (_composing = new Prepared<ISoundStream>(() => _sound.Value)).Follow();
    }

    private static float[] Rendered(ISoundStream sound)
    {
        var samples = new float[sound.Frames * Mixer.Channels];
        sound.Render(0, samples);
        return samples;
    }
}
