/*
 * Builds the developer's aids for the level: a status line with two buttons, a preview of the
 * drag, and guide lines for the board and the throw line. They work on the live launch point,
 * character and bounds that LevelScene passes in, not on copies. LevelScene hands the result to
 * its installer as TestGameObjects and also holds it in the scene.
 */
using Engine.Graphics;
using Engine.UI;
using Game.Aiming;
using Game.Board.Physical;
using Game.Common;
using Game.Content.Pictures;
using Game.Content.Widgets;
using Game.Core.Services;
using Game.Debugging;
using Game.UI.Navigation;

namespace Game.Content.Scenes.Level;

/// <summary>What the level scene shows only when it runs alone.</summary>
public static class LevelTestObjects
{
    /// <summary>
    /// Runs while LevelScene is still filling in the installer, so bounds.Installer is not yet set
    /// here. Only place the bounds; do not read from them.
    /// </summary>
    public static SceneObject Build(LaunchPoint launchPoint, CharacterRig character, PhysicalBoardBoundsPreview bounds) =>
        new SceneObject("Test objects").Holding(Overlay(), SlingPreview(launchPoint), Guides(character, bounds));

    private static Widget Overlay()
    {
        var status = Ui.Label("Status", "", TextStyles.Golden(80), 600, 110);
        var destroy = DebugButton("Destroy bottom lines", Hue.Red, 380);

        // A chest and the rescue offer pause the game behind screens that are not loaded here.
        var back = DebugButton("Back to level", Hue.Blue, 280);
        return Canvas.Create("Debug overlay").Holding(
            status.With(new TestLevelStatusUI { StatusText = status.Get<Label>() }),
            Ui.Row(
                16,
                destroy.With(new TestDestroyBottomLinesUI { DestroyButton = destroy.Get<Button>() }),
                back.With(new BackButton { Button = back.Get<Button>() })).Anchored(Anchor.Top, 0, -60));
    }

    private static Widget DebugButton(string caption, Hue hue, float width) =>
        Ui.ButtonWith(caption, hue, width, 84, Ui.Label("Caption", caption, TextStyles.Outlined(28), width - 40, 40));

    private static SceneObject SlingPreview(LaunchPoint launchPoint)
    {
        var line = new LineRenderer { Width = 0.05f, Color = Palette.Violet };
        // Uses the same solids and ball radius as the real aim preview in LaunchPoint, so that
        // both are stopped by the same things.
        var preview = new DragPreview
        {
            LayerMask = Walls.Solids(),
            LineRenderer = line,
            TargetCircleSize = LevelLayout.BallRadius,
        };
        // Follows the launch point instead of being its child, so that it moves with the character
        // yet stays among the test objects.
        return new SceneObject("Sling")
            .With(new FollowTransform { Target = launchPoint.Root })
            .With(new DragPreviewController { DragPreview = preview, BallLauncher = launchPoint.Launcher })
            .Holding(new SceneObject("Drag preview").With(preview).Holding(new SceneObject("Line").With(line)));
    }

    /// <summary>
    /// The bounds get the same offset as the board's cells, x = -3, and must move with them. The
    /// walk line is centred, running from x = -2.5 to 2.5 at y = -0.75.
    /// </summary>
    private static SceneObject Guides(CharacterRig character, PhysicalBoardBoundsPreview bounds) =>
        new SceneObject("Guides").With(new DebugModeGameObject()).Holding(
            new SceneObject("Board bounds").At(-LevelLayout.HalfWidth, 0).With(bounds),
            new SceneObject("Throw line").At(0, LevelLayout.ThrowLineY).Holding(character.WalkLine));
}
