namespace Game.UI.Settings;

/// <summary>Marks the root of the settings' content.</summary>
public sealed class SettingsView : Component;
