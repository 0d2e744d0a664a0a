using Engine.Graphics;

namespace Engine.Physics;

/// <summary>A box in its object's space that a ray can be tested against. It may be flat.</summary>
public sealed class HitBox(Vector3 size) : Component
{
    public Vector3 Center { get; init; }

    /// <summary>A box that is not running is never hit.</summary>
    public bool Raycast(Ray ray, float maxDistance, out Vector3 point)
    {
        point = default;
        if (!IsRunning)
            return false;

        var origin = Owner.ToLocal(ray.Origin) - Center;
        var step = (Owner.ToLocal(ray.At(maxDistance)) - Center - origin) / maxDistance;
        float enter = 0, exit = maxDistance;
        for (var axis = 0; axis < 3; axis++)
        {
            if (step[axis] == 0 && Math.Abs(origin[axis]) > size[axis] / 2)
                return false;
            if (step[axis] == 0)
                continue;

            var (low, high) = ((-size[axis] / 2 - origin[axis]) / step[axis], (size[axis] / 2 - origin[axis]) / step[axis]);
            enter = Math.Max(enter, Math.Min(low, high));
            exit = Math.Min(exit, Math.Max(low, high));
        }

        point = ray.At(enter);
        return enter <= exit;
    }
}
