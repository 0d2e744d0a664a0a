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
        var text = Ui.Label("Message", "", TextStyles.Outlined(32) with { Wraps = true }, 560, 92).At(0, 8);
        var toast = Ui.Picture("Toast", Surfaces.Button(Hue.White), 630, 140).Holding(text);
        var shadow = new Image(Ornaments.Shade) { Color = Palette.Ink.WithAlpha(0), BlocksPointer = false };
        return Canvas.Create("Message popup", Panels.PopupOrder)
            .Holding(new Widget("Place").Anchored(Anchor.Top, 0, -200).Holding(new Widget("Shadow", 760, 270).With(shadow), toast))
            .With(new MessagePopupController
            {
                Container = toast,
                Text = text.Get<Label>(),
                Background = toast.Get<Image>(),
                Shadow = shadow,
                PopupSettings = GameData.MessagePopup,
            });
    }
}
