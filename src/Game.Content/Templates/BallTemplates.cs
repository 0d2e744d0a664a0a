/*
 * Builds a ball's scene object for each BallTag and hands out its template through Of. The plain,
 * two-faced and rainbow balls have a method each; the others go through Special, the four
 * lightning ones by way of Charged. All end in Flying, which adds collider, body, ball component,
 * hit counter, trail and shadow, and Damaging comes before it for balls made of a BasicBall. The
 * ball and trail objects are new in each build and shared by the components of that one ball.
 */
using Engine.Animation;
using Engine.Graphics;
using Engine.Particles;
using Engine.Physics;
using Game.Balls;
using Game.Board;
using Game.Common;
using Game.Content.Models.Balls;
using Game.Content.Pictures;
using Game.Content.Scenes.Level;
using Game.Content.Sounds;

namespace Game.Content.Templates;

/// <summary>The eleven balls as they fly.</summary>
public static class BallTemplates
{
    private static readonly Color Yellow = Color.Hex(0xFFD92E);
    private static readonly Material InFlight = new() { IsFleeting = true };

    /// <summary>
    /// The base of the other wakes, which copy it by "with" and change what differs, so a new
    /// Radius or Speed here also reaches the smoke, snow, bolts and rainbow sparkles. SizeOverLife
    /// ends at 0, so a particle shrinks away before it is gone.
    /// </summary>
    private static readonly Emitter Wake = new(ParticleArt.Sparkle)
    {
        Rate = 26,
        Life = (0.25f, 0.4f),
        Size = (0.16f, 0.26f),
        Radius = (0, 0.15f),
        Speed = (0.2f, 0.7f),
        Spin = (-200, 200),
        SizeOverLife = new(1, 0.8f, 0),
    };

    private static readonly Emitter Smoke = Wake with { Picture = ParticleArt.Puff, Colors = [Color.Hex(0xA79BB8)] };
    private static readonly Emitter Snow = Wake with { Picture = EffectArt.Snowflake };

    /// <summary>
    /// Has to follow Yellow, Wake, Smoke and Snow, because static fields are initialized in textual
    /// order and this initializer reads them, Wake through Charged.
    /// </summary>
    private static readonly Dictionary<BallTag, Template<Ball>> ByTag = new()
    {
        [BallTag.Basic] = new(BasicBall),
        [BallTag.TwoFace] = new(TwoFaceBall),
        [BallTag.RainbowDiagonal] = new(RainbowBall),
        [BallTag.Ice] = Special(BallTag.Ice, EDamageType.Ice, new(Palette.Ice, Palette.Blue), Snow, Spin),
        [BallTag.Bomb] = Special(BallTag.Bomb, EDamageType.Bomb, new(Yellow, Palette.Orange, Palette.Red), Smoke, Roll),
        [BallTag.IceBomb] = Special(BallTag.IceBomb, EDamageType.IceBomb, new(Palette.Blue, Palette.Ice), Snow, Spin),
        [BallTag.RainbowVH] = Special(BallTag.RainbowVH, EDamageType.RainbowHV, new(Color.Hex(0x16B89A), Palette.Ink), Smoke),
        [BallTag.LightningH] = Charged(BallTag.LightningH, EDamageType.LightningFullH),
        [BallTag.LightningV] = Charged(BallTag.LightningV, EDamageType.LightningFullV),
        [BallTag.Lightning3H] = Charged(BallTag.Lightning3H, EDamageType.Lightning3H),
        [BallTag.Lightning3V] = Charged(BallTag.Lightning3V, EDamageType.Lightning3V),
    };

    public static Template<Ball> Basic => Of(BallTag.Basic);

    /// <summary>
    /// Throws KeyNotFoundException for a tag that has no entry above, so a new BallTag needs one.
    /// </summary>
    public static Template<Ball> Of(BallTag tag) => ByTag[tag];

    private static SceneObject BasicBall()
    {
        // The binding must get the very trail that the ball carries, so the trail is made first
        // and passed to both.
        var trail = Trail(new Gradient(Palette.Pink));
        var hatColor = new ColoredBallTrailToHatBinding
        {
            ColorDatabase = HatTemplates.TrailColors,
            Trail = trail,
            DefaultColor = Palette.Pink,
        };
        return Damaging(BallTag.Basic, EDamageType.Basic, trail).Holding(Model(BallModels.Of(BallTag.Basic))).With(hatColor);
    }

    private static SceneObject TwoFaceBall()
    {
        var ball = new TwoFaceBall { Tag = BallTag.TwoFace, DirectionCorrection = true };
        var (trail, body) = (Trail(new Gradient(BallFaces.HappyColor)), Model(BallModels.Blank));
        // Both faces belong to the ball from the start and TwoFaceBallExpression holds both. The
        // angry one begins inactive, in keeping with the trail, which begins in the happy colour.
        var (happy, angry) = (Model(BallModels.HappyFace), Model(BallModels.AngryFace).Inactive());
        return Flying(ball, trail).Holding(body, happy, angry).With(
            new TwoFaceBallSounds { Ball = ball, BounceSoundClip = SoundBank.Bounce, HitHatSoundClip = SoundBank.HatHit },
            new TwoFaceBallGraphics
            {
                TwoFaceBall = ball,
                MeshRenderer = body.Get<MeshRenderer>(),
                Trail = trail,
                HappyMaterial = InFlight with { Tint = BallFaces.HappyColor },
                AngryMaterial = InFlight with { Tint = BallFaces.AngryColor },
                HappyGradient = new Gradient(BallFaces.HappyColor, Palette.Green),
                AngryGradient = new Gradient(BallFaces.AngryColor, Palette.Orange),
            },
            new TwoFaceBallExpression { TwoFaceBall = ball, HappyFace = happy, AngryFace = angry });
    }

