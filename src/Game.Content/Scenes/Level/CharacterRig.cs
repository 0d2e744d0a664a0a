using Engine.Audio;
using Engine.Graphics;
using Engine.Particles;
using Game.Content.Data;
using Game.Content.Models.Character;
using Game.Content.Pictures;
using Game.Content.Sounds;
using Game.Content.Templates;
using Game.Player;

namespace Game.Content.Scenes.Level;

/// <summary>The character as it stands in the level, with everything that makes it play.</summary>
public sealed class CharacterRig
{
    private const float WalkWidth = LevelLayout.Columns - 1;
    private const float Size = 0.9f;

    // Seen from the camera, feet this far before the throw line put the chest on it, so that the balls fly out from there.
    private const float FeetY = -0.4f;

    // It stands straighter than the hats do, to show more face and less scalp.
    private const float LeanDegrees = -48;

    /// <param name="launchPoint">Carried along the throw line to wherever the next volley starts.</param>
    public CharacterRig(SceneObject launchPoint)
    {
        var model = new CharacterModel();
        var throwAwayPoint = new SceneObject("Throw-away point").At(-1.6f, -4, -1);
        var movablePart = new SceneObject("Movable part").Holding(launchPoint);
        var player = new KestroPlayer { MovablePart = movablePart };

        HatController = new PlayerHatController
        {
            HatDatabase = HatTemplates.Models,
            AnimationParameters = GameData.PlayerHatAnimation,
            HatContainer = model.HatSeat,
            ThrowAwayPoint = throwAwayPoint,
        };
        LoseAnimationController = new PlayerLoseAnimationController
        {
            FinalAnimationController = model.FinalAnimator,
            HatContainer = model.LosingHatSeat,
            PlayerTransform = model.Body,
            PlayerHatTransform = model.HatSeat,
        };

        // The figure starts first, so it hears of a level's end before the throw position resets, and does not walk off.
        Root = new SceneObject("Character").At(0, LevelLayout.ThrowLineY).Holding(
            Figure(model, player).With(HatController, LoseAnimationController).Holding(throwAwayPoint),
            new SceneObject("Throw position").With(ThrowPositionController),
            movablePart.With(player));
    }

    public SceneObject Root { get; }

    public PlayerHatController HatController { get; }

    public PlayerLoseAnimationController LoseAnimationController { get; }

    public PlayerThrowPositionController ThrowPositionController { get; } = new() { Width = WalkWidth };

    /// <summary>A developer's aid, for the scene to place on the throw line.</summary>
    public SceneObject WalkLine { get; } = new SceneObject("Walk line").With(new LineRenderer
    {
        Points = { new(-WalkWidth / 2, 0, 0), new(WalkWidth / 2, 0, 0) },
        Width = 0.03f,
        Color = new Color(0, 0, 1),
        Layer = QuadLayer.Top,
    });

    private static SceneObject Figure(CharacterModel model, KestroPlayer player)
    {
        var sparkles = Sparkles();
        var (aimSound, throwSound) = (new AudioSource(SoundBank.Aim), new AudioSource(SoundBank.Throw));

        model.Root.Holding(new SceneObject("Sparkles").At(0.55f, 0.78f, -0.2f).With(sparkles));
        return new SceneObject("Figure")
            .Holding(
                BoardProps.Shadow(1.15f, 0.7f).At(0.04f, FeetY, LevelLayout.GroundZ),
                model.Root.At(0, FeetY, LevelLayout.GroundZ - 0.12f).Turned(LeanDegrees, 0, 0).Scaled(Size))
            .With(aimSound, throwSound, new KestroGraphics
            {
                KestroPlayer = player,
                Animator = model.Animator,
                Container = model.Root,
                ThrowParticles = sparkles,
                AimSound = aimSound,
                ThrowSound = throwSound,
            });
    }

    private static ParticleSystem Sparkles() => new(new Emitter(ParticleArt.Sparkle)
    {
        Rate = 16,
        Life = (0.35f, 0.6f),
        Radius = (0.1f, 0.2f),
        Speed = (0.3f, 0.7f),
        Gravity = -0.8f,
        Size = (0.14f, 0.26f),
        Spin = (-120, 120),
        Colors = [Color.White, Palette.Gold, Palette.Pink.Lighter(0.4f)],
        SizeOverLife = new(0, 1, 0.7f, 0),
    });
}
