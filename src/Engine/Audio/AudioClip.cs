namespace Engine.Audio;

/// <summary>
/// A sound, computed in the background when it is first asked for. A short one is kept as samples; a long one can be a
/// stream that is computed as it plays.
/// </summary>
public sealed class AudioClip
{
    private readonly Lazy<ISoundStream> _sound;
    private volatile Prepared<ISoundStream>? _composing;
    private int _requested;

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

    /// <summary>
    /// Null while the sound is being computed, which happens in the background, from the first reading of the mix, so that
    /// nothing waits and nothing is computed where nobody hears it. The mix reads it, from any thread.
    /// </summary>
    internal ISoundStream? SoundIfReady
    {
        get
        {
            if (_sound.IsValueCreated)
                return _sound.Value;
            if (Interlocked.Exchange(ref _requested, 1) == 0)
                _composing = new Prepared<ISoundStream>(() => _sound.Value);
            return null;
        }
    }

    /// <summary>A sound too long to keep, which is computed as it plays.</summary>
    public static AudioClip Streamed(string name, Func<ISoundStream> compose) => new(name, Lazily.Made(compose));

    /// <summary>Plays it once, to its end, whatever becomes of the caller. A volume above 1 plays at 1.</summary>
    public void PlayOnce(float volume = 1) => World.Current.Mixer.PlayOnce(this, volume);

    /// <summary>
    /// At each playing, on the game's thread: a computing that failed in the background is logged there, and done again,
    /// once.
    /// </summary>
    internal void MakeGood()
    {
        if (_composing is not { IsDone: true } composing)
            return;

        _composing = null;
        if (!_sound.IsValueCreated)
            Log.Guard(composing, static composing => composing.Take());
    }

    private static float[] Rendered(ISoundStream sound)
    {
        var samples = new float[sound.Frames * Mixer.Channels];
        sound.Render(0, samples);
        return samples;
    }
}
