/*
 * Fills the hat display when the panel starts to show, and clears it once the panel is off screen.
 */
namespace Game.UI.LevelEnd;

public sealed class NewHatsScreen : FanfareScreen
{
    public required NewHatsUIController NewHatsUIController { get; init; }

    protected override void Open()
    {
        base.Open();
        NewHatsUIController.SetupNewOpenedHats();
    }

    protected override void Close()
    {
        base.Close();
        NewHatsUIController.Clear();
    }
}
