namespace Engine.Physics;

/// <summary>Where a moving circle meets a collider.</summary>
/// <param name="Point">On the collider's surface.</param>
/// <param name="Normal">Away from that surface.</param>
/// <param name="Distance">How far the circle's centre travelled to get there.</param>
public readonly record struct Collision(Collider Collider, Vector2 Point, Vector2 Normal, float Distance);
