namespace Game.UI.Hud;

/// <summary>A coin counter that behaves as the plain one does.</summary>
public sealed class CoinsIndicatorDynamic : CoinsIndicator;
