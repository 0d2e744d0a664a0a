/*
 * Lets a debug button destroy the bottom lines of the board, taking their number from
 * GameController.RescuedLines; the subscription is tied to this component.
 */
using Engine.Scopes;
using Engine.UI;
using Game.Board;
using Game.Level;

namespace Game.Debugging;

public sealed class TestDestroyBottomLinesUI : Component
{
    [Inject] private readonly BoardController _boardController = null!;

    public required Button DestroyButton { get; init; }

    protected override void Start() =>
        DestroyButton.OnClick.Listen(() => _boardController.DestroyBottomLines(GameController.RescuedLines)).AddTo(this);
}
