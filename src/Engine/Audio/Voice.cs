namespace Engine.Audio;

/// <summary>One playing of a clip.</summary>
internal sealed class Voice(AudioClip clip, float volume, bool loops, float pitch)
{
    // About five milliseconds: a sound that is cut off or resumed in mid-wave would click.
    private const float FadeStep = 1f / 220;

    private readonly float _volume = Math.Clamp(volume, 0, 1);
    private double _position;
    private float _fade = 1;

    public AudioClip Clip => clip;

    public bool IsHeld { get; set; }

    public bool HasEnded { get; private set; }

    public bool IsSilent => HasEnded || (IsHeld && _fade == 0);

    public void AddTo(Span<float> mix)
    {
        if (clip.SamplesIfReady is not { } samples)
            return;

        var frames = samples.Length / 2;
        for (var i = 0; i < mix.Length && !IsSilent; i += 2)
        {
            var frame = (int)_position;
            var next = (frame + 1) % frames;
            var blend = (float)(_position - frame);
            _fade = Math.Clamp(_fade + (IsHeld ? -FadeStep : FadeStep), 0, 1);
            mix[i] += Sample(samples, 2 * frame, 2 * next, blend) * _volume * _fade;
            mix[i + 1] += Sample(samples, 2 * frame + 1, 2 * next + 1, blend) * _volume * _fade;

            _position += pitch;
            HasEnded = !loops && _position >= frames;
            _position %= frames;
        }
    }

    private static float Sample(short[] samples, int at, int next, float blend) =>
        float.Lerp(AudioClip.Level(samples[at]), AudioClip.Level(samples[next]), blend);
}
