using Engine.Audio;

namespace Game.Content.Sounds.Synthesis;

/// <summary>The raw mono sounds that instruments and effects are made of. Each begins and ends in silence.</summary>
internal static class Waves
{
    private const float SampleTime = 1f / Mixer.SampleRate;

    /// <summary>A struck or blown note: sine partials that die away, each at its own rate per second.</summary>
    public static float[] Tone(
        float frequency, float seconds, float attack, params (float Ratio, float Level, float Decay)[] partials)
    {
        var samples = Silence(seconds);
        foreach (var (ratio, level, decay) in partials.Where(partial => partial.Ratio * frequency < Mixer.SampleRate / 3))
        {
            // A shrinking, turning arrow traces a decaying sine for one multiplication a sample.
            var turn = Complex.FromPolarCoordinates(Math.Exp(-decay * SampleTime), Math.Tau * frequency * ratio * SampleTime);
            var arrow = new Complex(level, 0);
            for (var i = 0; i < samples.Length; i++, arrow *= turn)
                samples[i] += (float)arrow.Imaginary;
        }

        return Shaped(samples, attack, decay: 0);
    }

    /// <summary>A sine that slides from one frequency to another.</summary>
    public static float[] Glide(float from, float to, float seconds, float decay, float attack = 0.002f)
    {
        var samples = Silence(seconds);
        var phase = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            phase = (phase + Slide(from, to, i, samples.Length) * SampleTime) % 1;
            samples[i] = float.SinPi(2 * phase);
        }

        return Shaped(samples, attack, decay);
    }

    /// <summary>Noise in a band that slides from one frequency to another, of at most 7,000.</summary>
    public static float[] Noise(float from, float to, float seconds, float decay, float attack = 0.002f)
    {
        var random = new RandomSource(1);
        var samples = Silence(seconds);
        float low = 0, band = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var tuning = 2 * float.SinPi(Slide(from, to, i, samples.Length) * SampleTime);
            low += tuning * band;
            band += tuning * (random.Range(-1f, 1f) - low - 0.9f * band);
            samples[i] = band * 0.5f / MathF.Sqrt(tuning);
        }

        return Shaped(samples, attack, decay);
    }

    /// <summary>1 until the last fifth of a sound, then down to 0.</summary>
    public static float FadeOut(int index, int length) => Math.Min(1, 5f * (length - 1 - index) / length);

    private static float[] Silence(float seconds) => new float[(int)(seconds * Mixer.SampleRate)];

    private static float Slide(float from, float to, int index, int length) => from * MathF.Pow(to / from, (float)index / length);

    private static float[] Shaped(float[] samples, float attack, float decay)
    {
        var (level, fall) = (1f, MathF.Exp(-decay * SampleTime));
        for (var i = 0; i < samples.Length; i++, level *= fall)
            samples[i] *= level * Math.Min(1, i * SampleTime / attack) * FadeOut(i, samples.Length);
        return samples;
    }
}
