using Engine.Graphics;

namespace Game.Hats;

/// <summary>A hat that stands closed on the board and the shelf, and on a head sinks over it and opens for the face.</summary>
public sealed class Helmet : Component
{
    public required MeshRenderer Model { get; init; }

    public required Mesh ClosedMesh { get; init; }

    public required Lazy<Mesh> OpenMesh { get; init; }

    public required Vector3 WornPosition { get; init; }

    public required Quaternion WornRotation { get; init; }

    protected override void LateUpdate()
    {
        var closeness = HatSeat.Closeness(Owner);
        Model.Mesh = closeness > 0.5f ? OpenMesh.Value : ClosedMesh;
        Model.Owner.LocalPosition = WornPosition * closeness;
        Model.Owner.LocalRotation = Quaternion.Slerp(Quaternion.Identity, WornRotation, closeness);
    }
}
