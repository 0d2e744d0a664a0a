/*
 * Checks the plane geometry of MathHelp against values worked out by hand, and one property over
 * generated vectors. Angles are in degrees. Results are compared within small tolerances, since
 * they are floats.
 */
using CsCheck;
using GeneralKit.Help;

namespace Packages.Tests.GeneralKit;

public sealed class MathHelpTests
{
    /// <summary>
    /// The last case is a hair below the x axis and must give 0, because 360 is outside the range.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(-1, 0, 180)]
    [InlineData(0, -1, 270)]
    [InlineData(1, -1e-9f, 0)]
    public void A_direction_has_an_angle_from_0_up_to_360(float x, float y, float expected) =>
        Assert.Equal(expected, MathHelp.RotationTo2D(new Vector2(x, y)), 1e-3f);

    [Fact]
    public void Turning_halving_and_projecting_give_the_textbook_results()
    {
        AssertNear(new(1, 0), MathHelp.RotateClockWise(new(0, 1), 90));
        AssertNear(new(0.7071f, 0.7071f), MathHelp.GetBisector(new(2, 0), new(0, 5)));
        // Opposite directions have no bisector, and the answer is the zero vector.
        AssertNear(new(0, 0), MathHelp.GetBisector(new(1, 0), new(-1, 0)));
        AssertNear(new(1, 4), MathHelp.PointOnDistance(new(1, 1), new(1, 2), 3));
        AssertNear(new(1, 1), MathHelp.PointOnDistance(new(1, 1), new(1, 1), 3));
        // The third argument is a direction, not a point, and need not have length 1. The ray
        // counts as a whole line: the foot (-2, 1) lies behind the origin (1, 1), and the distance
        // is 5 - 1 = 4.
        AssertNear(new(-2, 1), MathHelp.ProjectionOnRay(new(-2, 5), new(1, 1), new(3, 0)));
        Assert.Equal(4, MathHelp.DistanceToRay(new(-2, 5), new(1, 1), new(3, 0)), 1e-4f);
    }

    [Fact]
    public void Only_a_zero_vector_has_no_angle_to_another()
    {
        Assert.Equal(90, MathHelp.AngleBetween(new(1, 0), new(0, 2)), 1e-3f);
        Assert.True(float.IsNaN(MathHelp.AngleBetween(new(1, 0), Vector2.Zero)));
        // Keeping x at 0.1 or more rules out the zero vector, which would give NaN.
        Gen.Select(Gen.Float[0.1f, 50], Gen.Float[-50, 50], Gen.Float[0.1f, 9]).Sample(
            (x, y, factor) => MathHelp.AngleBetween(new(x, y), new Vector2(x, y) * factor) < 0.1f
                && MathHelp.AngleBetween(new(x, y), new Vector2(x, y) * -factor) > 179.9f);
    }

    /// <summary>
    /// Each array is x and y of the start, then of the end. Touching ends count as meeting. The
    /// last two cases fix how near to parallel is too near: crossing segments 0.05 wide do not
    /// meet, and those 0.06 wide do.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0f, 0, 2, 2 }, new[] { 2f, 0, 0, 2 }, new[] { 1f, 1 })]
    [InlineData(new[] { 0f, 0, 1, 1 }, new[] { 1f, 1, 2, 0 }, new[] { 1f, 1 })]
    [InlineData(new[] { 0f, 0, 1, 0 }, new[] { 0f, 1, 1, 1 }, null)]
    [InlineData(new[] { 1f, 1, 1, -1 }, new[] { 0f, 0, 6, 0 }, new[] { 1f, 0 })]
    [InlineData(new[] { 1f, -1, 1, 1 }, new[] { 5f, 0, 6, 0 }, null)]
    [InlineData(new[] { 1f, 1, 1, 2 }, new[] { 0f, 0, 6, 0 }, null)]
    [InlineData(new[] { 0f, -1, 0.05f, 1 }, new[] { 0f, 1, 0.05f, -1 }, null)]
    [InlineData(new[] { 0f, -1, 0.06f, 1 }, new[] { 0f, 1, 0.06f, -1 }, new[] { 0.03f, 0 })]
    public void Segments_meet_at_the_same_point_in_either_order(float[] first, float[] second, float[]? expected)
    {
        foreach (var (a, b) in new[] { (first, second), (second, first) })
        {
            var meet = MathHelp.HasIntersection2D(new(a), new(a.AsSpan(2)), new(b), new(b.AsSpan(2)), out var point);
            Assert.Equal(expected is not null, meet);
            // When they do not meet, the point is zero.
            AssertNear(expected is null ? Vector2.Zero : new Vector2(expected), point);
        }
    }

    /// <summary>
    /// The segment starts at zero. (3, 1) lies past the end (2, 0), so its distance is to that end,
    /// the root of 2. The last segment has no length and acts as a point.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 2, 2, 0.7071f)]
    [InlineData(1, 1, 2, 0, 1)]
    [InlineData(3, 1, 2, 0, 1.4142f)]
    [InlineData(3, 4, 0, 0, 5)]
    public void The_distance_to_a_segment_is_to_its_nearest_point(float x, float y, float endX, float endY, float expected) =>
        Assert.Equal(expected, MathHelp.DistanceToLine(new(x, y), Vector2.Zero, new(endX, endY)), 1e-4f);

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-4f, $"{actual} is not {expected}");
}
