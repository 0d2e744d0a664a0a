/*
 * Builds the board's one-shot particle effects when the class is first used. Bindings pairs an
 * EffectType with an effect made from a list of emitters and, for some, a floor colour. The
 * private methods compose those lists from the shared helpers in Bursts and adjust them using
 * "with", which alters a copy and leaves the helper's defaults alone. HatBreak stays outside the
 * bindings, because HatPieceTemplate hands it to a particle system on the hat piece itself.
 */
using Engine.Graphics;
using Engine.Particles;
using Engine.Pictures;
using Game.Content.Pictures;
using static Game.Board.Effects.BoardEffectsController;
using static Game.Content.Templates.Bursts;

namespace Game.Content.Templates;

/// <summary>
/// The one-shot effects, each for a single cell. A volley plays dozens at once, so what covers the hats is brief, and the lit
/// floor is what shows the pattern of the damage.
/// </summary>
public static class EffectTemplates
{
    /// <summary>
    /// Static initialisers run from top to bottom, and Bindings and HatBreak read these three
    /// fields while they are being built. Moved below them, Festive would still be null and the two
    /// colours unset.
    /// </summary>
    private static readonly Color Yellow = Color.Hex(0xFFE23D);
    private static readonly Color Spectral = Color.Hex(0x16C9A5);
    private static readonly Color[] Festive = [Palette.Pink, Palette.Gold, Palette.Blue, Palette.Green, Palette.Violet];

    /// <summary>
    /// HatImpact, IceStart and IceEnd give no colour, so their floor is null. The floor need not
    /// match the particles: Lightning throws Yellow sparks over a floor of 0xFFAE00, while
    /// LightningPurple uses Violet for both.
    /// </summary>
    public static IReadOnlyList<Binding> Bindings { get; } =
    [
        Bind(EffectType.HatImpact, Impact()),
        Bind(EffectType.Explosion, Explosion(), Color.Hex(0xFF5A2B)),
        Bind(EffectType.Rainbow, Rainbow(), Palette.Pink),
        Bind(EffectType.Lightning, Zap(EffectArt.YellowBolt, Yellow), Color.Hex(0xFFAE00)),
        Bind(EffectType.LightningPurple, Zap(EffectArt.PurpleBolt, Palette.Violet), Palette.Violet),
        Bind(EffectType.IceStart, Freeze()),
        Bind(EffectType.IceEnd, Thaw()),
        Bind(EffectType.IceExplosion, IceBlast(), Palette.Blue),
        Bind(EffectType.Death, Haunt(), Spectral),
    ];

    /// <summary>The puff and confetti with which a broken hat leaves its cell.</summary>
    public static Emitter[] HatBreak { get; } =
    [
        Puffs(6, Color.White) with { Speed = (2.2f, 3) },
        Scatter(ParticleArt.Confetti, 10, (0.16f, 0.24f)) with
        {
            Direction = (-10, 190),
            Speed = (3, 7),
            Gravity = 10,
            Life = (0.5f, 0.7f),
            Spin = (-700, 700),
            Colors = Festive,
        },
    ];

    private static Emitter[] Impact() =>
    [
        Ripple(ParticleArt.Ring, 1.2f, 0.2f),
        Scatter(ParticleArt.Star, 4, (0.22f, 0.36f)) with { Radius = 0.3f, Life = (0.3f, 0.42f), Gravity = 3, Colors = [Yellow] },
    ];

    private static Emitter[] Explosion() =>
    [
        Puffs(5, Color.White) with { Gravity = -3, ColorOverLife = new(Yellow, Palette.Orange, Color.White, Color.White) },
        Flash(EffectArt.Blast, 1.1f, 0.26f) with { Rotation = (0, 360), Spin = (-90, 90) },
        Sparks(5, Palette.Orange),
    ];

    private static Emitter[] Rainbow() =>
    [
        Ripple(EffectArt.RainbowRing, 1.1f, 0.36f),
        Scatter(ParticleArt.Star, 5, (0.18f, 0.26f)) with { Colors = Festive },
    ];

    /// <summary>
    /// Two strikes in turn over one glow. The second bolt's delay of 0.17 equals the time given to
    /// the first, so change the two together or the strikes will overlap or leave a gap. Their
    /// rotation ranges, 40 to 70 and 110 to 150, never meet, so the second always crosses at
    /// another angle.
    /// </summary>
    private static Emitter[] Zap(Picture bolt, Color color) =>
    [
        Flash(ParticleArt.Glow, 1.2f, 0.14f) with { SizeOverLife = new(1), OpacityOverLife = new(0.9f, 0) },
        Flash(bolt, 1.1f, 0.17f) with { Rotation = (40, 70), SizeOverLife = new(0.8f, 1.1f, 1, 0.9f) },
        Flash(bolt, 0.9f, 0.13f) with { Delay = 0.17f, Rotation = (110, 150), SizeOverLife = new(1.05f, 1, 0.5f) },
        Sparks(4, color),
    ];

    /// <summary>
    /// The small flakes start 0.75 out and have a negative speed, which draws them in towards the
    /// middle; Thaw does the reverse, with shards that start at 0.3 and fly outwards.
    /// </summary>
    private static Emitter[] Freeze() =>
    [
        Flash(EffectArt.Snowflake, 0.9f, 0.45f) with { Spin = 120 },
        Scatter(EffectArt.Snowflake, 4, (0.18f, 0.26f)) with { Radius = 0.75f, Speed = (-3, -2), Life = (0.3f, 0.45f) },
    ];

    private static Emitter[] Thaw() =>
    [
        Scatter(EffectArt.Shard, 7, (0.28f, 0.42f)) with { Radius = 0.3f, Speed = (1.5f, 3.2f), Gravity = 10, Drag = 3 },
        Scatter(ParticleArt.Dot, 5, (0.07f, 0.12f)) with { Gravity = 12, Drag = 2, Colors = [Palette.Blue] },
    ];

    private static Emitter[] IceBlast() =>
    [
        Ripple(ParticleArt.Ring, 1.3f, 0.28f) with { Colors = [Palette.Ice] },
        Darts(EffectArt.Shard, 6, (0.36f, 0.5f)),
    ];

    private static Emitter[] Haunt() =>
    [
        Scatter(ParticleArt.Sparkle, 4, (0.18f, 0.28f)) with { Gravity = -4, Colors = [Spectral.Darker(0.2f), Color.White] },
        Flash(EffectArt.Ghost, 0.52f, 0.48f) with { Direction = 90, Radius = -0.1f, Speed = 0.8f, Spin = (-45, 45) },
    ];

    private static Emitter Sparks(int count, Color color) =>
        Darts(ParticleArt.Streak, count, (0.22f, 0.34f)) with { Colors = [color, Color.White] };

    /// <summary>
    /// The effect takes its name from the enum member, so renaming a member of EffectType renames
    /// its effect too.
    /// </summary>
    private static Binding Bind(EffectType type, Emitter[] emitters, Color? floor = null) =>
        new(type, Effect(type.ToString(), emitters, floor));
}
