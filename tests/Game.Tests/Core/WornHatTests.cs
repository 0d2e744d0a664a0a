/*
 * Checks which hat is worn after a run ends or the game starts again. A hat can be selected before
 * it is owned, but it stays on only if it is collected in time; otherwise the backed-up hat
 * returns, or "None" if that is not owned either.
 */
using Game.Core.Profile;
using GeneralKit.Saving;

namespace Game.Tests.Core;

public sealed class WornHatTests
{
    [Theory]
    [InlineData("loss", "Fez")]
    [InlineData("restart", "Fez")]
    [InlineData("relaunch", "Fez")]
    [InlineData("win", "Crown")]
    public void A_found_hat_is_kept_only_when_its_level_is_won(string ending, string expected)
    {
        using var game = new CoreServices().Launch();
        var redressed = 0;
        game.Context.OnUpdateHatIngame.Listen(() => redressed++);
        game.Get<HatCollection>().CollectHat("Fez");
        game.Worn.Select("Fez");
        game.Worn.Select("Crown");

        // The win collects the Crown and then goes through the Restart in the last branch below,
        // so only ownership sets it apart from "restart".
        if (ending == "win")
            game.Get<HatCollection>().CollectHat("Crown");
        if (ending == "loss")
            game.Context.LoseLevel();
        else if (ending == "relaunch")
            game.Launch();
        else
            game.Context.Restart();

        Assert.Equal(expected, game.Worn.Current.Value);
        Assert.Equal(expected, BinarySerializer.Load<UnavailableHatResetter.HatBackup>("HatBackup").Name);
        Assert.Equal(ending is "loss" or "restart" ? 1 : 0, redressed);
    }

    [Theory]
    [InlineData("Bowler", "Fez", "Fez")]
    [InlineData(null, "Fez", "Fez")]
    [InlineData("Bowler", "Boater", "None")]
    [InlineData("Crown", null, "None")]
    [InlineData("Crown", "Beanie", "None")]
    public void A_stored_hat_that_is_unknown_or_not_owned_is_not_worn(string? worn, string? backup, string expected)
    {
        using var game = new CoreServices().Launch();
        game.Get<HatCollection>().CollectHat("Fez");
        game.Worn.Select(worn!);
        // Saved after Select, so this is the backup that the next launch finds.
        BinarySerializer.Save(new UnavailableHatResetter.HatBackup { Name = backup! }, "HatBackup");

        Assert.Equal(expected, game.Launch().Worn.Current.Value);
    }
}
