using Engine.Graphics;
using Engine.Particles;
using Game.Content.Pictures;
using Game.Content.Scenes.Level;

namespace Game.Content.Scenes.Places;

/// <summary>What drifts through the air of each place: only beyond the far fence, where nobody takes it for a ball.</summary>
internal static class Air
{
    private static readonly Emitter Drifting = new(ParticleArt.Dot)
    {
        Area = new Vector2(7.4f, 1),
        Life = (2, 3),
        OpacityOverLife = new(0, 1, 1, 1, 0),
    };

    public static SceneObject Snowfall() => At(0, 10.3f, Drifting with
    {
        Rate = 12,
        Direction = (235, 275),
        Speed = (0.2f, 0.38f),
        Size = (0.035f, 0.075f),
    });

    public static SceneObject Petals() => At(0, 10.2f, Drifting with
    {
        Picture = ParticleArt.Confetti,
        Rate = 2.5f,
        Direction = (320, 345),
        Speed = (0.3f, 0.5f),
        Size = (0.06f, 0.09f),
        Spin = (-200, 200),
        Colors = [Color.White, Palette.Pink.Lighter(0.6f)],
    });

    public static SceneObject Glitter() => At(0.4f, 9.8f, Drifting with
    {
        Picture = ParticleArt.Sparkle,
        Area = new Vector2(2, 1.5f),
        Rate = 4,
        Life = (0.7f, 1.1f),
        Size = (0.1f, 0.18f),
        SizeOverLife = new(0, 1, 0),
    });

    public static SceneObject Bubbles() => At(0, 9.7f, Drifting with
    {
        Picture = ParticleArt.Ring,
        Rate = 2,
        Direction = (70, 110),
        Speed = (0.2f, 0.4f),
        Size = (0.1f, 0.22f),
        Colors = [Color.White.WithAlpha(0.85f)],
    });

    public static SceneObject Embers() => At(0, 9.05f, Drifting with
    {
        Picture = ParticleArt.Glow,
        Area = new Vector2(0.3f, 0.05f),
        Rate = 9,
        Life = (0.6f, 0.9f),
        Direction = (82, 98),
        Speed = (0.25f, 0.4f),
        Size = (0.1f, 0.2f),
        SizeOverLife = new(1, 0.2f),
        Colors = [Palette.Gold, Palette.Orange, Palette.Cream],
    });

    // High enough off the ground to pass in front of the props, and on unscaled time so that a speed-up raises no storm.
    private static SceneObject At(float x, float y, Emitter emitter) =>
        new SceneObject("Air").At(x, y, LevelLayout.GroundZ - 1.4f)
            .With(new ParticleSystem(emitter) { PlaysWhenEnabled = true, UsesUnscaledTime = true });
}
