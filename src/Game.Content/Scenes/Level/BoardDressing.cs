/*
 * Assembles the visible and audible side of the board: the piece view, the effect and marker
 * controllers, the coins flying to the counter, and the rescue sound. LevelScene adds the result
 * as the last child of its board, after the cells and the collectibles. Most of this is plain
 * wiring; the one computed value is the coins' target, which is projected from the screen onto the
 * board.
 */
using Engine.Audio;
using Game.Board.Effects;
using Game.Board.View;
using Game.Content.Sounds;
using Game.Content.Templates;

namespace Game.Content.Scenes.Level;

/// <summary>All that the board shows and plays. The children hear of its changes in the order in which they stand.</summary>
public static class BoardDressing
{
    private static readonly Vector2 CoinCounterOnScreen = new(52, 1224);

    public static SceneObject Build() => new SceneObject("Board dressing").Holding(
        Pieces(),
        new SceneObject("Effects").With(new BoardEffectsController { Bindings = EffectTemplates.Bindings }),
        new SceneObject("Markers").With(new ConstantBoardEffectsController { Bindings = CellMarkerTemplates.Bindings }),
        CoinFlight(),
        RescueSound());

    private static SceneObject Pieces() => new SceneObject("Pieces").With(new BoardView
    {
        BoardHatView = HatPieceTemplate.Piece,
        HatDatabase = HatTemplates.Models,

        // The camera is far enough away for every row to look alike.
        ShiftSingleYCell = new float[LevelLayout.Rows],
        Parameters = new BoardViewParameters
        {
            ThrowAwayTime = new(0.7f, 0.8f),
            ThrowAwayFlyHeight = new(2.6f, 3.6f),
            ThrowAwayLandHeight = new(1.2f, 1.6f),
            ThrowAwayXDelta = new(0.7f, 1.9f),
            ThrowAwayYDelta = new(0.1f, 0.7f),
        },
    });

    private static SceneObject CoinFlight()
    {
        // The projected point is a world position used as a local one. That holds while the
        // parents, up to the level's root, stand unmoved at the origin.
        var counter = new SceneObject("Coin counter") { LocalPosition = OnBoardPlane(CoinCounterOnScreen) };
        return new SceneObject("Coins").Holding(counter).With(new BoardCoinsCollectionEffect
        {
            FinalPosition = counter,
            AnimatedCoinPrefab = CellMarkerTemplates.FlyingCoin,
            XLimits = new(0.05f, 0.42f),
            YLimits = new(0.05f, 0.35f),
            JumpDirection = new Vector3(0, 0.4f, -1),
            JumpHeight = new(0.7f, 1.3f),
            JumpTime = new(0.38f, 0.52f),
            StayTime = new(0.08f, 0.35f),
            FlyTime = new(0.6f, 0.75f),
        });
    }

    private static SceneObject RescueSound()
    {
        var source = new AudioSource(SoundBank.Explosion);
        return new SceneObject("Rescue sound").With(source, new ExplosionSound { AudioSource = source });
    }

    private static Vector3 OnBoardPlane(Vector2 screenPoint)
    {
        var camera = LevelLayout.NewCamera();
        // The returned object is not needed, but the call is: it puts the camera at its place and
        // tilt, without which the ray would not match the level's view.
        LevelLayout.CameraRig(camera);
        var ray = camera.RayThrough(screenPoint);
        // Solves Origin.Z + t * Direction.Z = 0 for t. Through the middle of the screen, the ray
        // starts near z = -41.1 and meets the board at about (0, 4.2, 0).
        return ray.At(-ray.Origin.Z / ray.Direction.Z);
    }
}
