/*
 * Defines the game's sounds as synthesis recipes instead of recorded files. Each effect hands
 * AudioClip a function that lays waves or runs of notes on a Track of a given length in seconds,
 * then sets the overall level with Master. Tones come from Instruments or straight from Waves. The
 * properties are initialised once, so all callers share one clip per sound; an arrow body would
 * create a new clip at each read.
 */
using Engine.Audio;
using Game.Content.Sounds.Synthesis;

namespace Game.Content.Sounds;

/// <summary>Every sound of the game. The more often one is heard, the shorter and quieter it is.</summary>
public static class SoundBank
{
    public static AudioClip Music { get; } = AudioClip.Streamed(nameof(Music), Theme.Compose);

    /// <summary>
    /// A short tone on G4 with a weaker overtone at 2.7 times its pitch that dies away faster. Its
    /// Master level is among the lowest here, 0.15 against 0.8 for the explosion.
    /// </summary>
    public static AudioClip Bounce { get; } = new(nameof(Bounce), () => new Track(0.07f)
        .Add(0, Waves.Tone(Pitch.Of("G4"), 0.07f, 0.002f, (1, 1, 60), (2.7f, 0.25f, 110)))
        .Master(0.15f))
    { PitchSpread = 0.06f };

    /// <summary>
    /// A rising glide carries the hit, a falling one at half level gives it body, and 0.02 seconds
    /// of faint noise mark the contact.
    /// </summary>
    public static AudioClip HatHit { get; } = new(nameof(HatHit), () => new Track(0.11f)
        .Add(0, Waves.Glide(430, 820, 0.08f, decay: 38))
        .Add(0, Waves.Glide(210, 140, 0.1f, decay: 36), 0.5f)
        .Add(0, Waves.Noise(1800, 1200, 0.02f, decay: 150), 0.15f)
        .Master(0.33f))
    { PitchSpread = 0.12f };

    public static AudioClip Throw { get; } = new(nameof(Throw), () => new Track(0.11f)
        .Add(0, Waves.Noise(600, 2000, 0.11f, decay: 22, attack: 0.025f))
        .Add(0, Waves.Glide(260, 420, 0.08f, decay: 35, attack: 0.008f), 0.35f)
        .Master(0.17f))
    { PitchSpread = 0.08f };

    public static AudioClip Aim { get; } = new(nameof(Aim), () => new Track(0.22f)
        .Add(0, Waves.Glide(Pitch.Of("G4"), Pitch.Of("E5"), 0.22f, decay: 9, attack: 0.03f))
        .Master(0.14f));

    public static AudioClip Click { get; } = new(nameof(Click), () => new Track(0.08f)
        .Add(0, Waves.Glide(620, 900, 0.07f, decay: 50))
        .Add(0, Waves.Noise(3000, 2400, 0.012f, decay: 200), 0.12f)
        .Master(0.33f))
    { PitchSpread = 0.02f };

    public static AudioClip CollectBall { get; } = new(nameof(CollectBall), () => new Track(0.6f)
        .AddRun(0, 0.06f, Instruments.Bell, "G5 C6 E6")
        .Master(0.39f));

    public static AudioClip OpenChest { get; } = new(nameof(OpenChest), () => new Track(1.3f)
        .Add(0, Waves.Tone(170, 0.14f, 0.002f, (1, 1, 30), (2.3f, 0.7f, 45), (4.1f, 0.3f, 70)), 1.6f)
        .AddRun(0.12f, 0.055f, Instruments.Bell, "C5 E5 G5 A5 C6 E6 G6", 0.6f)
        .Echo(0.14f, 0.3f)
        .Master(0.54f));

    /// <summary>
    /// Two later bursts of noise, at 0.12 and 0.23 seconds, are panned to opposite sides. The last
    /// ends at 0.73, within the 0.9 of the track.
    /// </summary>
    public static AudioClip Explosion { get; } = new(nameof(Explosion), () => new Track(0.9f)
        .Add(0, Waves.Glide(140, 36, 0.6f, decay: 6))
        .Add(0, Waves.Noise(1100, 110, 0.9f, decay: 5), 0.9f)
        .Add(0.12f, Waves.Noise(800, 160, 0.5f, decay: 9), 0.5f, pan: -0.5f)
        .Add(0.23f, Waves.Noise(700, 140, 0.5f, decay: 9), 0.4f, pan: 0.5f)
        .Master(0.8f));

    /// <summary>
    /// Four horn notes climb 0.11 apart, each lasting 0.14 so that they overlap slightly. A short
    /// E5 at 0.55 leads into the chord at 0.67, whose step of 0 starts all its notes together.
    /// </summary>
    public static AudioClip Win { get; } = new(nameof(Win), () => new Track(1.9f)
        .AddRun(0, 0.11f, note => Instruments.Horn(note, 0.14f), "G4 C5 E5 G5")
        .Add(0.55f, Instruments.Horn(Pitch.Of("E5"), 0.12f))
        .AddRun(0.67f, 0, note => Instruments.Horn(note, 0.9f), "C4 E5 G5 C6", 0.5f)
        .AddRun(0.67f, 0.07f, Instruments.Bell, "C6 E6 G6 C7", 0.3f)
        .Echo(0.16f, 0.2f)
        .Master(0.68f));

    /// <summary>
    /// Three falling notes of 0.26 seconds fill the time up to 0.78, exactly where the closing
    /// chord starts. Change the step and that start must move too.
    /// </summary>
    public static AudioClip Lose { get; } = new(nameof(Lose), () => new Track(1.7f)
        .AddRun(0, 0.26f, note => Instruments.Horn(note, 0.26f), "G4 F#4 F4")
        .AddRun(0.78f, 0, note => Instruments.Horn(note, 0.8f), "E4 C3", 0.8f)
        .Master(0.51f));

    public static AudioClip NewHat { get; } = new(nameof(NewHat), () => new Track(1.6f)
        .AddRun(0, 0.075f, Instruments.Marimba, "C5 D5 E5 G5 A5")
        .AddRun(0.42f, 0.02f, Instruments.Bell, "C6 E6 G6", 0.7f)
        .Echo(0.18f, 0.3f)
        .Master(0.6f));
}
