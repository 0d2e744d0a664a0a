using Engine.Graphics;
using Engine.Pictures;
using Engine.UI;

namespace Window.Tests.Support;

/// <summary>
/// Where a button stands and what colours its face has at both ends: enough to know it in a window, and to click it.
/// </summary>
internal sealed class Landmark
{
    // Far enough inside to stay on the face of a button that pulses.
    private const float Inset = 22;
    private const int Tolerance = 24;

    private readonly Rect _place;
    private readonly (Vector2 Point, int[] Color)[] _spots;

    public Landmark(Widget button)
    {
        _place = button.ScreenRect;
        using var face = ((Painting)button.Get<Image>().Picture!).Render(_place.Size, (int)_place.Width, (int)_place.Height);
        var belowMiddle = (int)(_place.Height * 0.62f);
        _spots = Array.ConvertAll([Inset, _place.Width - Inset], x =>
        {
            var pixel = face.GetPixel((int)x, belowMiddle);
            return (new Vector2(_place.X + x, _place.Max.Y - belowMiddle), new int[] { pixel.Blue, pixel.Green, pixel.Red });
        });
    }

    /// <summary>A spot of a face painted in one colour, such as the message popup's, tinted as it is.</summary>
    public Landmark(Vector2 spot, Color color)
    {
        _place = new Rect(spot.X, spot.Y, 0, 0);
        _spots = [(spot, [(int)(color.B * 255), (int)(color.G * 255), (int)(color.R * 255)])];
    }

    public bool IsShownIn(ShownWindow window) => _spots.All(spot =>
        BitConverter.GetBytes(window.ColorAt(spot.Point.X, spot.Point.Y))
            .Zip(spot.Color).All(channel => Math.Abs(channel.First - channel.Second) <= Tolerance));

    public void Click(ShownWindow window) => window.Click(_place.Center.X, _place.Center.Y);

    public void ClickTopEdge(ShownWindow window) => window.Click(_place.Center.X, _place.Max.Y - 10);
}
