/*
 * Mirrors three game events in a label: completion and loss write their word, and a restart clears
 * it. The subscriptions begin in Start and are tied to this component.
 */
using Engine.Scopes;
using Engine.UI;
using Game.Core;

namespace Game.Debugging;

/// <summary>Tells the level's result when the level scene runs without the interface.</summary>
public sealed class TestLevelStatusUI : Component
{
    [Inject] private readonly IGameContext _gameContext = null!;

    public required Label StatusText { get; init; }

    protected override void Start()
    {
        // Blanks any text the label was built with, so it stays empty until a result arrives.
        StatusText.Text = "";
        _gameContext.OnRestart.Listen(() => StatusText.Text = "").AddTo(this);
        _gameContext.OnCompleted.Listen(() => StatusText.Text = "Completed").AddTo(this);
        _gameContext.OnLost.Listen(() => StatusText.Text = "Lost").AddTo(this);
    }
}
