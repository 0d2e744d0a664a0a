using Game.Core.Services;

namespace Game.UI.Popup;

/// <summary>The messages that tell the player why a purchase did not happen.</summary>
public static class FailureMessages
{
    public static void ShowAdFailed(this IMessagePopupService popups) => popups.Show("fail_ad_video");

    public static void ShowNotEnoughMoney(this IMessagePopupService popups) => popups.Show("not_enough_money");

    private static void Show(this IMessagePopupService popups, string key) =>
        popups.ShowMessage(Localization.Translate(key), EMessagePopupType.Green);
}
