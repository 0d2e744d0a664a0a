/*
 * Carries the text and type of a message to OnShow subscribers as one immutable value.
 */
namespace Game.Core.Services;

public readonly record struct MessagePopupRequest(string Text, EMessagePopupType PopupType)
{
    public static MessagePopupRequest Create(string text, EMessagePopupType popupType) => new(text, popupType);
}
