/*
 * Blends linearly between the two stops around a place.
 */
namespace Engine.Graphics;

/// <summary>Colours spread evenly from 0 to 1.</summary>
public sealed class Gradient(params Color[] stops)
{
    public Color At(float t)
    {
        var place = Math.Clamp(t, 0, 1) * (stops.Length - 1);
        var index = (int)place;
        // At 1 the index is already the last stop, hence the cap.
        return Color.Lerp(stops[index], stops[Math.Min(index + 1, stops.Length - 1)], place - index);
    }
}
