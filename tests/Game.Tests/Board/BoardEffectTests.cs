/*
 * Checks what the board shows and plays when its rules act: effects on struck cells, markers that
 * stay on hats, flying coins, vibration and sound. The tests act on the BoardController or the
 * contexts, let the host run where an animation must finish, and then look at the components in
 * the scene. Cells are given as column and row, with row 8 at the top.
 */
using Game.Board;
using Game.Board.Effects;
using Game.Core;
using Game.Core.Levels;
using Game.Core.Profile;
using Harness;
using static Game.Tests.Board.ShownBoard;
using Marker = Game.Board.Effects.ConstantBoardEffectsController.EffectType;

namespace Game.Tests.Board;

public sealed class BoardEffectTests
{
    [Theory]
    [InlineData(EDamageType.Basic, "")]
    [InlineData(EDamageType.Ice, "IceStart 0,8")]
    [InlineData(EDamageType.Bomb, "Explosion 0,7 0,8 1,8")]
    [InlineData(EDamageType.IceBomb, "IceExplosion 0,8 1,8; IceStart 0,8")]
    [InlineData(EDamageType.Lightning3H, "LightningPurple 0,8 1,8 2,8")]
    [InlineData(EDamageType.LightningFullH, "Lightning 0,8 1,8 2,8 3,8 4,8 5,8")]
    [InlineData(EDamageType.RainbowDiagonal, "Rainbow 0,8 1,7")]
    [InlineData(EDamageType.RainbowHV, "Death 0,6 0,7 0,8 1,8 2,8")]
    public void A_hit_in_the_corner_shows_an_impact_and_its_own_effect_on_the_cells_it_touched(EDamageType type, string expected)
    {
        // The hat of 1 beside the corner breaks under the ice bomb, so it gets the explosion but
        // no IceStart. The plain bomb also shows on the empty cell at 0,7, while the ice bomb does
        // not.
        using var game = InLevel("5 1 5 5 . .", ". 5 . . . .", "5 . . . . .");

        game.Resolve<BoardController>().ProcessHit(0, 8, 1, type);

        // The cells come from where the effects stand, grouped by the name of their object. Both
        // sides are sorted, so the order of play does not matter. An empty expectation leaves the
        // impact alone.
        var shown = Playing<BoardEffect>(game)
            .GroupBy(effect => effect.Owner.Name, game.CellOf)
            .Select(kind => $"{kind.Key} {string.Join(' ', kind.Select(cell => $"{cell.X},{cell.Y}").Order())}");
        Assert.Equal(expected.Split("; ", StringSplitOptions.RemoveEmptyEntries).Append("HatImpact 0,8").Order(), shown.Order());
    }

    [Fact]
    public void Finished_effects_are_reused_last_first()
    {
        using var game = InLevel("9 . . . . .");
        var effects = game.Find<BoardEffectsController>();
        for (var y = 0; y < 3; y++)
            effects.PlayEffect(BoardEffectsController.EffectType.Lightning, 0, y);
        var firstThree = Playing<BoardEffect>(game);

        // A second is enough for all three to finish and become free for reuse.
        game.Host.Run(1);
        Assert.Empty(Playing<BoardEffect>(game));
        effects.PlayEffectAtY(BoardEffectsController.EffectType.Lightning, 4);

        Assert.Equal(3, game.FindAll<BoardEffect>().Count());
        Assert.Same(firstThree[2], Assert.Single(Playing<BoardEffect>(game)));
        // The effect for a whole row stands in the middle of the board, at x 0, and half a cell
        // above the row's lower edge, so row 4 gives 4.5.
        Assert.Equal(new Vector3(0, 4.5f, 0), firstThree[2].Owner.Position);
    }

