using Game.UI.Panels;

namespace Game.UI.Navigation;

/// <summary>Nothing in the game opens this screen.</summary>
public sealed class LevelSelectionScreen : DefaultUIPanel;
