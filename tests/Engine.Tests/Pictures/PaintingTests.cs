/*
 * Renders the same design from a recording and from code that is run directly, and compares their
 * pixels at several sizes while counting the runs of the recorded code.
 */
using Engine.Pictures;
using SkiaSharp;

namespace Engine.Tests.Pictures;

public sealed class PaintingTests
{
    [Theory]
    [InlineData(40, 20)]
    [InlineData(75, 136)]
    public void A_recorded_painting_runs_its_code_once_and_then_paints_as_the_code_would_at_any_size(int width, int height)
    {
        var runs = 0;
        var recorded = Painting.Recorded(100, 50, canvas =>
        {
            runs++;
            Design(canvas);
        });
        var painted = new Painting(100, 50, Design);

        // The second size is played from the same recording, so the count must still be 1 after
        // both renders.
        foreach (var scale in (int[])[1, 2])
        {
            using var expected = painted.Render(painted.Size, width * scale, height * scale);
            using var played = recorded.Render(recorded.Size, width * scale, height * scale);
            Assert.Equal(expected.Pixels, played.Pixels);
        }

        Assert.Equal(1, runs);

        static void Design(SKCanvas canvas)
        {
            // Smoothed edges depend on the exact scale, so a recording kept as a picture and
            // stretched would give other pixels.
            using var paint = new SKPaint { Color = SKColors.Teal, IsAntialias = true };
            canvas.DrawCircle(30, 25, 20, paint);
            canvas.DrawRect(60, 10, 35, 30, paint);
        }
    }
}