    [Fact]
    public void Markers_stay_with_their_hats_until_a_thaw_or_a_restart()
    {
        using var game = InLevel("9$2 9$2 . . . .", "9$2 . . . . .");
        var board = game.Resolve<BoardController>();
        // The frozen hat at column 1 stays on row 8 for two moves while the hats in column 0 go
        // down. Its ice marker is gone after the second.
        board.ProcessHit(1, 8, 1, EDamageType.Ice);

        board.Move();
        game.Host.Run(1);
        Assert.Equal([new(0, 6), new(0, 7), new(1, 8)], Marked(game, Marker.Coins));
        Assert.Equal([new(1, 8)], Marked(game, Marker.Ice));

        board.Move();
        game.Host.Run(1);
        Assert.Equal([new(0, 5), new(0, 6), new(1, 8)], Marked(game, Marker.Coins));
        Assert.Empty(Marked(game, Marker.Ice));

        // Frozen once more, so that the restart has an ice marker to remove.
        board.ProcessHit(1, 8, 1, EDamageType.Ice);
        game.Resolve<IGameContext>().Restart();
        game.Host.Run(1);
        Assert.Equal([new(0, 8)], Marked(game, Marker.Coins));
        Assert.Empty(Marked(game, Marker.Ice));
    }

    [Fact]
    public void Up_to_five_coins_fly_from_a_broken_hat_to_the_counter_and_are_reused()
    {
        using var game = InLevel("2$12 1$3 9 . . .");
        var board = game.Resolve<BoardController>();

        // The first hit takes the hat from 2 to 1 and frees no coins. The second breaks it, and
        // its 12 coins are shown as 5. The third breaks a hat with 3.
        foreach (var (column, coins) in new[] { (0, 0), (0, 5), (1, 3) })
        {
            board.ProcessHit(column, 8, 1, EDamageType.Basic);
            Assert.Equal(coins, Playing<BoardAnimatedCoin>(game).Length);
            game.Host.Run(2);
        }

        var counter = game.Find<BoardCoinsCollectionEffect>().FinalPosition.Position;
        // Five coins in all, though eight have flown: the last three were taken from the first
        // five.
        Assert.Equal(Enumerable.Repeat(counter, 5), game.FindAll<BoardAnimatedCoin>().Select(coin => coin.Owner.Position));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_rescue_ticks_for_each_broken_hat_and_bangs_once_as_far_as_the_switches_allow(bool vibration, bool sound)
    {
        using var game = InLevel(["9 . . . . .", .. Enumerable.Repeat(LevelPlay.EmptyRow, 6), "9 9 . . . .", ". . 9 . . ."]);
        var settings = game.Resolve<ISettingsService>();
        (settings.VibrationEnabled.Value, settings.SoundEnabled.Value) = (vibration, sound);

        // This hat goes from 9 to 8 without breaking, so it must add no tick. The three ticks come
        // from the three hats in the lines destroyed next.
        game.Resolve<BoardController>().ProcessHit(0, 8, 1, EDamageType.Basic);
        game.Resolve<ILevelContext>().DestroyLastLines();

        Assert.Equal(Enumerable.Repeat(Vibration.LightImpact, vibration ? 3 : 0), game.Host.Vibrations);
        Assert.Equal(sound ? 1 : 0, game.Host.Sounds.Count(name => name == "Explosion"));
    }

    /// <summary>
    /// An array and not a query, so a list taken while effects play still holds them after they
    /// finish.
    /// </summary>
    private static T[] Playing<T>(HeadlessGame game) where T : Component =>
        [.. game.FindAll<T>().Where(effect => effect.IsRunning)];

    // By where the visible markers stand, not by where the controller believes them to be.
    private static CellPosition[] Marked(HeadlessGame game, Marker type)
    {
        // Cells are visited column by column, which is the order the expected lists must follow.
        var markers = game.Find<ConstantBoardEffectsController>();
        return
        [
            .. game.Resolve<BoardController>().Board.PositionsByColumn()
                .Select(cell => (ScaleConstantBoardEffect)markers.GetEfectAt(type, cell.X, cell.Y))
                .Where(marker => marker.Target.Active)
                .Select(game.CellOf),
        ];
    }
}
