namespace Engine.Physics;

/// <summary>
/// Every point within <paramref name="Rounding"/> of an upright box. That covers a box, a circle, and the places that a
/// ball's centre cannot reach around either, so a ball's sweep is a ray against one of these.
/// </summary>
internal readonly record struct RoundedBox(Vector2 Center, Vector2 HalfSize, float Rounding)
{
    public RoundedBox GrownBy(float radius) => this with { Rounding = Rounding + radius };

    /// <summary>How far outside the point lies; negative inside.</summary>
    public float GapTo(Vector2 point) => FromBoxTo(point).Length() - Rounding;

    public Vector2 NormalAt(Vector2 point) => FromBoxTo(point).Normalized();

    /// <summary>Where a ray from outside enters. In double precision: near a seam a face and a corner differ by a hair.</summary>
    public bool Cast(Vector2 origin, Vector2 direction, out double distance, out Vector2 normal)
    {
        (distance, normal) = (double.PositiveInfinity, default);
        double x = (double)origin.X - Center.X, y = (double)origin.Y - Center.Y;

        if (FaceDistance(x, direction.X, HalfSize.X, y, direction.Y, HalfSize.Y) is { } toSide)
            (distance, normal) = (toSide, new Vector2(-Math.Sign(direction.X), 0));
        else if (FaceDistance(y, direction.Y, HalfSize.Y, x, direction.X, HalfSize.X) is { } toEnd)
            (distance, normal) = (toEnd, new Vector2(0, -Math.Sign(direction.Y)));
        else
            CastAtCorners(x, y, direction, ref distance, ref normal);

        return double.IsFinite(distance);
    }

    private Vector2 FromBoxTo(Vector2 point) => point - Vector2.Clamp(point, Center - HalfSize, Center + HalfSize);

    private double? FaceDistance(
        double along, double speedAlong, double halfAlong, double across, double speedAcross, double halfAcross)
    {
        if (speedAlong == 0)
            return null;

        var distance = (-Math.Sign(speedAlong) * (halfAlong + Rounding) - along) / speedAlong;
        return distance >= 0 && Math.Abs(across + speedAcross * distance) <= halfAcross ? distance : null;
    }

    private void CastAtCorners(double x, double y, Vector2 direction, ref double distance, ref Vector2 normal)
    {
        double dx = direction.X, dy = direction.Y, lengthSquared = dx * dx + dy * dy;
        for (var corner = 0; corner < 4; corner++)
        {
            var fromX = x - (corner % 2 == 0 ? HalfSize.X : -HalfSize.X);
            var fromY = y - (corner < 2 ? HalfSize.Y : -HalfSize.Y);
            var approach = -(fromX * dx + fromY * dy);
            var outside = fromX * fromX + fromY * fromY - (double)Rounding * Rounding;
            var discriminant = approach * approach - lengthSquared * outside;
            if (approach <= 0 || discriminant <= 0)
                continue;

            var toCorner = Math.Max(0, (approach - Math.Sqrt(discriminant)) / lengthSquared);
            if (toCorner >= distance)
                continue;

            distance = toCorner;
            normal = new Vector2((float)(fromX + dx * toCorner), (float)(fromY + dy * toCorner)).Normalized();
        }
    }
}
