using Engine.Pictures;
using Engine.Text;

namespace Engine.Desktop;

/// <summary>How a <see cref="Notice"/> is painted: the game's own sheet, button and lettering.</summary>
/// <param name="Sheet">Fills the window, laid out in its box.</param>
/// <param name="Style">The line's; it wraps to the sheet.</param>
/// <param name="LabelRise">How far the middle of the button's face lies above the middle of its box.</param>
public sealed record NoticeLook(
    Color Background, Painting Sheet, TextStyle Style, Painting Button, TextStyle Label, float LabelRise);
