/*
 * Drives the widgets by calling the level context and the message service directly, without
 * throwing a ball, then reads what the widgets show. Every test enters the level screen through
 * InLevel and moves time on by hand, so animations can be checked at a chosen moment. The waits
 * are therefore part of what is tested and depend on the animation lengths.
 */
using Engine.UI;
using Game.Balls;
using Game.Content.Data;
using Game.Content.Templates;
using Game.Core;
using Game.Core.Levels;
using Game.Core.Services;
using Game.UI.Hud;
using Game.UI.Popup;
using Game.UI.Upgrades;
using Harness;

namespace Game.Tests.UI;

/// <summary>The widgets of the HUD and the pause, in the interface scene alone.</summary>
public sealed class WidgetTests
{
    [Fact]
    public void The_combo_shows_from_two_hits_blazes_from_four_and_grows_at_seven()
    {
        using var game = InLevel();
        var (run, view, effect) = (game.Resolve<ILevelContext>(), game.Find<ComboView>(), game.Find<ComboEffectUI>());
        // No mark means no blaze, one star its first stage and two its second, so a combo of 5 in
        // the first stage reads "5*".
        string Blaze() => !effect.GetParentEffect.Active ? "" : effect.IsFirstStage ? "*" : "**";
        string Look() => (view.Combo.Enabled ? view.Combo.Text : "-") + Blaze();

        var looks = new List<string>();
        for (var hit = 0; hit < 8; hit++)
        {
            run.ComboHit();
            looks.Add(Look());
        }

        Assert.Equal(["-", "2", "3", "4*", "5*", "6*", "7**", "8**"], looks);
        // The enlarged size is checked right after the eighth hit, before time moves on; a quarter
        // of a second later it must be back to 1.
        Assert.Equal(1.2f, view.Combo.Owner.LocalScale.X);
        game.Host.Run(0.25f);
        Assert.Equal(1, view.Combo.Owner.LocalScale.X);
        run.ResetCombo();
        Assert.Equal(("-", true), (Look(), effect.IsFirstStage));
    }

    [Fact]
    public void A_second_combo_reward_replaces_the_flying_coins_and_each_coin_that_lands_punches_the_counter()
    {
        using var game = InLevel();
        var (run, icon) = (game.Resolve<ILevelContext>(), game.Find<MoneyScaleAnimationUI>().Icon.Owner);
        var flock = game.Find<CollectableElementsUI>().SpawnContainer.Children;
        // The container has children of its own, so the flying coins are counted on top of these.
        var fixtures = flock.Count;

        run.ProcessComboReward(3);
        // Short enough that the first coins are still in the air when the second reward arrives.
        // Exactly five may then be left, not the coins of both rewards.
        game.Host.Run(0.3f);
        run.ProcessComboReward(8);
        game.Host.Step();

        for (var left = 5; left > 0; left--)
        {
            Assert.Equal(fixtures + left, flock.Count);
            // Each landing removes one child, and the icon is checked on that very step, while its
            // punch is still near its peak.
            game.Host.RunUntil(() => flock.Count < fixtures + left, timeout: 2);
            Assert.True(icon.LocalScale.X > 1.15f);
        }

        game.Host.Run(0.3f);
        Assert.Equal(1, icon.LocalScale.X);
    }

    [Fact]
    public void A_message_replaces_the_one_on_show_and_runs_its_course_while_the_game_is_paused()
    {
        using var game = InLevel();
        var popups = game.Resolve<IMessagePopupService>();
        // The time on show plus one scaling in and one scaling out.
        var course = GameData.Settings.PopupSettings.MessagePopupShowTime + 2 * GameData.MessagePopup.ScaleTime;
        // With the game's time stopped, the message can run its course only on unscaled time.
        Time.Scale = 0;

        popups.ShowMessage("first", EMessagePopupType.Blue);
        game.Host.Run(0.5f);
        popups.ShowMessage("second", EMessagePopupType.Red);
        // Counted from the second message, this ends 0.1 seconds before its course does, and the
        // later 0.2 goes 0.1 past the end. The half second spent on the first message must not
        // shorten it.
        game.Host.Run(course - 0.1f);
        Assert.Equal("second", game.Message());
        Assert.Equal(GameData.MessagePopup.RedMessageColor, game.Find<MessagePopupController>().Background.Color);

        game.Host.Run(0.2f);
        Assert.Null(game.Message());
    }

    [Fact]
    public void The_strip_holds_twelve_special_balls_and_one_slot_from_two_bounces_until_the_run_is_reset()
    {
        using var game = InLevel();
        var (run, slots) = (game.Resolve<ILevelContext>(), game.Find<UIHandUpgrades>().Container.Children);

        run.AddBall(BallTemplates.Basic);
        run.AddTrajectoryBounce(1);
        // A basic ball takes no slot, and neither does a single bounce.
        Assert.Empty(slots);

        run.AddTrajectoryBounce(1);
        run.AddTrajectoryBounce(2);
        for (var i = 0; i < 14; i++)
            run.AddBall(BallTemplates.Of(BallTag.Ice));
        // Twelve of the fourteen ice balls plus one slot shared by all the bounces make 13.
        Assert.Equal(13, slots.Count);

        run.Reset();
        run.AddBall(BallTemplates.Of(BallTag.Bomb));
        game.Host.Step();
        Assert.Single(slots);
    }

    [Fact]
    public void A_tip_toggles_moves_to_another_slot_and_closes_with_the_pause()
    {
        using var game = InLevel();
        game.Resolve<ILevelContext>().AddBall(BallTemplates.Of(BallTag.Bomb));
        game.Resolve<ILevelContext>().AddBall(BallTemplates.Of(BallTag.Ice));
        game.Tap("Pause");
        game.Settle();
        var (tip, slots) = (game.Find<TipView>(), game.Find<UIHandUpgrades>().Container.Children);
        // Gives the first word of the tip if it is open above the tapped slot, and null if it is
        // closed or stands elsewhere.
        string? Tap(int slot)
        {
            game.Host.Click(((Widget)slots[slot]).ScreenRect.Center);
            return tip.IsRunning && tip.Owner.Position.X == slots[slot].Position.X ? tip.Text.Text.Split(' ')[0] : null;
        }

        // The taps run from left to right, each on the state the last one left: open, close, open
        // again, then move to the other slot without closing first.
        Assert.Equal(["Blasts", null, "Blasts", "Freezes"], new[] { Tap(0), Tap(0), Tap(0), Tap(1) });
        game.Tap("Resume");
        Assert.False(tip.Owner.Active);
    }

    /// <summary>
    /// The caller must dispose of the game it gets.
    /// </summary>
    private static HeadlessGame InLevel()
    {
        var game = HeadlessGame.StartScene("ui");
        game.Resolve<IGameScreenService>().GoToScreen(GameScreen.Level);
        game.Settle();
        return game;
    }
}
