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
    // Where the middle of the brim is, from the middle of the cell. Leaning back, the hat rises from there to fill the cell.
    private static readonly Vector3 Seat = new(0, -0.3f, -0.1f);

    private static readonly TextStyle Digits = new() { Size = 32, Outline = 4.5f, OutlineColor = Palette.Ink };

    public static Template<BoardHatView> Piece { get; } = new(Build);

    private static SceneObject Build()
    {
        var container = new SceneObject("Container");
        var shake = new SceneObject("Shake").Holding(container);
        var hit = new SceneObject("Hit").Turned(LevelLayout.LeanDegrees, 0, 0).At(Seat.X, Seat.Y, Seat.Z).Holding(shake);
        var newBadge = BoardProps.Badge("New", BoardArt.NewHat, 0.3f).At(0.31f, 0.27f);
        var tumbler = new SceneObject("Tumbler").Holding(hit, newBadge);
        var shadow = new SceneObject("Shadow").Holding(BoardProps.Shadow(1.2f, 0.8f).At(0.05f, -0.18f, LevelLayout.GroundZ));

        var plate = new Sprite(null, 0.5f, 0.31f) { FacesCamera = true, Layer = QuadLayer.Top, Order = BoardOrder.HealthPlate };
        var number = new WorldLabel("", Digits, 0.235f) { Layer = QuadLayer.Top, Order = BoardOrder.HealthNumber, MaxWidth = 0.46f };
        var health = new SceneObject("Health").At(0.21f, -0.37f).With(plate, number);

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

        // The root leans as the hat does, so that the drop-in spins the hat like a top.
        var level = new SceneObject("Level").Turned(-LevelLayout.LeanDegrees, 0, 0).Holding(shadow, tumbler, health);
        return new SceneObject("Hat piece").Turned(LevelLayout.LeanDegrees, 0, 0).Holding(level).With(
            piece,
            puff,
            new HealthBadge { Piece = piece, Plate = plate, PlateFor = BoardArt.HealthPlate },
            new ThrowAwayTumble { Piece = piece, Target = tumbler, Puff = puff, Turn = new Vector3(0, 0, 400) });
    }
}
