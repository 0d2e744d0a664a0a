/*
 * Makes the things that a ball collects and binds each to its cell type. BallInBubble and Chest
 * build the look and the motion, and Collectible adds what they share: a trigger collider, a
 * twinkle, and the sound and burst components, which refer to the collectible on the same root. A
 * bubble's collectible carries a template from BallTemplates, while the chest's is given the
 * Animator that holds its idle and opening states.
 */
using Engine.Animation;
using Engine.Audio;
using Engine.Graphics;
using Engine.Particles;
using Engine.Physics;
using Game.Balls;
using Game.Board;
using Game.Board.Collectibles;
using Game.Content.Models;
using Game.Content.Models.Balls;
using Game.Content.Pictures;
using Game.Content.Scenes.Level;
using Game.Content.Sounds;
using static Game.Board.Collectibles.BoardCollectibleMap;

namespace Game.Content.Templates;

/// <summary>What a ball picks up by flying through it: a ball in a bubble, or the chest.</summary>
public static class CollectibleTemplates
{
    /// <summary>
    /// A little less than the bubble's half width of 0.43, so a ball has to reach slightly into the
    /// bubble to touch the trigger.
    /// </summary>
    private const float Reach = 0.36f;

    private static readonly Emitter Twinkle = new(ParticleArt.Sparkle)
    {
        Rate = 2.5f,
        Delay = (0, 0.4f),
        Life = 0.7f,
        Radius = (0.3f, 0.42f),
        Size = (0.14f, 0.22f),
        Gravity = -0.4f,
        SizeOverLife = new(0, 1, 0),
    };

    /// <summary>
    /// Cell types and tags do not match by name throughout: DeathBall holds the RainbowVH ball, and
    /// plain LightningBall the LightningH one.
    /// </summary>
    public static IReadOnlyList<CellTypeToCollectibleBinding> Bindings { get; } =
    [
        PickUp(BoardCellType.SimpleBall, BallTag.Basic),
        PickUp(BoardCellType.FaceBall, BallTag.TwoFace),
        PickUp(BoardCellType.IceBall, BallTag.Ice),
        PickUp(BoardCellType.BombBall, BallTag.Bomb),
        PickUp(BoardCellType.IceBomb, BallTag.IceBomb),
        PickUp(BoardCellType.RainbowBall, BallTag.RainbowDiagonal),
        PickUp(BoardCellType.DeathBall, BallTag.RainbowVH),
        PickUp(BoardCellType.LightningBall, BallTag.LightningH),
        PickUp(BoardCellType.LightningBallV, BallTag.LightningV),
        PickUp(BoardCellType.LightningBall3H, BallTag.Lightning3H),
        PickUp(BoardCellType.LightningBall3V, BallTag.Lightning3V),
        new(BoardCellType.UpgradeChest, new Template<BoardCollectible>(Chest)),
    ];

    private static CellTypeToCollectibleBinding PickUp(BoardCellType cell, BallTag tag) =>
        new(cell, new Template<BoardCollectible>(() => BallInBubble(tag)));

    private static SceneObject BallInBubble(BallTag tag)
    {
        const float Width = 0.86f;
        var color = BallModels.ColorOf(tag);
        var skin = new Sprite(BoardArt.Bubble, Width, Width)
        {
            Layer = QuadLayer.Ground,
            Order = BoardOrder.Bubbles,
            Tint = color,
        };
        // The layers put the ball inside the bubble: the skin lies on the ground layer behind the
        // model, the gleam and the plus on the top layer in front of it.
        var bubble = new SceneObject("Bubble").Facing().At(0, -0.08f, -0.1f).Holding(
            new SceneObject("Skin").With(skin),
            new SceneObject("Ball").Scaled(1.3f).With(new MeshRenderer(BallModels.Of(tag).Value)),
            BoardProps.Badge("Gleam", BoardArt.BubbleGleam, Width),
            BoardProps.Badge("Plus", BoardArt.Plus, 0.29f).At(0.29f, -0.27f));
        // Height follows a sine and stretch a cosine, a quarter of a loop apart. At phase 0 the
        // bubble is at mid height and stretched most, at 0.25 it is 0.035 up and unstretched, and
        // at 0.5 it is squashed by 0.04. Phase 1 equals phase 0, so the loop is smooth.
        var bob = new Track(bubble, phase =>
            Pose.Rest.Moved(0, 0.035f * float.SinPi(2 * phase)).Stretched(0.04f * float.CosPi(2 * phase)));
        var pickUp = new CollectibleBall { BallPrefab = BallTemplates.Of(tag) };
        return Collectible($"{tag} pick-up", pickUp, SoundBank.CollectBall, BubblePop(color))
            .Holding(BoardProps.Shadow(0.7f, 0.36f).At(0.03f, -0.35f, LevelLayout.GroundZ), bubble)
            .With(new Animator(AnimatorState.Loop("Float", 1.7f, bob)));
    }

