using Game.Board;
using Game.Board.View;
using Game.Core.Profile;
using Game.Hats;
using Game.Player;
using Harness;
using static Game.Tests.Level.LevelStory;

namespace Game.Tests.Board;

public sealed class RescueViewTests
{
    private const string Worn = "Crown";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_hat_broken_by_the_rescue_is_caught_as_one_broken_by_a_ball(bool byRescue)
    {
        using var game = HeadlessGame.Start(Profile.AtLevel(1, coins: 1000) with { OwnedHats = [Worn] });
        var seat = game.Find<PlayerHatController>().HatContainer;
        game.Resolve<ICustomizationDatabaseClient>().GetSelection(CustomizationTag.Hat).Select(Worn);
        game.EnterLevel();
        game.DrawBoard(Down(0, "5 . . . . ."));
        var crown = Assert.Single(HatsOn(seat));
        var found = game.FindAll<BoardHatView>().Single(piece => game.CellOf(piece).Y == 0).Owner.FindAll<Hat>().Single().Owner;

        if (byRescue)
        {
            game.PlayVolley(0, 5);
            game.Tap("Rescue for coins");
        }
        else
        {
            game.Resolve<BoardController>().ProcessHit(0, 0, 1_000_000, EDamageType.Bomb);
        }

        game.Host.Step();
        Assert.Equal([crown, found], HatsOn(seat));
        var (start, throwTo) = (crown.Position, game.Find<PlayerHatController>().ThrowAwayPoint.Position);
        game.Host.Run(0.2f);
        Assert.True(Vector3.Distance(crown.Position, throwTo) < Vector3.Distance(start, throwTo), "The worn hat flies off");

        game.Host.Run(1.5f);
        Assert.Equal([found], HatsOn(seat));
        Assert.True(crown.IsDestroyed);
        Assert.True(found.LocalPosition.Length() < 0.001f, "The new hat sits on the head");
    }

    private static SceneObject[] HatsOn(SceneObject seat) => [.. seat.FindAll<Hat>().Select(hat => hat.Owner)];
}
