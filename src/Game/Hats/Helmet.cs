using Engine.Graphics;

namespace Game.Hats;

/// <summary>A hat that stands closed on the board and the shelf, and on a head sinks over it and opens for the face.</summary>
public sealed class Helmet : Component
{
    private const float SinkSeconds = 0.4f;

    private float _sunk;

    public required MeshRenderer Model { get; init; }

    public required Lazy<Mesh> OpenMesh { get; init; }

    public required Vector3 WornPosition { get; init; }

    public required Quaternion WornRotation { get; init; }

    private bool IsWorn
    {
        get
        {
            var node = Owner.Parent;
            while (node is not null && node.Find<HatSeat>() is null)
                node = node.Parent;
            return node is not null;
        }
    }

    // One that was made for a head is on at once; one that is caught sinks while it flies there.
    protected override void Start() => _sunk = IsWorn ? 1 : 0;

    protected override void LateUpdate()
    {
        if (!IsWorn)
            return;

        _sunk = MathF.Min(1, _sunk + Time.Delta / SinkSeconds);
        Model.Mesh = OpenMesh.Value;
        Model.Owner.LocalPosition = WornPosition * _sunk;
        Model.Owner.LocalRotation = Quaternion.Slerp(Quaternion.Identity, WornRotation, _sunk);
    }
}
