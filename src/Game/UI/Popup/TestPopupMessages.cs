/*
 * Wires three buttons to the popup service so that every message colour can be tried by hand.
 */
using Engine.Scopes;
using Engine.UI;
using Game.Core.Services;

namespace Game.UI.Popup;

/// <summary>A debugging aid: a button for a message of each colour.</summary>
public sealed class TestPopupMessages : Component
{
    [Inject] private readonly IMessagePopupService _messagePopupService = null!;

    public required Button Test1 { get; init; }

    public required Button Test2 { get; init; }

    public required Button Test3 { get; init; }

    protected override void Start()
    {
        Wire(Test1, EMessagePopupType.Green);
        Wire(Test2, EMessagePopupType.Red);
        Wire(Test3, EMessagePopupType.Blue);
    }

    /// <summary>
    /// The colour is captured when the button is wired. Each click goes through the same
    /// IMessagePopupService that the rest of the screen code uses.
    /// </summary>
    private void Wire(Button button, EMessagePopupType type) =>
        button.OnClick.Listen(() => _messagePopupService.ShowMessage("test", type)).AddTo(this);
}
