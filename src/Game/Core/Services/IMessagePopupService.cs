/*
 * Decouples code that asks for a popup message from the subscribers that react to it.
 */
namespace Game.Core.Services;

public interface IMessagePopupService
{
    IObservable<MessagePopupRequest> OnShow { get; }

    void ShowMessage(string text, EMessagePopupType messagePopupType);
}
