/*
 * A box with sharp corners, since its rounding is 0.
 */
namespace Engine.Physics;

public sealed class BoxCollider(Vector2 size) : Collider(size / 2, 0);
