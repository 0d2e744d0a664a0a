using Engine.Graphics;
using Engine.Pictures;
using Engine.UI;

namespace Game.UI.Settings;

/// <summary>The button of one language. Its first child shows the flag.</summary>
public sealed class LanguageChanger : Component
{
    public required string Language { get; init; }

    public required Image Background { get; init; }

    public Picture? Flag => Owner.Children[0].Get<Image>().Picture;

    public void SetFocus(Color color) => Background.Color = color;

    public void UnsetFocus(Color color) => Background.Color = color;
}
