using Engine.UI;

namespace Game.UI.Panels;

/// <summary>Switches and sorts the canvas of the panel on the same object.</summary>
public sealed class UIPanelCanvasController : Component
{
    public required CanvasUiPanelSettings Settings { get; init; }

    public required Canvas Canvas { get; init; }

    protected override void Start() => Owner.Get<IUIPanel>().State.Listen(Follow).AddTo(this);

    private void Follow(UIPanelState state)
    {
        var isWanted = state is UIPanelState.ShowAnimation or UIPanelState.OnScreen;
        Canvas.Owner.Active = state != UIPanelState.OffScreen;
        Canvas.SortingOrder = isWanted ? Settings.ForegroundSortingOrder : Settings.BackgroundSortingOrder;

        // The second half of a double click lands on a panel that is leaving, and must neither act nor fall through.
        Canvas.TakesInput = isWanted;
    }
}
