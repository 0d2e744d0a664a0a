/*
 * Plays volleys at drawn boards to check when a hat that is found gets worn, saved and forgotten.
 * Finds and breakages are recorded from the destruction handler's streams, then compared with the
 * saved count and the worn selection before and after a win or a restart.
 */
using Game.Balls;
using Game.Core;
using Game.Core.Levels;
using Game.Core.Profile;
using Game.Hats;
using Game.Player;
using Harness;
using static Game.Tests.Level.LevelStory;
using static Harness.LevelPlay;

namespace Game.Tests.Hats;

public sealed class HatCollectingTests
{
    [Fact]
    public void The_first_hat_of_a_kind_is_worn_at_once_and_a_win_saves_all_that_broke()
    {
        using var game = On(". . 1 1 1 .");
        game.Give(BallTag.Bomb);
        var hats = game.Resolve<BoardHatDestructionHandler>();
        // Worn is read inside the stream, at the moment of collecting, and not when the list is
        // checked.
        var (wornWhenCollected, destroyed) = (hats.OnHatCollected.Select(_ => Worn(game)).Record(), hats.OnHatDestroyed.Record());

        game.ThrowAt(0.5f, Under(8));
        game.WaitForVolleyEnd();
        Assert.Equal([DrawnHat], wornWhenCollected);
        // Of the three hats broken, one counts as collected and two as destroyed. Nothing is saved
        // until the win, after which the saved count is all 3.
        Assert.Equal(2, destroyed.Count);
        Assert.Single(game.Find<PlayerHatController>().HatContainer.FindAll<Hat>());
        Assert.Equal([DrawnHat], game.Resolve<ILevelContext>().NewHatsThisLevel);
        Assert.Equal(0, Saved(game));

        game.WaitFor(GameScreen.NewHatsScreen);
        game.Reopen();
        Assert.Equal((3, DrawnHat), (Saved(game), Worn(game)));
        Assert.False(game.Resolve<BoardHatDestructionHandler>().IsHatNew(DrawnHat));
    }

    [Fact]
    public void A_restart_forgets_the_find_so_that_it_can_be_made_again()
    {
        // The 9 keeps the level from being won, so the restart comes before the find is saved.
        using var game = On("9 . . 1 . .");
        var finds = game.Resolve<BoardHatDestructionHandler>().OnHatCollected.Record();
        game.PlayVolley(0.5f, Under(8));

        game.Restart();
        game.Host.Run(1);
        Assert.Equal((0, CustomizationSelection.None), (Saved(game), Worn(game)));

        game.PlayVolley(0.5f, Under(8));
        // The recorder dates from before the restart, so the same handler must report both finds.
        Assert.Equal(2, finds.Count);
    }

    private static int Saved(HeadlessGame game) => game.Resolve<HatCollection>().GetSaveableData(DrawnHat);

    private static string Worn(HeadlessGame game) =>
        game.Resolve<ICustomizationDatabaseClient>().GetSelection(CustomizationTag.Hat).Current.Value;
}
