using Engine.Pictures;

namespace Engine.Graphics;

/// <summary>A picture on four corners in the world, unlit and seen from both sides.</summary>
/// <param name="Picture">Null for a plain patch of the tint.</param>
public readonly record struct Quad(
    Picture? Picture, Vector3 BottomLeft, Vector3 BottomRight, Vector3 TopRight, Vector3 TopLeft, Color Tint)
{
    /// <summary>The tint of the right edge, where it differs from that of the left.</summary>
    public Color RightTint { get; init; } = Tint;

    /// <summary>
    /// The parallelogram whose whole width is <paramref name="across"/> and whole height <paramref name="up"/>.
    /// </summary>
    public static Quad Around(Picture? picture, Vector3 center, Vector3 across, Vector3 up, Color tint)
    {
        var corner = center - (across + up) / 2;
        return new Quad(picture, corner, corner + across, corner + across + up, corner + up, tint);
    }
}
