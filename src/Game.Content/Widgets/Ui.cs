using Engine.Graphics;
using Engine.Pictures;
using Engine.Text;
using Engine.UI;
using Game.Content.Pictures;

namespace Game.Content.Widgets;

/// <summary>The pieces that screens are put together from. Only buttons, dialogs and dimmers stop the pointer.</summary>
public static partial class Ui
{
    public static Widget Picture(string name, Picture? picture, float width, float height) =>
        new Widget(name, width, height).With(new Image(picture) { BlocksPointer = false });

    public static Widget Icon(Picture? picture, float size) =>
        new Widget("Icon", size, size).With(new Image(picture) { BlocksPointer = false, KeepsAspect = true });

    /// <summary>A label for a text that code sets, or that is the same in every language.</summary>
    public static Widget Label(string name, string text, TextStyle style, float width, float height) =>
        new Widget(name, width, height).With(new Label(text, style));

    /// <summary>A label as wide as its text, up to a limit, for standing in a row.</summary>
    public static Widget SnugLabel(string name, string text, TextStyle style, float maxWidth) =>
        new Widget(name, 0, style.Size * 1.3f).With(new Label(text, style) { Fit = Fit.Width, MaxWidth = maxWidth });

    /// <summary>A label that shows a key's text in the current language.</summary>
    public static Widget Text(string key, TextStyle style, float width, float height) =>
        Label(key, "", style, width, height).With(new LocalizedText(key));

    public static Widget SnugText(string key, TextStyle style, float maxWidth) =>
        SnugLabel(key, "", style, maxWidth).With(new LocalizedText(key));

    public static Widget Row(float spacing, params IEnumerable<SceneObject> children) =>
        new Widget("Row").With(LayoutGroup.Row(spacing, Fit.Both)).Holding(children);

    public static Widget Column(float spacing, params IEnumerable<SceneObject> children) =>
        new Widget("Column").With(LayoutGroup.Column(spacing, Fit.Both)).Holding(children);

    /// <summary>Darkens whatever lies behind a dialog, and keeps the pointer from it.</summary>
    public static Widget Dimmer(float strength = 0.82f) =>
        new Widget("Dimmer").Stretched().With(new Image { Color = Color.Hex(0x1C0D4A).WithAlpha(strength) });

    /// <summary>An opaque background that covers the screen.</summary>
    public static Widget Backdrop() => new Widget("Backdrop").Stretched().With(new Image(Ornaments.Wallpaper));

    /// <summary>A ribbon with a key's text on it.</summary>
    public static Widget Title(string key, Hue hue, float width = 600) =>
        Ribbon(hue, width, Text(key, TextStyles.Outlined(56), width - 150, 70));

    public static Widget Ribbon(Hue hue, float width, Widget label) =>
        Picture("Ribbon", Surfaces.Ribbon(hue), width, 136).Holding(label.Anchored(Anchor.Center, 0, 17));

    /// <summary>A framed sheet with its title across the top edge. Content may begin 95 units below that edge.</summary>
    public static Widget Dialog(string titleKey, Hue hue, float width, float height, params IEnumerable<SceneObject> content) =>
        new Widget("Dialog", width, height).With(new Image(Surfaces.Panel(hue)))
            .Holding(Title(titleKey, hue, Math.Min(width + 100, Screen.Width)).Anchored(Anchor.Top, 0, -18))
            .Holding(content);
}
