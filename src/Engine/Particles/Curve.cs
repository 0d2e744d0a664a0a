namespace Engine.Particles;

/// <summary>Numbers spread evenly from 0 to 1, joined by straight lines.</summary>
public sealed class Curve(params float[] stops)
{
    public float At(float t)
    {
        var place = Math.Clamp(t, 0, 1) * (stops.Length - 1);
        var index = (int)place;
        return float.Lerp(stops[index], stops[Math.Min(index + 1, stops.Length - 1)], place - index);
    }
}
