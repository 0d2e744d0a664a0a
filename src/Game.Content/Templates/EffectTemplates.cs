using Engine.Graphics;
using Engine.Particles;
using Engine.Pictures;
using Game.Board.Effects;
using Game.Content.Pictures;
using static Game.Board.Effects.BoardEffectsController;

namespace Game.Content.Templates;

/// <summary>The one-shot effects. Each plays on a single cell, and those of a special ball frame it in that ball's colour.</summary>
public static class EffectTemplates
{
    private static readonly Color Yellow = Color.Hex(0xFFE23D);
    private static readonly Color Spectral = Color.Hex(0x16B89A);
    private static readonly Curve Pop = new(0.3f, 1.1f, 1, 0.9f, 0.6f, 0);
    private static readonly Curve Swell = new(0.25f, 0.7f, 0.9f, 0.97f, 1);
    private static readonly Curve Dwindle = new(1, 1, 0.75f, 0);
    private static readonly Curve FadeLate = new(1, 1, 0.8f, 0);

    public static IReadOnlyList<Binding> Bindings { get; } =
    [
        Effect(EffectType.HatImpact, Impact),
        Effect(EffectType.Explosion, Explosion),
        Effect(EffectType.Rainbow, Rainbow),
        Effect(EffectType.Lightning, () => Zap(EffectArt.YellowBolt, Palette.Gold)),
        Effect(EffectType.LightningPurple, () => Zap(EffectArt.PurpleBolt, Palette.Violet)),
        Effect(EffectType.IceStart, Freeze),
        Effect(EffectType.IceEnd, Thaw),
        Effect(EffectType.IceExplosion, IceBlast),
        Effect(EffectType.Death, Haunt),
    ];

    /// <summary>The puff and confetti with which a broken hat leaves its cell.</summary>
    public static Emitter[] HatBreak { get; } =
    [
        Puffs(6, Color.White) with { Speed = (3.2f, 4.2f), Life = (0.3f, 0.45f) },
        Scatter(ParticleArt.Confetti, 10, (0.13f, 0.2f)) with
        {
            Direction = (-10, 190),
            Speed = (3, 7),
            Gravity = 9,
            Life = (0.55f, 0.85f),
            Spin = (-700, 700),
            Colors = [Palette.Pink, Palette.Gold, Palette.Blue, Palette.Green, Palette.Violet],
        },
    ];

    /// <summary>An effect that lasts as long as its longest particle.</summary>
    public static Template<BoardEffect> OneShot(string name, Emitter[] emitters) => new(() =>
    {
        var particles = new ParticleSystem(emitters) { Layer = QuadLayer.Top, Order = BoardOrder.Effects };
        var lifeTime = emitters.Max(emitter => emitter.Delay.Max + emitter.Life.Max);
        return new SceneObject(name).With(particles, new ParticlesBoardEffect { LifeTime = lifeTime, Particles = [particles] });
    });

    private static Emitter[] Impact() =>
    [
        Flash(ParticleArt.Ring, 1.05f, 0.2f) with { SizeOverLife = Swell, OpacityOverLife = new(0.9f, 0.7f, 0) },
        Scatter(ParticleArt.Star, 4, (0.17f, 0.3f)) with { Radius = 0.25f, Life = (0.28f, 0.4f), Colors = [Yellow] },
    ];

    private static Emitter[] Explosion() =>
    [
        Frame(Color.Hex(0xFF6A2B)),
        Puffs(5, Color.White) with { ColorOverLife = new(Yellow, Palette.Orange, Color.Hex(0x9A8AA8), Color.Hex(0xB9AEC4)) },
        Flash(EffectArt.Blast, 1.1f, 0.3f) with { Rotation = (0, 360), Spin = (-90, 90) },
        Sparks(5, Palette.Orange),
    ];

    private static Emitter[] Rainbow() =>
    [
        Frame(Palette.Pink),
        Flash(EffectArt.RainbowRing, 1.05f, 0.45f) with { SizeOverLife = Swell, OpacityOverLife = FadeLate },
        Scatter(ParticleArt.Star, 5, (0.18f, 0.26f)) with { Colors = [Palette.Red, Yellow, Palette.Green, Palette.Blue, Palette.Violet] },
    ];

