namespace Engine.Audio;

/// <summary>Plays one clip at a time. It need not be running to play, but falls silent when it is destroyed.</summary>
public sealed class AudioSource(AudioClip? clip = null) : Component
{
    private Voice? _voice;

    public AudioClip? Clip { get; set; } = clip;

    /// <summary>A volume above 1 plays at 1.</summary>
    public float Volume { get; init; } = 1;

    public bool Loops { get; init; }

    /// <summary>A loop goes on from where it was paused; any other sound starts from its beginning.</summary>
    public void Play()
    {
        if (!Loops || _voice?.Clip != Clip)
        {
            Pause();
            _voice = Clip is null ? null : World.Current.Mixer.NewVoice(Clip, Volume, Loops);
        }

        if (_voice is not null)
            World.Current.Mixer.Play(_voice);
    }

    public void Pause() => _voice?.IsHeld = true;

    protected override void TearDown() => Pause();
}
