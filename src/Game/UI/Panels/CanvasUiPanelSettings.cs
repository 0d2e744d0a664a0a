namespace Game.UI.Panels;

/// <summary>The sorting orders of a panel that is leaving or gone, and of one that is arriving or there.</summary>
public sealed record CanvasUiPanelSettings(int BackgroundSortingOrder, int ForegroundSortingOrder);