    private static SceneObject Chest()
    {
        // Placed at the hinge, so that turning the lid swings it about that point. As a child of
        // the box it also follows the hop.
        var lid = new SceneObject("Lid") { LocalPosition = ChestModel.Hinge }.With(new MeshRenderer(ChestModel.Lid.Value));
        var box = new SceneObject("Box").Turned(LevelLayout.LeanDegrees + 8, 0, 0).At(0, -0.3f, -0.05f)
            .With(new MeshRenderer(ChestModel.Base.Value)).Holding(lid);
        var rays = new SceneObject("Rays").Facing().With(
            new Sprite(Ornaments.Rays, 1.5f, 1.5f) { Layer = QuadLayer.Ground, Tint = Color.Hex(0xFFAE12) });
        // The same Animator goes to the collectible and onto the root; with two, the collectible
        // would hold one that is not on the chest.
        var animator = new Animator(ChestIdle(box, lid, rays), ChestOpen(box, lid, rays));
        return Collectible("Chest", new CollectibleUpgradeChest { Animator = animator }, SoundBank.OpenChest, Treasure())
            .Holding(rays, BoardProps.Shadow(1.1f, 0.6f).At(0.04f, -0.22f, LevelLayout.GroundZ), box)
            .With(animator);
    }

    // It sits still, then hops and peeks.
    private static AnimatorState ChestIdle(SceneObject box, SceneObject lid, SceneObject rays) => AnimatorState.Loop(
        "Chest_Idle",
        2,
        Track.Keyed(
            box,
            (0.55f, Pose.Rest),
            (0.65f, Pose.Rest.Stretched(-0.14f)),
            (0.76f, Pose.Rest.Stretched(0.1f).Moved(0, 0.08f, -0.1f)),
            (0.87f, Pose.Rest.Stretched(-0.08f)),
            (0.97f, Pose.Rest)),
        Track.Keyed(lid, (0.67f, Pose.Rest), (0.78f, Pose.Rest.Turned(22, 0, 0)), (0.88f, Pose.Rest)),
        new Track(rays, phase => Pose.Rest.Turned(0, 0, -60 * phase)));

    /// <summary>
    /// Key times are fractions of 0.8 s. Box and lid peak at about 0.18 s, then the lid falls back
    /// from 115 degrees to 88 by 0.34 s, while the rays make a third of a turn and grow to twice
    /// their size.
    /// </summary>
    private static AnimatorState ChestOpen(SceneObject box, SceneObject lid, SceneObject rays) => AnimatorState.Once(
        "Chest_Open",
        0.8f,
        Track.Keyed(
            box,
            (0, Pose.Rest.Stretched(-0.25f)),
            (0.22f, Pose.Rest.Scaled(1.3f, 1.5f, 1.3f).Moved(0, 0.1f, -0.5f)),
            (0.45f, Pose.Rest.Scaled(1.25f, 1.2f, 1.25f).Moved(0, 0, -0.4f))),
        Track.Keyed(lid, (0, Pose.Rest), (0.22f, Pose.Rest.Turned(115, 0, 0)), (0.42f, Pose.Rest.Turned(88, 0, 0))),
        new Track(rays, phase => Pose.Rest.Turned(0, 0, -120 * phase).Scaled(1 + phase, 1 + phase, 1)));

    /// <summary>
    /// The plus lives longest, 0.65 s, and so sets how long the whole effect lasts.
    /// </summary>
    private static Emitter[] BubblePop(Color color) =>
    [
        Bursts.Ripple(ParticleArt.Ring, 1.6f, 0.3f) with { Colors = [color] },
        Bursts.Scatter(ParticleArt.Dot, 10, (0.11f, 0.18f)) with { Radius = 0.4f, Colors = [color, color.Lighter(0.5f)] },
        Bursts.Flash(BoardArt.Plus, 0.5f, 0.65f) with { Direction = 90, Speed = 1.2f, Drag = 4 },
    ];

    private static Emitter[] Treasure() =>
    [
        new(ParticleArt.Star)
        {
            // The latest star can start at 0.35 s and live 0.7 s, so the effect lasts 1.05 s,
            // longer than the 0.8 s of the opening.
            Burst = 18,
            Delay = (0.08f, 0.35f),
            Life = (0.55f, 0.7f),
            Direction = (50, 130),
            Speed = (3.5f, 6),
            Gravity = 11,
            Size = (0.18f, 0.32f),
            Spin = (-300, 300),
            Colors = [Palette.Gold, Color.Hex(0xFFF08A), Color.White],
            SizeOverLife = new(0.5f, 1, 1, 0),
        },
    ];

    /// <summary>
    /// As a trigger, the collider lets the ball fly through instead of bouncing off. Sound and
    /// burst must refer to the collectible attached here, which is why one parameter feeds all
    /// three. The burst is given no floor colour, so the cell does not light up.
    /// </summary>
    private static SceneObject Collectible(string name, BoardCollectible collectible, AudioClip sound, Emitter[] burst) =>
        new SceneObject(name).With(
            new CircleCollider(Reach) { IsTrigger = true },
            collectible,
            new BoardCollectibleSound { Collectible = collectible, OnCollectSound = sound },
            new ParticleSystem(Twinkle) { Layer = QuadLayer.Top, Order = BoardOrder.Effects, PlaysWhenEnabled = true },
            new BoardCollectibleBurst { Collectible = collectible, Effect = Bursts.Effect("Pick-up burst", burst) });
}
