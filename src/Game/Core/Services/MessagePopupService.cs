/*
 * Turns each ShowMessage call into a request on OnShow. The Subject keeps no history, so a message
 * shown before anyone subscribes is not delivered later.
 */
namespace Game.Core.Services;

public sealed class MessagePopupService : IMessagePopupService
{
    private readonly Subject<MessagePopupRequest> _onShow = new();

    public IObservable<MessagePopupRequest> OnShow => _onShow;

    public void ShowMessage(string text, EMessagePopupType messagePopupType) => _onShow.OnNext(new(text, messagePopupType));
}
