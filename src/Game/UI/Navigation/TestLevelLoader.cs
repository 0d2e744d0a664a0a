/*
 * Reads a level number, makes it current and restarts the run, using the input field itself to
 * report the result.
 */
using Engine.Scopes;
using Engine.UI;
using Game.Core;
using Game.Core.Levels;

namespace Game.UI.Navigation;

/// <summary>A debugging aid that jumps to the level typed into it.</summary>
public sealed class TestLevelLoader : Component
{
    [Inject] private readonly ILevelController _levelController = null!;
    [Inject] private readonly IGameContext _gameContext = null!;

    public required TextInput LevelInput { get; init; }

    public required Button LoadLevelButton { get; init; }

    protected override void Start() => LoadLevelButton.OnClick.Listen(Load).AddTo(this);

    private void Load()
    {
        // Text that is no int, such as "abc", is refused, and so are 0 and negative numbers; the
        // current run then goes on untouched.
        if (!int.TryParse(LevelInput.Text, out var level) || level <= 0)
        {
            LevelInput.Text = "Failed";
            return;
        }

        LevelInput.Text = "Loaded";
        // The level is set first, because the restart builds the board of the level that is
        // current then.
        _levelController.GoToLevel(level);
        _gameContext.Restart();
    }
}
