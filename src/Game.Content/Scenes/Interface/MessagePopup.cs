/*
 * Builds the toast that shows short messages, on a canvas of its own with its own sorting order.
 * One MessagePopupController drives the toast, its text and its shadow, and both notice components
 * share that controller.
 */
using Engine.UI;
using Game.Content.Data;
using Game.Content.Pictures;
using Game.Content.Widgets;
using Game.UI.Popup;

namespace Game.Content.Scenes.Interface;

internal static class MessagePopup
{
    public static SceneObject Build()
    {
        var style = TextStyles.Outlined(36) with { Wraps = true };
        // The width is fixed and the height follows the wrapped text. The toast starts at 0 by 0
        // and fits itself around this widget plus padding.
        var text = new Widget("Message", 570).With(new Label("", style) { Fit = Fit.Height });
        var toast = Ui.Picture("Toast", Surfaces.Bubble, 0, 0).With(LayoutGroup.Column(0, Fit.Both).Padded(30, 30)).Holding(text);
        // The shadow starts transparent and lets the pointer through, so it cannot swallow clicks
        // meant for what lies under it.
        var shadow = new Image(Ornaments.Shade) { Color = Palette.Ink.WithAlpha(0), BlocksPointer = false };
        var popup = new MessagePopupController
        {
            Container = toast,
            Text = text.Get<Label>(),
            Background = toast.Get<Image>(),
            Shadow = shadow,
            PopupSettings = GameData.MessagePopup,
        };
        // Attached only now because the controller needs the toast and the click handler needs the
        // controller.
        toast.With(new EventTrigger().On(PointerEventType.Click, _ => popup.Dismiss()));
        return Canvas.Create("Message popup", Panels.PopupOrder)
            .Holding(new Widget("Place").At(0, 190).Holding(new Widget("Shadow", 760, 270).With(shadow), toast))
            .With(
                popup,
                new StorageNotices { Popup = popup, ShowDelay = 0.6f },
                new PageNotOpenedNotice { Popup = popup, AddressLine = 30 });
    }
}
