/*
 * Connects the controls of the settings to what they change. The three toggles share Wire, which
 * paints the view from its reactive property and flips that property on each click. The language
 * button opens LanguagePopup, and the privacy button hands its address to Device. All
 * subscriptions are made once in Start and tied to this component.
 */
using Engine.Scopes;
using Engine.UI;
using Game.Core.Profile;

namespace Game.UI.Settings;

public sealed class SettingsUIController : Component
{
    [Inject] private readonly ISettingsService _settingsService = null!;

    public required SettingButtonView SoundSetting { get; init; }

    public required SettingButtonView MusicSetting { get; init; }

    public required SettingButtonView VibrationSetting { get; init; }

    public required LanguagePopup LanguagePopup { get; init; }

    public required Button LanguageButton { get; init; }

    public required Button PrivacyPolicyButton { get; init; }

    public required string PrivacyPolicyUrl { get; init; }

    protected override void Start()
    {
        Wire(SoundSetting, _settingsService.SoundEnabled);
        Wire(MusicSetting, _settingsService.MusicEnabled);
        Wire(VibrationSetting, _settingsService.VibrationEnabled);
        LanguageButton.OnClick.Listen(LanguagePopup.Show).AddTo(this);
        PrivacyPolicyButton.OnClick.Listen(() => Device.OpenUrl(PrivacyPolicyUrl)).AddTo(this);
    }

    private static void Refresh(SettingButtonView view, bool isOn)
    {
        if (isOn)
            view.SetOn();
        else
            view.SetOff();
    }

    private void Wire(SettingButtonView view, IReactiveProperty<bool> setting)
    {
        // The view is painted here and after its own clicks; it does not listen to the property.
        Refresh(view, setting.Value);
        view.Button.OnClick.Listen(() =>
        {
            setting.Value = !setting.Value;
            // The value is read back from the property, so the view shows what was really stored.
            // A click on a setting that is true stores false and leads to SetOff.
            Refresh(view, setting.Value);
        }).AddTo(this);
    }
}
