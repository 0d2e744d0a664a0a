/*
 * Turns a pitch into the samples of one note by choosing partials and fades for Waves; the drums
 * are glides or noise and take no pitch. Each partial is a multiple of the note's frequency, its
 * level and its decay. In every tone here the higher partials are weaker, and none fades more
 * slowly than the fundamental.
 */
namespace Game.Content.Sounds.Synthesis;

internal static class Instruments
{
    /// <summary>
    /// The partials are not a plain harmonic series: C5, about 523 Hz, also sounds near 2093 and
    /// 5128 Hz.
    /// </summary>
    public static float[] Marimba(float frequency) =>
        Waves.Tone(frequency, 0.7f, 0.002f, (1, 1, 6), (4, 0.3f, 24), (9.8f, 0.06f, 60));

    public static float[] Bell(float frequency) =>
        Waves.Tone(frequency, 1, 0.002f, (1, 1, 4.5f), (2, 0.25f, 7), (5.4f, 0.07f, 16));

    public static float[] Ukulele(float frequency) =>
        Waves.Tone(frequency, 0.4f, 0.004f, (1, 1, 8), (2, 0.55f, 11), (3, 0.3f, 15), (4, 0.14f, 21), (5, 0.07f, 28));

    public static float[] Bass(float frequency) => Waves.Tone(frequency, 0.45f, 0.006f, (1, 1, 4), (2, 0.5f, 6), (3, 0.2f, 11));

    /// <summary>Two fundamentals a hair apart give it a slow shimmer.</summary>
    public static float[] Flute(float frequency, float seconds) =>
        Waves.Tone(frequency, seconds, 0.035f, (1, 1, 0.9f), (1.006f, 0.25f, 0.9f), (2, 0.2f, 1.5f), (3, 0.07f, 3));

    /// <summary>
    /// The caller sets the length, so one horn serves both the 0.12 second notes and the 0.9 second
    /// chord of SoundBank.Win.
    /// </summary>
    public static float[] Horn(float frequency, float seconds) =>
        Waves.Tone(frequency, seconds, 0.025f, (1, 1, 1.5f), (2, 0.6f, 2), (3, 0.35f, 3), (4, 0.18f, 4), (5, 0.08f, 6));

    public static float[] Kick() => Waves.Glide(130, 42, 0.16f, decay: 20);

    public static float[] Clap() => Waves.Noise(1900, 1300, 0.12f, decay: 34);

    public static float[] Shaker() => Waves.Noise(6500, 6000, 0.06f, decay: 55, attack: 0.008f);
}
