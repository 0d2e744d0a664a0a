using Engine.Graphics;
using Engine.Pictures;

namespace Engine.UI;

/// <summary>One picture of the interface, ready to draw. The canvases yield these from back to front.</summary>
/// <param name="Picture">Null for a plain rectangle of the tint.</param>
/// <param name="Size">The box that the picture is painted for, in screen units.</param>
/// <param name="Transform">Takes the box, from (0, 0) at its bottom left to <paramref name="Size"/>, to the screen.</param>
/// <param name="Clip">The part of the screen that it may cover.</param>
/// <param name="Shine">Where a slanted band of light stands: it is off the picture at 0 and 1, and crosses it between.</param>
public readonly record struct CanvasQuad(
    Picture? Picture, Vector2 Size, Matrix3x2 Transform, Color Tint, Rect Clip, float Shine = 0);
