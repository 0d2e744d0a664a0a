/*
 * Assembles the scene tree of one hat piece and wires its nodes into the components that move
 * them. Build works from the inside out: the container for the hat model goes into nested nodes
 * for shaking, hitting and tumbling, and the shadow and health badge are placed beside these.
 * BoardHatView, HealthBadge and ThrowAwayTumble then receive references to those same nodes, so a
 * change to the tree must be matched in what they are given.
 */
using Engine.Graphics;
using Engine.Particles;
using Engine.Text;
using Game.Board.View;
using Game.Content.Pictures;
using Game.Content.Scenes.Level;

namespace Game.Content.Templates;

/// <summary>What stands on a hat cell: the leaning hat, its shadow and its badges.</summary>
public static class HatPieceTemplate
{
    // How far a hat is tipped towards the viewer.
    private const float Tip = LevelLayout.LeanDegrees + LevelLayout.CameraTilt;

    private static readonly TextStyle Digits = new() { Size = 32, Outline = 3.4f, OutlineColor = Palette.Ink };

    public static Template<BoardHatView> Piece { get; } = new(Build);

    private static SceneObject Build()
    {
        var container = new SceneObject("Container");
        // Shake and Hit are separate nodes so that both movements can run at once without
        // overwriting each other. The fitting scale of 0.93 has its own node below them, out of
        // reach of either.
        var shake = new SceneObject("Shake").Holding(new SceneObject("Fit").Scaled(0.93f).Holding(container));
        var hit = new SceneObject("Hit").Turned(Tip, 0, 0).At(0, -0.26f, -0.24f).Holding(shake);
        var newBadge = BoardProps.Badge("New", BoardArt.NewHat, 0.28f).At(0.32f, 0.2f);
        // Only the hat and its "New" badge sit in the tumbler, so the throw-away turn leaves the
        // shadow and the health badge where they are.
        var tumbler = new SceneObject("Tumbler").Holding(hit, newBadge);
        var shadow = new SceneObject("Shadow").Holding(BoardProps.Shadow(1.25f, 0.72f).At(0.04f, -0.28f));

        var plate = new Sprite(null, 0.53f, 0.325f) { FacesCamera = true, Layer = QuadLayer.Top, Order = BoardOrder.HealthPlate };
        // MaxWidth is kept below the plate's width of 0.53, so that long numbers stay within it.
        var number = new WorldLabel("", Digits, 0.24f)
        {
            Layer = QuadLayer.Top,
            Order = BoardOrder.HealthNumber,
            MaxWidth = 0.46f,
        };
        var health = new SceneObject("Health").At(0.21f, -0.38f).With(plate, number);

        var puff = new ParticleSystem(EffectTemplates.HatBreak)
        {
            Layer = QuadLayer.Top,
            Order = BoardOrder.Effects,
            LeavesParticlesBehind = true,
        };
        var piece = new BoardHatView
        {
            Text = number,
            Container = container,
            HealthIndicator = health,
            FakeShadow = shadow,
            HatCointainerHit = hit,
            HatCointainerShake = shake,
            NewIndicator = newBadge,
            VibrationStrength = 0.03f,
            Vibrato = 2,
            HitScale = 1.22f,
            HitDuration = 0.07f,
        };

        // The root leans as the hat does, so that the drop-in spins the hat like a top. Its parts are laid out as seen.
        var parts = new SceneObject("Parts").Turned(-Tip, 0, 0).Holding(shadow, tumbler, health);
        // The turns about x add up: with a lean L and a camera tilt C, the parts stand at L - (L +
        // C) = -C, and the hat, turned by Tip again in Hit, is back at L.
        return new SceneObject("Hat piece").Turned(LevelLayout.LeanDegrees, 0, 0).Holding(parts).With(
            piece,
            puff,
            new HealthBadge { Piece = piece, Plate = plate, PlateFor = BoardArt.HealthPlate },
            new ThrowAwayTumble { Piece = piece, Target = tumbler, Puff = puff, Turn = new Vector3(0, 0, 400) });
    }
}
