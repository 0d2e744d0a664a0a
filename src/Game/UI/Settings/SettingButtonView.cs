/*
 * Paints a toggle as on or off. It holds no state and never reads the setting;
 * SettingsUIController decides which method to call. Each method sets word, icon and button
 * background together, so that the three always agree.
 */
using Engine.Pictures;
using Engine.UI;

namespace Game.UI.Settings;

public sealed class SettingButtonView : Component
{
    public required Label Text { get; init; }

    public required Button Button { get; init; }

    public required Image Icon { get; init; }

    public required Picture On { get; init; }

    public required Picture OnBackground { get; init; }

    public required Picture Off { get; init; }

    public required Picture OffBackground { get; init; }

    public void SetOn() => (Text.Text, Icon.Picture, Button.Image.Picture) = ("On", On, OnBackground);

    public void SetOff() => (Text.Text, Icon.Picture, Button.Image.Picture) = ("Off", Off, OffBackground);
}
