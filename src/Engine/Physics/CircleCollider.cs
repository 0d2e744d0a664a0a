/*
 * A circle is a box of no size, rounded by the radius.
 */
namespace Engine.Physics;

public sealed class CircleCollider(float radius) : Collider(Vector2.Zero, radius)
{
    public float Radius => Shape.Rounding;
}
