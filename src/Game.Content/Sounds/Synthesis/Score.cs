using System.Runtime.CompilerServices;
using Engine.Audio;

namespace Game.Content.Sounds.Synthesis;

/// <summary>
/// A looping piece kept as its notes and mixed as it plays, since a minute of stereo would take megabytes. What rings past
/// the end is heard at the start. Each sound that its notes play is kept once, at sixteen bits a sample as a kept sound is:
/// finer than an ear can tell, and half the memory of its levels, which were some 7 MB.
/// </summary>
internal sealed class Score(float seconds) : ISoundStream
{
    private const int FramesEach = 4096;

    private readonly List<Note> _notes = [];
    private readonly ConditionalWeakTable<float[], Samples> _samples = [];

    public int Frames { get; } = (int)(seconds * Mixer.SampleRate);

    /// <param name="pan">From -1, left, to 1, right.</param>
    public Score Add(float time, float[] sound, float volume = 1, float pan = 0)
    {
        var (right, left) = float.SinCosPi((pan + 1) / 4);
        var samples = _samples.GetValue(sound, static levels => new Samples(levels));
        var scale = volume * samples.Scale;
        _notes.Add(new Note((int)(time * Mixer.SampleRate) % Frames, samples.Values, scale * left, scale * right));
        return this;
    }

    /// <summary>Adds one softer repeat of every note so far, on the opposite side.</summary>
    public Score Echo(float delay, float volume)
    {
        var shift = (int)(delay * Mixer.SampleRate);
        _notes.AddRange(_notes.Select(note =>
            note with { Start = (note.Start + shift) % Frames, Left = note.Right * volume, Right = note.Left * volume }).ToList());
        return this;
    }

    /// <summary>Scales every note so that the loudest moment reaches <paramref name="peak"/>.</summary>
    public Score Master(float peak)
    {
        var loudest = 0f;
        var stretch = new float[FramesEach * Mixer.Channels];
        for (var first = 0; first < Frames; first += FramesEach)
        {
            var part = stretch.AsSpan(0, Math.Min(FramesEach, Frames - first) * Mixer.Channels);
            Render(first, part);
            foreach (var sample in part)
                loudest = Math.Max(loudest, Math.Abs(sample));
        }

        for (var i = 0; i < _notes.Count; i++)
            _notes[i] = _notes[i] with { Left = _notes[i].Left * peak / loudest, Right = _notes[i].Right * peak / loudest };
        return this;
    }

    public void Render(int first, Span<float> stereo)
    {
        stereo.Clear();
        first %= Frames;
        while (!stereo.IsEmpty)
        {
            var part = stereo[..(Math.Min(stereo.Length / Mixer.Channels, Frames - first) * Mixer.Channels)];
            foreach (var note in _notes)
            {
                note.AddTo(part, first);
                note.AddTo(part, first + Frames);
            }

            stereo = stereo[part.Length..];
            first = 0;
        }
    }

    private sealed class Samples
    {
        public Samples(float[] levels)
        {
            // A sound louder than full scale keeps its shape, in coarser steps.
            Scale = Math.Max(1, levels.Length == 0 ? 0 : levels.Max(Math.Abs)) / short.MaxValue;
            var step = 1 / Scale;
            Values = Array.ConvertAll(levels, level => (short)MathF.Round(level * step));
        }

        /// <summary>The level that a sample of 1 stands for.</summary>
        public float Scale { get; }

        public short[] Values { get; }
    }

    /// <param name="Start">The frame at which it begins.</param>
    /// <param name="Left">What a sample is multiplied by on the left, and <paramref name="Right"/> on the right.</param>
    private readonly record struct Note(int Start, short[] Sound, float Left, float Right)
    {
        /// <summary>Adds what sounds of it between that frame and the end of the part.</summary>
        public void AddTo(Span<float> part, int first)
        {
            var from = Math.Max(first, Start);
            var to = Math.Min(first + part.Length / Mixer.Channels, Start + Sound.Length);
            for (var frame = from; frame < to; frame++)
            {
                var level = Sound[frame - Start];
                part[(frame - first) * Mixer.Channels] += level * Left;
                part[(frame - first) * Mixer.Channels + 1] += level * Right;
            }
        }
    }
}
