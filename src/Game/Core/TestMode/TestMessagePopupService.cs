/*
 * Passes popup messages on to an inner MessagePopupService and also logs their text; subscribers
 * to OnShow listen to the inner service's stream directly.
 */
using Game.Core.Services;

namespace Game.Core.TestMode;

public sealed class TestMessagePopupService : IMessagePopupService
{
    private readonly MessagePopupService _popups = new();

    public IObservable<MessagePopupRequest> OnShow => _popups.OnShow;

    public void ShowMessage(string text, EMessagePopupType messagePopupType)
    {
        Log.Info($"[TestMessagePopupService] Message: {text}");
        _popups.ShowMessage(text, messagePopupType);
    }
}