    private static Emitter[] Zap(Picture bolt, Color color) =>
    [
        Frame(color),
        Flash(ParticleArt.Glow, 1.3f, 0.22f) with { Colors = [color.Lighter(0.7f)], OpacityOverLife = new(0.9f, 0) },
        Flash(bolt, 1.1f, 0.2f) with { Rotation = (40, 70), SizeOverLife = new(0.8f, 1.1f, 1, 0.9f) },
        Flash(bolt, 0.9f, 0.16f) with { Delay = 0.18f, Rotation = (110, 150), SizeOverLife = new(1.05f, 1, 0.5f) },
        Sparks(4, color),
    ];

    private static Emitter[] Freeze() =>
    [
        Flash(EffectArt.Snowflake, 0.95f, 0.5f) with { Spin = 120 },
        Scatter(EffectArt.Snowflake, 5, (0.16f, 0.26f)) with { Radius = 0.75f, Speed = (-3, -2), Life = (0.35f, 0.5f) },
    ];

    private static Emitter[] Thaw() =>
    [
        Scatter(EffectArt.Shard, 7, (0.22f, 0.36f)) with { Radius = 0.3f, Gravity = 10, Drag = 3, Speed = (1.5f, 3.2f), Spin = (-500, 500) },
        Scatter(ParticleArt.Dot, 5, (0.06f, 0.11f)) with { Direction = (20, 160), Gravity = 12, Drag = 2, Colors = [Palette.Blue] },
    ];

    private static Emitter[] IceBlast() =>
    [
        Frame(Palette.Blue),
        Puffs(5, Palette.Ice.Lighter(0.5f)),
        Scatter(EffectArt.Shard, 7, (0.34f, 0.5f)) with { Speed = (4, 5.5f), Drag = 8, FacesMotion = true, Rotation = 0, Spin = 0 },
    ];

    private static Emitter[] Haunt() =>
    [
        Frame(Spectral),
        Puffs(4, Color.Hex(0x6B55A0)) with { Gravity = -4 },
        Flash(EffectArt.Ghost, 0.55f, 0.6f) with { Direction = 90, Radius = -0.1f, Speed = 0.65f, Rotation = (-12, 12), Spin = (-30, 30) },
    ];

    private static Emitter Frame(Color color) => Flash(EffectArt.Cell, 1, 0.55f) with
    {
        Colors = [color],
        SizeOverLife = new(0.75f, 1.04f, 1, 1, 1, 1, 1),
        OpacityOverLife = FadeLate,
    };

    private static Emitter Flash(Picture picture, float size, float life) =>
        new(picture) { Burst = 1, Size = size, Life = life, SizeOverLife = Pop };

    private static Emitter Scatter(Picture picture, int count, Spread size) => new(picture)
    {
        Burst = count,
        Size = size,
        Life = (0.4f, 0.6f),
        Radius = 0.15f,
        Speed = (2.2f, 3.6f),
        Drag = 5.5f,
        Rotation = (0, 360),
        Spin = (-240, 240),
        SizeOverLife = Dwindle,
    };

    private static Emitter Puffs(int count, Color color) => Scatter(ParticleArt.Puff, count, (0.36f, 0.5f)) with
    {
        Speed = (1.4f, 2.2f),
        Drag = 8,
        Rotation = (-30, 30),
        Spin = (-60, 60),
        Colors = [color],
        SizeOverLife = Pop,
    };

    private static Emitter Sparks(int count, Color color) => new(ParticleArt.Streak)
    {
        Burst = count,
        Size = (0.22f, 0.34f),
        Life = (0.22f, 0.36f),
        Radius = 0.3f,
        Speed = (3, 5),
        Drag = 7,
        FacesMotion = true,
        Colors = [color, Color.White],
        SizeOverLife = Dwindle,
    };

    private static Binding Effect(EffectType type, Func<Emitter[]> recipe) => new(type, OneShot(type.ToString(), recipe()));
}