    private static SceneObject RainbowBall()
    {
        Color[] colors = [Palette.Red, Palette.Orange, Yellow, Palette.Green, Palette.Blue, Palette.Violet];
        var ball = new RainbowBall { Tag = BallTag.RainbowDiagonal, DirectionCorrection = true };
        var trail = Trail(new Gradient(colors), duration: 0.2f);
        return Flying(ball, trail).Holding(Model(BallModels.Of(ball.Tag))).With(Shedding(Wake with { Colors = colors }));
    }

    private static Template<Ball> Charged(BallTag tag, EDamageType damageType)
    {
        var color = BallModels.ColorOf(tag);
        // Lightning3H and Lightning3V shed purple bolts, the two full kinds yellow ones. Radius,
        // Speed, Spin and SizeOverLife of the crackle still come from Wake.
        var bolt = damageType is EDamageType.Lightning3H or EDamageType.Lightning3V ? EffectArt.PurpleBolt : EffectArt.YellowBolt;
        var crackle = Wake with { Picture = bolt, Rate = 18, Size = (0.26f, 0.36f), Rotation = (0, 360), Life = (0.15f, 0.28f) };
        return Special(tag, damageType, new Gradient(color, color.Darker(0.1f)), crackle);
    }

    /// <param name="turn">What turns the model. A ball whose shape tells a direction has nothing.</param>
    private static Template<Ball> Special(
        BallTag tag, EDamageType damageType, Gradient trail, Emitter wake, Func<SceneObject, Component>? turn = null) => new(() =>
    {
        // Made inside the factory, so each ball turns a model of its own. The turning component
        // sits on the model and not on the root, which keeps the collider and the shadow out of
        // the turn.
        var model = Model(BallModels.Of(tag));
        if (turn is not null)
            model.Add(turn(model));
        return Damaging(tag, damageType, Trail(trail)).Holding(model).With(Shedding(wake));
    });

    /// <summary>
    /// One full turn in 0.85 s. Phase 0 and phase 1 show the same pose, so the loop has no seam.
    /// </summary>
    private static Animator Spin(SceneObject model) =>
        new(AnimatorState.Loop("Spin", 0.85f, new Track(model, phase => Pose.Rest.Turned(0, 0, -360 * phase))));

    // As if it were far larger: at its true radius the roll would be a flicker.
    private static RotateOnMove Roll(SceneObject model) => new() { Target = model, Parameters = new() { TargetRadius = 1.2f } };

    private static SceneObject Damaging(BallTag tag, EDamageType damageType, TrailRenderer trail)
    {
        // Ice shatters on its first hat: bouncing on, it would keep the whole board frozen and draw a level out for ever.
        var shatters = damageType is EDamageType.Ice or EDamageType.IceBomb;
        var ball = new BasicBall { Tag = tag, DamageType = damageType, DestroyOnHit = shatters, DirectionCorrection = true };
        return Flying(ball, trail).With(
            new BasicBallSounds { Ball = ball, BounceSoundClip = SoundBank.Bounce, HitHatSoundClip = SoundBank.HatHit });
    }

    /// <summary>
    /// The name is read from the ball's Tag, so callers set that before they pass the ball in. The
    /// scene object's own Tag is the same for all kinds.
    /// </summary>
    private static SceneObject Flying(Ball ball, TrailRenderer trail) => new SceneObject($"{ball.Tag} ball") { Tag = Tags.Ball }
        .With(new CircleCollider(LevelLayout.BallRadius), new Body(), ball, new BallHitCounter(), trail)
        .Holding(BoardProps.Shadow(0.48f, 0.4f).At(0.05f, -0.05f, LevelLayout.GroundZ));

    /// <summary>
    /// The mesh is lazy: the first ball to need it has it built, and later ones get the same mesh.
    /// </summary>
    private static SceneObject Model(Lazy<Mesh> mesh) =>
        new SceneObject("Model").Facing().With(new MeshRenderer(mesh.Value, InFlight));

    /// <summary>
    /// Shares its layer and order with the particles of Shedding: over the shadows at 0 and under
    /// the bubbles at 2.
    /// </summary>
    private static TrailRenderer Trail(Gradient colors, float duration = 0.11f) => new()
    {
        Layer = QuadLayer.Ground,
        Order = BoardOrder.BallWakes,
        Gradient = colors,
        Width = 0.32f,
        Duration = duration,
        EndOpacity = 0.25f,
    };

    private static ParticleSystem Shedding(Emitter wake) => new(wake)
    {
        Layer = QuadLayer.Ground,
        Order = BoardOrder.BallWakes,
        PlaysWhenEnabled = true,
        LeavesParticlesBehind = true,
    };
}
