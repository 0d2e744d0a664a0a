/*
 * Resamples a clip into the mix at its own pitch: AddTo renders a stretch of it into the window,
 * and AddPart blends neighbouring frames, moving the position on for the next part or call. A held
 * voice fades out and then stands still; once released, it fades in from there.
 */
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

    /// <param name="window">Room for the stretch of the clip that a part of the mix is made of.</param>
    public void AddTo(Span<float> mix, Span<float> window)
    {
        // Until the clip is computed the position stays put, so its beginning is not lost.
        if (clip.SoundIfReady is not { } sound)
            return;

        // Two frames are spare, for the position's fraction and the neighbour that blending reads:
        // at pitch 1, a window of 8192 frames serves 8190 of the mix.
        var framesEach = (int)((window.Length / Mixer.Channels - 2) / pitch);
        for (var start = 0; start < mix.Length && !IsSilent; start += framesEach * Mixer.Channels)
        {
            var part = mix[start..Math.Min(mix.Length, start + framesEach * Mixer.Channels)];
            var first = (int)_position;
            var read = window[..(Mixer.Channels * ((int)(_position - first + part.Length / Mixer.Channels * pitch) + 2))];
            sound.Render(first, read);
            AddPart(part, read, first, sound.Frames);
        }
    }

    private void AddPart(Span<float> part, ReadOnlySpan<float> read, int first, int frames)
    {
        for (var i = 0; i < part.Length && !IsSilent; i += 2)
        {
            var at = (int)_position - first;
            var blend = (float)(_position - (int)_position);
            _fade = Math.Clamp(_fade + (IsHeld ? -FadeStep : FadeStep), 0, 1);
            part[i] += float.Lerp(read[2 * at], read[2 * at + 2], blend) * _volume * _fade;
            part[i + 1] += float.Lerp(read[2 * at + 1], read[2 * at + 3], blend) * _volume * _fade;

            _position += pitch;
            HasEnded = !loops && _position >= frames;
        }

        // Wrapped only after the part, since the loop counts from first and Render has already
        // read on past the end.
        _position %= frames;
    }
}
