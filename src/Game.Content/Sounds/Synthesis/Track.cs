using Engine.Audio;

namespace Game.Content.Sounds.Synthesis;

/// <summary>A short stereo sound to add notes to, which fades out at its end.</summary>
internal sealed class Track(float seconds)
{
    private readonly float[] _samples = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];

    private int Frames => _samples.Length / Mixer.Channels;

    /// <param name="pan">From -1, left, to 1, right.</param>
    public Track Add(float time, float[] sound, float volume = 1, float pan = 0)
    {
        var (right, left) = float.SinCosPi((pan + 1) / 4);
        var start = (int)(time * Mixer.SampleRate);
        var length = Math.Min(sound.Length, Frames - start);
        for (var i = 0; i < length; i++)
        {
            var at = (start + i) * Mixer.Channels;
            _samples[at] += sound[i] * volume * left;
            _samples[at + 1] += sound[i] * volume * right;
        }

        return this;
    }

    /// <summary>Plays the notes one after another, <paramref name="spacing"/> seconds apart.</summary>
    public Track AddRun(float time, float spacing, Func<float, float[]> instrument, string notes, float volume = 1)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
            Add(time + index * spacing, instrument(Pitch.Of(note)), volume);
        return this;
    }

    /// <summary>Adds one softer repeat of everything so far, on the opposite side.</summary>
    public Track Echo(float delay, float volume)
    {
        var shift = (int)(delay * Mixer.SampleRate) * Mixer.Channels;
        for (var i = _samples.Length - 1; i >= shift; i--)
            _samples[i] += volume * _samples[(i - shift) ^ 1];
        return this;
    }

    /// <summary>The finished samples, scaled so that the loudest reaches <paramref name="peak"/>.</summary>
    public float[] Master(float peak)
    {
        var loudest = 0f;
        foreach (var sample in _samples)
            loudest = Math.Max(loudest, Math.Abs(sample));
        for (var i = 0; i < _samples.Length; i++)
            _samples[i] *= peak / loudest * Waves.FadeOut(i, _samples.Length);
        return _samples;
    }
}
