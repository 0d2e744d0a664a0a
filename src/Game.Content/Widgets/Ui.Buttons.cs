using Engine.Pictures;
using Engine.Text;
using Engine.UI;
using Game.Content.Pictures;

namespace Game.Content.Widgets;

public static partial class Ui
{
    /// <summary>How far the middle of a button's face lies above the middle of its box.</summary>
    public const float FaceRise = 9;

    /// <summary>A button with a key's text, after an icon if it has one.</summary>
    public static Widget Button(string name, string key, Hue hue, Picture? icon = null, float width = 420, float height = 120)
    {
        var iconSize = icon is null ? 0 : height * 0.52f;
        var text = SnugText(key, TextStyles.Outlined(height * 0.36f), width - iconSize - 64);
        return ButtonWith(name, hue, width, height, icon is null ? text : Row(12, Icon(icon, iconSize), text));
    }

    /// <summary>A square button that is all icon.</summary>
    public static Widget IconButton(string name, Picture icon, Hue hue, float size = 88) =>
        ButtonWith(name, hue, size, size + Surfaces.Lip, Icon(icon, size * 0.64f));

    /// <summary>A button with anything in the middle of its face.</summary>
    public static Widget ButtonWith(string name, Hue hue, float width, float height, params IEnumerable<Widget> faces) =>
        new Widget(name, width, height).With(new Image(Surfaces.Button(hue)), new Button())
            .Holding(faces.Select(face => face.Anchored(Anchor.Center, 0, FaceRise)));

    /// <summary>Sets a key's text under a button, to say what its icon means.</summary>
    public static Widget Captioned(Widget button, string key, TextStyle style, float width = 170) =>
        Column(2, button, Text(key, style, width, 34));
}
