namespace Engine.Physics;

/// <summary>The plane in which bodies move. One sweep serves both them and the casts, so a preview and a flight agree.</summary>
public sealed class PhysicsSpace
{
    /// <summary>An overlap up to this deep is rounding error, and counts as touching.</summary>
    internal const float Skin = 1e-3f;

    private const float Touching = 2e-6f;

    private readonly List<Collider> _obstacles = [];
    private readonly List<Body> _bodies = [];
    private readonly List<Body> _stepping = [];
    private bool _obstaclesPlaced;

    /// <summary>The first solid collider of the mask that a circle would strike. Moving bodies do not count.</summary>
    public static Collision? CircleCast(Vector2 origin, float radius, Vector2 direction, float distance, int mask)
    {
        var space = World.Current.Physics;
        space._obstaclesPlaced = false;
        return space.Sweep(origin, radius, direction.Normalized(), distance, mask, triggersInside: null);
    }

    internal void Add(Collider obstacle)
    {
        _obstacles.Add(obstacle);
        _obstaclesPlaced = false;
    }

    internal void Remove(Collider obstacle) => _obstacles.Remove(obstacle);

    internal void Add(Body body) => _bodies.Add(body);

    internal void Remove(Body body) => _bodies.Remove(body);

    internal void Step()
    {
        _obstaclesPlaced = false;

        // A copy, because contacts take bodies out of play.
        _stepping.AddRange(_bodies);
        foreach (var body in _stepping)
            body.Move(this);
        _stepping.Clear();
    }

    internal void Show(float stepFraction)
    {
        foreach (var body in _bodies)
            body.Show(stepFraction);
    }

    /// <param name="triggersInside">The triggers to pass over, or null to pass over all.</param>
    internal Collision? Sweep(
        Vector2 origin, float radius, Vector2 direction, float reach, int mask, List<Collider>? triggersInside)
    {
        PlaceObstacles();
        Collision? first = null;
        double nearest = reach;
        foreach (var obstacle in _obstacles)
        {
            var shape = obstacle.Shape.GrownBy(radius);
            var gap = shape.GapTo(origin);
            if (gap > nearest + Skin || (mask & 1 << obstacle.Owner.Layer) == 0)
                continue;
            if (obstacle.IsTrigger && triggersInside?.Contains(obstacle) != false)
                continue;

            if (!Meets(shape, gap, obstacle.IsTrigger, origin, direction, out var distance, out var normal))
                continue;
            if (distance >= nearest)
                continue;

            nearest = distance;
            first = new Collision(obstacle, origin + direction * (float)distance - normal * radius, normal, (float)distance);
        }

        return first;
    }

    private static bool Meets(
        RoundedBox shape, float gap, bool isTrigger, Vector2 origin, Vector2 direction, out double distance, out Vector2 normal)
    {
        // Right on the surface the ray may start a rounding error inside, so there the heading decides.
        if (gap > Touching)
            return shape.Cast(origin, direction, out distance, out normal);

        // A ball deep inside a solid, which was switched on over it, flies out unhindered: bouncing would trap it.
        (distance, normal) = (0, shape.NormalAt(origin));
        return isTrigger || (gap > -Skin && Vector2.Dot(direction, normal) < 0);
    }

    private void PlaceObstacles()
    {
        if (_obstaclesPlaced)
            return;

        foreach (var obstacle in _obstacles)
            obstacle.FollowObject();
        _obstaclesPlaced = true;
    }
}
