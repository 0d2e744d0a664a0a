using Game.UI.Panels;

namespace Game.UI.Settings;

/// <summary>Its content is the work of a <see cref="SettingsUIController"/>.</summary>
public sealed class SettingsScreen : DefaultUIPanel;
