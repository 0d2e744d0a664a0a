namespace Engine.Audio;

/// <summary>Sums the playing sounds into one signal that never clips. The host reads it, from any thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const int MostVoices = 32;
    private const float Ceiling = 0.9f;
    private const float GainRecovery = 1f / (0.15f * SampleRate);

    // Copies of one sound that begin closer together than this only make it louder and harsher.
    private const double ShortestRepeat = 0.035;

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];

    // A voice reads its clip a stretch at a time, for a few thousand frames of the mix at most.
    private readonly float[] _window = new float[8192 * Channels];
    private readonly Dictionary<AudioClip, double> _lastPlayed = [];
    private readonly Subject<AudioClip> _onPlayed = new();
    private readonly RandomSource _random = new(0);
    private float _gain = 1;

    /// <summary>Every clip that the game asks to be played.</summary>
    public IObservable<AudioClip> OnPlayed => _onPlayed;

    /// <summary>Fills the buffer with the next stretch of interleaved stereo.</summary>
    public void Read(Span<float> buffer)
    {
        buffer.Clear();
        lock (_lock)
        {
            foreach (var voice in _voices)
                voice.AddTo(buffer, _window);
            _voices.RemoveAll(static voice => voice.IsSilent);
        }

        Limit(buffer);
    }

    internal void PlayOnce(AudioClip clip, float volume)
    {
        if (_lastPlayed.TryGetValue(clip, out var last) && Time.UnscaledNow - last < ShortestRepeat)
        {
            _onPlayed.OnNext(clip);
            return;
        }

        _lastPlayed[clip] = Time.UnscaledNow;
        Play(NewVoice(clip, volume, loops: false), canBeDropped: true);
    }

    internal Voice NewVoice(AudioClip clip, float volume, bool loops)
    {
        clip.MakeGood();
        return new(clip, volume, loops, 1 + _random.Range(-clip.PitchSpread, clip.PitchSpread));
    }

    internal void Play(Voice voice, bool canBeDropped = false)
    {
        lock (_lock)
        {
            // Where nobody reads the mix, held voices never fade out by themselves.
            if (_voices.Count >= MostVoices)
                _voices.RemoveAll(static other => other.IsHeld);

            voice.IsHeld = false;
            if (!_voices.Contains(voice) && !(canBeDropped && _voices.Count >= MostVoices))
                _voices.Add(voice);
        }

        _onPlayed.OnNext(voice.Clip);
    }

    private void Limit(Span<float> buffer)
    {
        for (var i = 0; i < buffer.Length; i += Channels)
        {
            var peak = Math.Max(Math.Abs(buffer[i]), Math.Abs(buffer[i + 1]));
            _gain = Math.Min(_gain + (1 - _gain) * GainRecovery, Ceiling / Math.Max(peak, Ceiling));
            buffer[i] *= _gain;
            buffer[i + 1] *= _gain;
        }
    }
}
